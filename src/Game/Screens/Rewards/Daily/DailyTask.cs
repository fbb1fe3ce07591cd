namespace Game.Screens;

/// <summary>One task of the day: a counter that the battle manager keeps, a goal, and a reward that can be claimed once a day.</summary>
public sealed class DailyTask : Screen
{
    public const int NotDone = -1, Claimable = 0, Claimed = 1;

    [Optional] public VornUIMenu? UIMenu;

    /// <summary>Which of the day's counters measures it.</summary>
    public int Index;

    public int NumberProviso;
    public GameBoughtItems Item;
    public int NumberItem;

    public Label? txtNumberItem;
    public string strNotification = "";
    public Image? imgBar;
    public Label? txtNotification, txtDailyTaskComplete;
    public Widget? btnClaim;
    public Label? txtClaim;
    public Node? imgDone;
    public Sprite? sprClaim, sprNotClaim;
    public Colour colorClaim = Colour.White, colorNotClaim = Colour.White;

    /// <summary>Says how the last task is done.</summary>
    [Optional] public Node? popupNotiflicationFinishAllTask;

    /// <summary>The state read at the last <see cref="Init"/>.</summary>
    public int id;

    public void Init()
    {
        var percent = Progress();
        var state = Promoted(percent);
        txtNotification?.Text = strNotification.Trim();
        txtNumberItem?.Text = NumberItem.Plain;
        btnClaim?.Show(state <= Claimable);
        imgDone?.Show(state > Claimable);
        if (state <= Claimable) SetButton(state == Claimable ? sprClaim : sprNotClaim, state == Claimable ? "CLAIM" : "GO", state == Claimable ? colorClaim : colorNotClaim);
        imgBar?.Fill = percent / 100f;
        id = state;
    }

    public bool CheckReward() => Promoted(Progress()) == Claimable;

    public void _Click()
    {
        if (id > Claimable) return;
        if (id == Claimable)
        {
            UIMenu?.CheckWarningDailyTask();
            PlaySuccess();
            Manager.SetDailyTask(Index, Claimed);
            Screens.Grant([new VornItemSetup(Item, NumberItem)], 1, VornUIMains.FreeRewardText);
            Screens.SetInitUIMenu(MenuPage.DailyTask);
            return;
        }

        PlayClick();
        switch (Index)
        {
            case 0 or 1 or 2:
                Screens.InitCampaign();
                Screens.SetActiveUICampaign(true);
                Screens.SetUIMenu(false);
                break;
            case 3:
                Screens.SetInitUIMenu(MenuPage.FighterShop);
                break;
            case 4:
                popupNotiflicationFinishAllTask?.Show();
                break;
        }
    }

    /// <summary>The task's counter today.</summary>
    private int? Counter() => Index switch
    {
        0 => Manager.GetNumberEnemyKilledDay(),
        1 => Manager.GetNumberBossKilledDay(),
        2 => Manager.GetNumberUseTransformDay(),
        3 => Manager.GetNumberPowerUpDay(),
        4 => Manager.GetNumberDailyTask(Claimed),
        _ => null,
    };

    /// <summary>Percent of the goal; writes the progress text on the way.</summary>
    private int Progress()
    {
        if (Counter() is not { } counter) return 0;
        var current = Math.Clamp(counter, 0, Math.Max(0, NumberProviso));
        txtDailyTaskComplete?.Text = $"{current.Plain} / {NumberProviso.Plain}";
        return NumberProviso <= 0 ? 100 : Math.Clamp(Math.Abs(Maths.Round(current * 100f / NumberProviso)), 0, 100);
    }

    /// <summary>The stored state, which becomes claimable once the goal is reached.</summary>
    private int Promoted(int percent)
    {
        if (Manager.GetDailyTask(Index) <= Claimable && percent == 100) Manager.SetDailyTask(Index, Claimable);
        return Manager.GetDailyTask(Index);
    }

    private void SetButton(Sprite? skin, string caption, Colour colour)
    {
        if (btnClaim?.Get<Button>()?.Face?.GetAllBelow<Image>().FirstOrDefault() is { } image) image.Sprite = skin;
        txtClaim?.Text = caption;
        txtClaim?.Style = txtClaim.Style.In(colour);
    }
}
