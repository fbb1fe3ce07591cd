namespace Playtest;

/// <summary>Finds the way back to the menu from anywhere, as a player would: by the button that looks most like a way out.</summary>
public static class WayHome
{
    /// <summary>Long enough to sit through the tutorial level, which has no way out but its end.</summary>
    private const float MostSeconds = 600;

    private static readonly string[] WaysOut =
        ["Hint", "SKIP", "CLAIM", "MENU", "GIVE UP", "NO", "Cancel", "CLOSE", "Close", "OK", "Back", "BACK", "Pause", "Play", "BATTLE"];

    public static void Walk(Play game)
    {
        var dice = new RandomStream(1);
        for (var start = Time.UnscaledNow; !game.CanTap("Menu/CAMPAIGN"); game.Wait(0.6f))
        {
            var buttons = game.ReachableButtons();
            if (Time.UnscaledNow - start > MostSeconds)
            {
                throw new PlayException($"No way back to the menu. In reach: {string.Join(", ", buttons.Select(button => button.Path))}");
            }

            var wayOut = WaysOut.Select(name => buttons.FindLast(button => button.Name.Equals(name, StringComparison.OrdinalIgnoreCase))).OfType<Widget>();
            if ((wayOut.FirstOrDefault() ?? dice.Pick(buttons)) is { } chosen) game.TapAt(chosen.WorldBox.Centre);
        }
    }
}
