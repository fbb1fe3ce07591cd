namespace Game.Battle;

public sealed partial class GameManagers
{
    /// <summary>The highest level index that is unlocked.</summary>
    public int GetLevelCampaign() => Keys.GetLevelCampaign();

    /// <summary>The level has not been cleared yet.</summary>
    public bool CheckReward(int level) => level >= GetLevelCampaign();

    public void UpLevelCampaign()
    {
        if (Controllers.Level == GetLevelCampaign()) Keys.SetLevelCampaign(Controllers.Level + 1);
    }

    /// <summary>The tutorial level is still to be played.</summary>
    public bool CheckFirstPlayGame()
    {
        if (GetLevelCampaign() >= 1) Keys.SetFirstPlay(1);
        return Keys.GetFirstPlay() < 1;
    }

    public bool CheckVibrate() => Keys.GetVibrate() > 0;
    public void SetVibrate(bool on) => Keys.SetVibrate(on ? 1 : 0);

    public bool GetJoined() => Keys.GetJoin() > 0;
    public void SetJoined() => Keys.SetJoin(1);
}
