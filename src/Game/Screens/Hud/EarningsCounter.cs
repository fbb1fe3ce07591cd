namespace Game.Screens;

/// <summary>Shows the coins and gems picked up in the running level.</summary>
public sealed class EarningsCounter : Screen
{
    public Label? Coins, Gems;

    private (int Coins, int Gems)? shown;

    protected override void OnFrame()
    {
        var earned = (Coins: Manager.NumberCoinEarn, Gems: Manager.NumberGemEarn);
        if (shown == earned) return;
        shown = earned;
        Coins?.Text = earned.Coins < 10 ? earned.Coins.Plain : earned.Coins.Grouped;
        Gems?.Text = earned.Gems.Plain;
    }
}
