namespace Playtest;

/// <summary>Gets past whatever comes up between a player and the next battle.</summary>
public static class Interruptions
{
    private const int MostInARow = 40;

    private static readonly string[] Dismissals = ["CLAIM", "Close"];

    extension(Play game)
    {
        /// <summary>Does what the hints say until there are no more.</summary>
        public Play FollowHints()
        {
            for (var waits = 0; game.IsShown("Hint") || game.IsShown("Loading"); waits++)
            {
                if (waits > MostInARow) throw new PlayException("The hints do not end.");
                if (game.CanTap("Hint")) game.Tap("Hint");
                else game.Dismiss();
                game.Wait(0.6f);
            }

            return game;
        }

        /// <summary>Claims or closes every popup that covers a button.</summary>
        public Play ClearTheWay(string button)
        {
            for (var waits = 0; waits < MostInARow && !game.FollowHints().CanTap(button); waits++) game.Dismiss().Wait(0.6f);
            return game;
        }

        private Play Dismiss() => Dismissals.FirstOrDefault(game.CanTap) is { } button ? game.Tap(button) : game;
    }
}
