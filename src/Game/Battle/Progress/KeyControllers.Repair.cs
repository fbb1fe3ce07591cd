namespace Game.Battle;

// A save is a text file that can be edited, so what would stop the game from being played is put right at each start.
public sealed partial class KeyControllers
{
    /// <summary>Holds the stored progress to what the game has.</summary>
    /// <param name="levels">The number of levels of the campaign.</param>
    public void Repair(int levels, int highestFighterLevel, int highestWingmanLevel)
    {
        SetLevelCampaign(Math.Clamp(GetLevelCampaign(), 0, levels));
        foreach (var stock in new[] { Coin, Gem, Shield, Transform, Box }) Update(stock, Math.Max(Store.GetInt(stock), 0));
        ExpBoxs.Repair();
        Fighters.Repair(highestFighterLevel);
        for (var id = 0; id < InitNumberChildFighter; id++)
        {
            if (GetChildFighter(id) is { X: > 0, Y: var level }) SetLevelChildFighter(id, (int)Math.Clamp(level, 0, highestWingmanLevel));
        }

        if (GetChildFighterLeftSelected() >= InitNumberChildFighter) SetChildFighterLeftSelected(-1);
        if (GetChildFighterRightSelected() >= InitNumberChildFighter) SetChildFighterRightSelected(-1);
    }
}
