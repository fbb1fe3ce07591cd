namespace Game.Screens;

/// <summary>What the victory and the defeat panel share: a title, a body that follows it, and the ways out.</summary>
public abstract class ResultScreen : Screen
{
    /// <summary>From the body being shown to the tutorial's next step, or an interstitial.</summary>
    protected const float SecondsToFollowUp = 1;

    public MissionAnimation? myAnim;

    /// <summary>The hint that an upgrade is affordable, and the mark of the double-coins pack.</summary>
    public Node? IconWarning, iconX2Coin;

    /// <summary>The entries of the buttons.</summary>
    public List<TweenPlayer> Buttons = [];

    public void _MenuClick() => Leave(Hud._MenuClick);

    public void _UpgradeClick() => Leave(Hud._UpgradeClick);

    public abstract void OffOpenBoxs();

    protected static void RequestInterstitial()
    {
        if (Hub.ShowAdsFullScreen >= 1) Manager.ShowAdsFullScreen();
    }

    /// <summary>Shows a slot when it has something to show.</summary>
    protected static void FillSlot(Node slot, Label? number, int amount, string text)
    {
        slot.Show(amount > 0);
        number?.Text = text;
    }

    protected static void FillSlot(Node slot, VornUIGiftBox box, BoxContent content)
    {
        slot.Show(content.Code >= 0);
        if (content.Code >= 0) box.Init(content.Code, content.Number);
    }

    protected void ShowMarks(BattleRewards rewards)
    {
        IconWarning?.Show(rewards.IsUpgrade);
        iconX2Coin?.Show(rewards.IsX2CoinPack);
        foreach (var entry in Buttons) entry.Restart();
    }

    protected void Leave(Action exit)
    {
        OffOpenBoxs();
        exit();
        Hide();
    }
}
