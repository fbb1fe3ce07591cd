namespace Playtest;

/// <summary>
/// Finds the way back to the menu from anywhere, as a player would: by the button that looks most like a way out, and in a battle
/// that offers none, by flying it to its end.
/// </summary>
public static class WayHome
{
    /// <summary>Long enough to fly the tutorial level, which has no way out but its end.</summary>
    private const float MostSeconds = 600;

    private const float SecondsBetweenLooks = 0.6f;

    private static readonly string[] WaysOut =
        ["Hint", "SKIP", "CLAIM", "MENU", "GIVE UP", "NO", "Cancel", "CLOSE", "Close", "OK", "Back", "BACK", "Pause", "Play", "BATTLE"];

    public static void Walk(Play game)
    {
        var dice = new RandomStream(1);
        var pilot = new Autopilot(game);
        var taps = new Dictionary<string, int>();
        for (var start = Time.UnscaledNow; !IsAtMenu(game);)
        {
            var buttons = game.ReachableButtons();
            if (Time.UnscaledNow - start > MostSeconds)
            {
                var inFront = Canvas.WidgetAt(game.World.Camera.View.Centre)?.Path ?? "nothing";
                throw new PlayException($"No way back to the menu. In reach: {string.Join(", ", buttons.Select(button => button.Path))}; in front: {inFront}");
            }

            // A player who came back to where a button led before tries another.
            var wayOut = WaysOut.Select(name => buttons.FindLast(button => button.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
                .OfType<Widget>().OrderBy(button => taps.GetValueOrDefault(button.Path)).FirstOrDefault();
            if (wayOut is null && pilot.IsFighting)
            {
                for (var steps = SecondsBetweenLooks / Time.Step; steps > 0 && pilot.IsFighting; steps--) pilot.Step();
                pilot.LetGo();
                continue;
            }

            if ((wayOut ?? dice.Pick(buttons)) is { } chosen)
            {
                taps[chosen.Path] = taps.GetValueOrDefault(chosen.Path) + 1;
                game.TapAt(chosen.WorldBox.Centre);
            }

            game.Wait(SecondsBetweenLooks);
        }
    }

    /// <summary>On the menu, with the campaign in reach: by its button, or, until the first battle is won, by the hint that points at it.</summary>
    public static bool IsAtMenu(Play game) => game.CanTap("Menu/CAMPAIGN") || game.CanTap("CampaignTutorial/ToMap/Hint");
}
