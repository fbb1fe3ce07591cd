namespace Plix.MiniGames;

public sealed partial class PrizeWheel
{
    private const int ExperienceSlice = 10;
    private const float SecondsToCelebrate = 0.5f, SecondsOfResult = 3;

    /// <summary>The slice of the last result.</summary>
    public int id_result;

    /// <summary>The screen's overlay while a spin runs, which the result hides.</summary>
    [Optional] public Node? popupSpinning;

    /// <summary>Shows the prize; it has its own sound and appear animation.</summary>
    public Widget PopupItem = null!;

    public Label txtNumberResult = null!;
    public Image imgItemResult = null!;

    /// <summary>The weights of the kinds of experience box, smallest first, and their pictures.</summary>
    public float[] ExpBoxProbs = [];
    public Sprite[] ExpIcons = [];

    /// <summary>By slice.</summary>
    public Sprite[] icons = [];
    public int[] numb_item = [];
    public List<Image> wheelIcons = [];
    public List<Label> wheelTextNumbers = [];

    /// <summary>The slice and kind of experience box of the spin whose prize is owed.</summary>
    private (int Index, int ExpKind) drawn;

    private static GameManagers Manager => GameManagers.Instance;

    /// <summary>What a slice pays. Slice 10 pays experience boxes of the kind given.</summary>
    public static VornItemSetup? PrizeOf(int index, int number, int expKind) => index switch
    {
        0 or 3 or 8 => new(GameBoughtItems.Gold, number),
        1 or 5 => new(GameBoughtItems.Transform, number),
        2 or 4 or 9 => new(GameBoughtItems.Gem, number),
        6 or 11 => new(GameBoughtItems.Shield, number),
        7 => new(GameBoughtItems.Box, number),
        ExperienceSlice => new(GameBoughtItems.RadiantBead + (Manager.GetExpBoxValue(expKind) - GameBoxExp.Box1), number),
        _ => null,
    };

    public void AddGiftLuckyWheel(int index, int number, int expKind)
    {
        if (PrizeOf(index, number, expKind) is { } prize) VornItemSetup.Credit([prize]);
    }

    /// <summary>Stores the prize of a slice that has just been drawn, so that it is paid even if the spin never ends.</summary>
    private void Owe(int index)
    {
        drawn = (index, index == ExperienceSlice ? Manager.Choose(ExpBoxProbs) : 0);
        KeyControllers.Instance.SetLuckyWheelPrize(PrizeOf(index, numb_item.ElementAtOrDefault(index), drawn.ExpKind));
    }

    /// <summary>Pays a prize that is owed, once.</summary>
    private static void SettlePrize()
    {
        if (KeyControllers.Instance.GetLuckyWheelPrize() is not { } prize) return;
        KeyControllers.Instance.SetLuckyWheelPrize(null);
        VornItemSetup.Credit([prize]);
    }

    private void CollectReward(int index)
    {
        Slices.ElementAtOrDefault(index)?.Execute(this, null);
        id_result = index;
        StartRoutine(LuckyReward(index));
    }

    private Routine LuckyReward(int index)
    {
        _Controller?.spinning = false;
        var appear = PopupItem.Get<TweenPlayer>();
        appear?.Rewind();
        imgItemResult.Sprite = index == ExperienceSlice ? ExpIcons.ElementAtOrDefault(drawn.ExpKind) : icons.ElementAtOrDefault(index);
        txtNumberResult.Text = numb_item.ElementAtOrDefault(index).Plain;
        PopupItem.Show();
        SettlePrize();

        yield return Wait.Seconds(SecondsToCelebrate);
        if (Manager.CheckSound()) PopupItem.Get<SoundSource>()?.Play();
        appear?.Restart();

        yield return Wait.Seconds(SecondsOfResult);
        PopupItem.Hide();
        popupSpinning?.Hide();
    }
}
