namespace Platform;

/// <summary>The random streams of the running world.</summary>
public static class Dice
{
    /// <summary>For whatever changes the course of the game.</summary>
    public static RandomStream Play => World.Current.PlayDice;

    /// <summary>For what is only seen or heard, so that a new effect never changes a seeded game.</summary>
    public static RandomStream Show => World.Current.ShowDice;
}
