/*
 * Builds the menu page that lists the six ranks, highest at the top, each with its medal, title
 * and range of fighter levels. A rank is known by its index in Ranks, which also picks its colour,
 * its medal and its entry in RankFighter.RankLevels.
 */
namespace Content.Screens;

/// <summary>The ladder from C to SSS.</summary>
internal static class RankPage
{
    /// <summary>
    /// Lowest first, since the index is the rank itself; the page reverses the order only for
    /// display.
    /// </summary>
    private static readonly (string Letter, string Title)[] Ranks =
        [("C", "Cadet"), ("B", "Pilot"), ("A", "Ace"), ("S", "Vanguard"), ("SS", "Champion"), ("SSS", "Legend")];

    public static Widget Build(VornUIMenu menu) => Page("RANKS",
        Column(12,
        [
            .. Enumerable.Range(0, Ranks.Length).Reverse().Select(rank => Rung(menu, rank)),
            Paragraph("Each new rank multiplies your fighter's health, defence and attack.", 640, Lettering.Quiet),
        ]).At(0, 10)).With(menu.UIRank = new VornUIRank());

    // The medals are the hidden keys of the developers' panel.
    private static Widget Rung(VornUIMenu menu, int rank) => Panel(660, 136, SpreadRow(22, 24,
        Box($"Medal {rank}", Glow(Palette.Ranks[rank].Faded(0.4f), 170), Medal(rank, Ranks[rank].Letter, 112))
            .Sized(112, 112).With(new Button(() => menu._Hack(rank))),
        LeftColumn(0,
            Text(Ranks[rank].Title.ToUpperInvariant(), Lettering.Title.Sized(34).In(Palette.Ranks[rank])),
            Text($"Rank {Ranks[rank].Letter}", Lettering.Quiet)).Growing(),
        Well(176, 76, Column(0, Text("FIGHTER LEVEL", Lettering.Quiet.Sized(18)), Text(LevelsOf(rank), Lettering.Number)))));

    // Levels are stored from 0, and shown from 1.
    private static string LevelsOf(int rank)
    {
        // Each entry of RankLevels is the last shown level of its rank. If the first two were 10
        // and 25, rank 0 would read "1 - 10" and rank 1 "11 - 25". The rank after the last entry
        // has no upper end and reads like "26 +", so the table may have at most one entry fewer
        // than there are ranks, or this lookup runs past its end.
        var first = rank == 0 ? 1 : RankFighter.RankLevels[rank - 1] + 1;
        return rank < RankFighter.RankLevels.Count ? $"{first} - {RankFighter.RankLevels[rank]}" : $"{first} +";
    }
}
