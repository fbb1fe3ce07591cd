namespace Game.Screens;

/// <summary>The victory panel. It shows rewards that are credited already, and offers to multiply the gold for a video.</summary>
public sealed class VornUIVictory : ResultScreen
{
    private const int Experience = 0, Coins = 1, Gems = 2, FirstBox = 3;

    public Node? PopupWin;
    public GameAnimationButtonX2Coin? animButtonX2Coin;

    /// <summary>The button that multiplies the gold, which the campaign tutorial's hint would leave out of reach.</summary>
    public Node? btnX2Coin;
    public Label? txtNotificationXGold;
    public Label? txtLevel;

    /// <summary>The slots: experience box, coins, gems, and the two gift boxes.</summary>
    public Node[] objRewards = [];

    public Label[] txtRewards = [];
    public Image[] iconRewards = [];
    public Sprite[] sprExpBoxs = [];
    public List<VornUIGiftBox> GiftBoxs = [];

    /// <summary>Seconds from the rewards being handed over to their panel.</summary>
    public float TimeDelay = 2;

    public Clip? MissionCompleteClip;

    /// <summary>The weights of the multipliers x2, x3 and x4.</summary>
    public float[] xGoldProbs = [];

    private BattleRewards rewards = new(false, false, 0);
    private bool isXGoldVideo;
    private int idXGold;

    private int Multiplier => idXGold + 2;

    public void Init()
    {
        Manager.SetMusicVolume(0.3f);
        Manager.PlayAudioShort(MissionCompleteClip, 1);
        PopupWin?.Hide();
        myAnim?.StartAnimation();
        isXGoldVideo = false;
    }

    public void SetPopupWin(BattleRewards credited)
    {
        rewards = credited;
        idXGold = Manager.Choose(xGoldProbs);
        StartRoutine(ShowRewards());
    }

    public void _OnPopupInfor()
    {
        ShowMarks(rewards);
        txtLevel?.Text = $"Level {Controllers.Level + 1} cleared";
        var exp = rewards.Exps.FirstOrDefault();
        iconRewards[Experience].Sprite = GetSpriteExpBox(exp?.expClass ?? GameBoxExp.None);
        FillSlot(objRewards[Experience], txtRewards[Experience], rewards.Exps.Length, (exp?.Number ?? 0).Plain);
        FillSlot(objRewards[Coins], txtRewards[Coins], rewards.Coins, rewards.Coins.Grouped);
        FillSlot(objRewards[Gems], txtRewards[Gems], rewards.Gems, rewards.Gems.Plain);
        for (var i = 0; i < GiftBoxs.Count; i++) FillSlot(objRewards[FirstBox + i], GiftBoxs[i], rewards.BoxAt(i));
    }

    public void _NextClick() => Leave(Hud._NextLevelClick);

    public void _X2Coin()
    {
        if (!isXGoldVideo) Hud._X2CoinClick();
    }

    public void X2CoinSuccessful()
    {
        isXGoldVideo = true;
        animButtonX2Coin?.SetStart(idXGold);
        var gold = rewards.Coins * Multiplier;
        txtRewards[Coins].Text = gold.Grouped;
        txtNotificationXGold?.Text = $"x{Multiplier} Gold received!";
        Manager.SumCoin(gold - rewards.Coins);
    }

    public Sprite? GetSpriteExpBox(GameBoxExp expClass) => sprExpBoxs.ElementAtOrDefault(expClass - GameBoxExp.Box1);

    public override void OffOpenBoxs()
    {
        foreach (var box in GiftBoxs) box.StopOpenBox();
        foreach (var slot in objRewards.Skip(FirstBox)) slot.Hide();
    }

    /// <summary>The campaign tutorial leads on from this victory, and lets nothing but NEXT be pressed.</summary>
    private static bool LeadsTutorial => Controllers.Level < 1 && Keys.GetCampaignTutorial() <= 0;

    private static void FollowUp()
    {
        if (Controllers.Level >= 1) Keys.SetCampaignTutorial(1);
        if (!LeadsTutorial)
        {
            RequestInterstitial();
            return;
        }

        Screens.SetActiveUICampaignTutorial(true);
        Screens.UICampaignTutorial?.OnPopupNextLevel();
    }

    private Routine ShowRewards()
    {
        yield return Wait.Seconds(TimeDelay);
        Manager.PlayAudioWin();
        txtNotificationXGold?.Text = $"Watch Ads to get x{Multiplier} Gold!";
        Hud.SetWin();
        btnX2Coin?.Show(!LeadsTutorial);
        PopupWin?.Show();
        animButtonX2Coin?.SetIdle(idXGold);
        _OnPopupInfor();
        yield return Wait.Seconds(SecondsToFollowUp);
        FollowUp();
    }
}
