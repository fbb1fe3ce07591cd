namespace Game.Screens;

/// <summary>The kinds of goods. The last eight are the kinds of experience box, smallest first.</summary>
public enum GameBoughtItems
{
    Gem, Gold, Shield, Transform, Box,
    RadiantBead, RadiantOrb, RadiantBar, RadiantBox,
    PlasmaBead, PlasmaOrb, PlasmaBar, PlasmaBox,
}

/// <summary>One line of a grant.</summary>
public sealed record VornItemSetup(GameBoughtItems Item = default, int Number = 0)
{
    /// <summary>Adds the lines to the player's progress, summed by kind.</summary>
    public static void Credit(IReadOnlyCollection<VornItemSetup?> lines)
    {
        var manager = GameManagers.Instance;
        manager.SumCoin(Total(GameBoughtItems.Gold));
        manager.SumGem(Total(GameBoughtItems.Gem));
        manager.SumShield(Total(GameBoughtItems.Shield));
        manager.SumTransform(Total(GameBoughtItems.Transform));
        manager.SumBox(Total(GameBoughtItems.Box));
        for (var kind = GameBoxExp.Box1; kind <= GameBoxExp.Box8; kind++)
        {
            manager.AddExpBox(kind, Total(GameBoughtItems.RadiantBead + (kind - GameBoxExp.Box1)));
        }

        int Total(GameBoughtItems kind) => lines.Sum(line => line?.Item == kind ? line.Number : 0);
    }
}
