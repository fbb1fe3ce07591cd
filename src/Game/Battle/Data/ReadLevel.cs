/*
 * Loads levels, upgrade tables and campaign rewards from the world's assets. Each Get method runs
 * its Read method, which asks the assets again on every call and keeps a successful result in a
 * field. The fields are therefore a memory of the last success, not a cache that saves a load.
 */
namespace Game.Battle;

/// <summary>Finds the data assets by folder and name, and remembers the last one of each kind.</summary>
public sealed class ReadLevel
{
    private DataLevelDesign? level;
    private DataUpgradeFighter? UpgradeFighter;
    private DataUpgradeChildFighter? UpgradeChildFighter;
    private DataCampaignReward? CampaignReward;

    public DataLevelDesign? GetLevelData(string nameFile) => ReadFileLevel(nameFile) ? level : null;

    public DataUpgradeFighter? GetUpgradeFighters(string nameFile) => ReadFileUpgrade(nameFile) ? UpgradeFighter : null;

    public DataUpgradeChildFighter? GetUpgradeChildsFighter(string nameFile) =>
        ReadFileUpgradeChildFighter(nameFile) ? UpgradeChildFighter : null;

    public DataCampaignReward? GetCampaignReward(string nameFile) => ReadFileCampaignReward(nameFile) ? CampaignReward : null;

    public bool ReadFileLevel(string name) => Read("Level/" + name, ref level);

    public bool ReadFileUpgrade(string nameFile) => Read("Fighters/" + nameFile, ref UpgradeFighter);

    public bool ReadFileUpgradeChildFighter(string nameFile) => Read("Fighters/" + nameFile, ref UpgradeChildFighter);

    public bool ReadFileCampaignReward(string nameFile) => Read("CampaignReward/" + nameFile, ref CampaignReward);

    private static bool Read<T>(string path, ref T? kept) where T : class
    {
        // A failed load leaves the earlier asset in the field. The Get methods must test this
        // result, or a wrong name would return the previous level's data.
        if (World.Current.Assets.Load<T>(path) is not { } loaded) return false;
        kept = loaded;
        return true;
    }
}
