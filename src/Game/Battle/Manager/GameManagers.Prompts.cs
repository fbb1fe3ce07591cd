namespace Game.Battle;

// What the game asks of the player between battles: a rating, and an advert.
public sealed partial class GameManagers
{
    private const int LevelOfFirstRating = 3;
    private const int WinsBetweenRatings = 4;

    /// <summary>The rating prompt has been asked for since the application started.</summary>
    public bool IsRate { get; private set; }

    public void ShowRate(int level)
    {
        if (Keys.GetCampaignTutorial() <= 0 || Keys.GetUpgradeFighterTutorial() <= 0 || Keys.GetRate() > 0 || IsRate) return;
        if (Keys.GetFirstRate() > 0)
        {
            var wins = Keys.GetNumberWinRate() + 1;
            IsRate = wins >= WinsBetweenRatings;
            Keys.SetNumberWinRate(IsRate ? 0 : wins);
        }
        else if (level == LevelOfFirstRating)
        {
            IsRate = true;
            Keys.SetFirstRate(1);
        }

        if (IsRate) Screens.SetActiveUIRate(true);
    }

    public void ShowAdsFullScreen()
    {
        if (Keys.GetFirstShowAds() <= 0)
        {
            Keys.SetFirstShowAds(1);
            if (Controllers.Level < Wf_Interface.Current.levelFirstShowAds - 1) return;
            Log.Info("Show first Ads!");
        }

        Wf_Interface.Current.ShowInterstitialAd();
    }
}
