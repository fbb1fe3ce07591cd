namespace Game.Tests.Hangar;

/// <summary>The saves that the hangar's tests start on.</summary>
internal static class Saves
{
    public static PlayOptions Rich => new PlayOptions().With(("Coin", 5_000_000), ("Gem", 50_000));

    extension(PlayOptions options)
    {
        public PlayOptions Owning(params Vector4[] fighters) =>
            options with { Save = options.Save + (store => store.SetVector4List("Fighters", fighters)) };

        /// <summary>These numbers of the smallest kinds of box, and none of the others.</summary>
        public PlayOptions WithBoxes(params int[] counts) =>
            options.With([.. Enumerable.Range(0, 8).Select(kind => ($"BoxExp{kind}", counts.ElementAtOrDefault(kind)))]);
    }

    public static Play Holding(this Play game, int coins, int gems)
    {
        game.Manager.SumCoin(coins - game.Coins);
        game.Manager.SumGem(gems - game.Gems);
        return game;
    }

    public static Play TapTiles(this Play game, params int[] tiles) => tiles.Aggregate(game.Wait(0.4f), (_, tile) =>
        game.TapAt(((Widget)game.Screens.UIExpBox!.ExpBoxs[tile].Node).WorldBox.Centre));

    /// <summary>Two taps on one spot, whatever comes to lie there after the first.</summary>
    public static Play DoubleClick(this Play game, string path)
    {
        var spot = game.Until(() => game.CanTap(path)).World.Root.FindShown(path).OfType<Widget>().Last().WorldBox.Centre;
        return game.TapAt(spot).Wait(0.1f).TapAt(spot);
    }
}
