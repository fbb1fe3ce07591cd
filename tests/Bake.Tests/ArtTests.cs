/*
 * Checks the art baker by drawing SVG files, baking them and reading back the index and the texels
 * of the pages. Each test works through its own Studio: Draw saves sources, Bake runs the baker,
 * and Index and Pictures read the result from disk, so they need a Bake before them. xUnit makes a
 * new instance for each test case, so no drawing carries over to the next.
 */
namespace Bake.Tests;

public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// Reaches from -999 to 9000 both ways, so it fills each viewBox used here and the drawing
    /// comes out in one colour to its edges.
    /// </summary>
    const string Fill = "x='-999' y='-999' width='9999' height='9999'";
    /// <summary>
    /// Alpha is in the top byte and red in the lowest. Colour is multiplied by alpha, so white at
    /// half opacity has 0x80 in all four bytes.
    /// </summary>
    const uint Red = 0xFF0000FF, Blue = 0xFFFF0000, HalfWhite = 0x80808080;

    readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Each_piece_is_cut_out_alone_and_placed_round_its_pivot()
    {
        // The wing spans x -8 to -2 and y 0 to 4. The right piece borrows it from the left one and
        // mirrors it to x 2 to 8.
        studio.Draw("craft/ship", """
            <g id="left" data-pivot="-2 1"><rect id="wing" x="-8" width="6" height="4" fill="red"/></g>
            <g id="right"><use href="#wing" transform="scale(-1 1)"/></g>
            """, "viewBox='-10 -10 20 20' data-density='2'");

        Assert.Empty(studio.Bake().Errors);

        var (_, sprites, drawings) = studio.Index;
        Assert.Equal(["left", "right"], drawings["craft/ship"]);
        Assert.DoesNotContain("craft/ship", sprites);
        Assert.Equal([-2, 1], sprites["craft/ship#left"].Pivot);
        // The viewBox corner seen from the pivot: -10 - -2 = -8 and -10 - 1 = -11.
        Assert.Equal([-8, -11, 20, 20], sprites["craft/ship#left"].Frame);
        // From the pivot the wing starts at -6, -1 and measures 6 by 4. Half a unit, one texel at
        // density 2, is added on each side.
        Assert.Equal([-6.5f, -1.5f, 7, 5], sprites["craft/ship#left"].Bounds);
        // Without a data-pivot the piece is placed round 0, 0, so its left edge is 2 - 0.5 = 1.5.
        Assert.Equal([1.5f, -0.5f, 7, 5], sprites["craft/ship#right"].Bounds);
        Assert.All(studio.Pictures().Values, wing => Assert.Equal(12 * 8, wing.Texels.Count(texel => texel == Red)));
    }

    [Fact]
    public void Packed_sprites_never_bleed_into_each_other_even_over_several_pages()
    {
        var sprites = Enumerable.Range(1, 40).ToList();
        foreach (var n in sprites)
        {
            // The two large sprites stand beside 38 of mixed sizes, such as 159 by 111 for n = 3.
            var (width, height) = n <= 2 ? (2101, 2102) : (n * 53 % 401, n * 37 % 211);
            // The number of the sprite is its red value, so a stray texel on a page tells which
            // sprite it came from.
            studio.Draw($"fx/{n}", $"<rect {Fill} fill='rgb({n},0,0)'/>", $"viewBox='0 0 {width} {height}' data-density='1'");
        }

        studio.Bake();

        Assert.Equal(["pages/battle-0.png", "pages/battle-1.png"], studio.Index.Pages.Select(page => page.File));
        Assert.All(studio.Index.Sprites.Values, sprite => Assert.Equal((0, 0), (sprite.Source[0] % 4, sprite.Source[1] % 4)));
        var padded = studio.Pictures(margin: 4);
        // Even with four texels more on each side, a crop may hold only the sprite's own colour. A
        // neighbour that came closer would add a second value.
        Assert.All(sprites, n => Assert.Equal([0xFF000000 + (uint)n], padded[$"fx/{n}"].Texels.Distinct()));
    }

    [Fact]
    public void What_the_first_screen_shows_has_pages_of_its_own_and_packed_pages_stay_low_unless_a_sprite_is_taller()
    {
        studio.Draw("ui/title", $"<rect {Fill} fill='red'/>", "viewBox='0 0 300 100' data-density='1' data-first='true'");
        studio.Draw("backdrops/sky", $"<rect {Fill} fill='red'/>", "viewBox='0 0 64 64' data-density='1' data-alone='true' data-first='true'");
        studio.Draw("ui/tall", $"<rect {Fill} fill='red'/>", "viewBox='0 0 100 1500' data-density='1'");
        foreach (var n in Enumerable.Range(0, 12)) studio.Draw($"fx/{n}", $"<rect {Fill} fill='red'/>", "viewBox='0 0 2000 500' data-density='1'");

        studio.Bake();

        var (pages, sprites, _) = studio.Index;
        string PageOf(string sprite) => pages[sprites[sprite].Page].File;
        Assert.Equal(("pages/first-0.png", "pages/interface-0.png"), (PageOf("ui/title"), PageOf("ui/tall")));
        // A drawing with data-alone gets a page named after itself, which still counts as a first
        // page. Sorting keeps the order of the pages out of the check.
        Assert.Equal(["pages/backdrops/sky.png", "pages/first-0.png"], pages.Where(page => page.First).Select(page => page.File).Order());
        // The sprite's 1500 texels and 4 more above and below.
        Assert.Equal(1508, pages.Single(page => page.File == "pages/interface-0.png").Height);
        var battle = pages.Where(page => page.File.StartsWith("pages/battle-", StringComparison.Ordinal)).ToList();
        // Twelve sprites on three pages make four to a page, in two rows of 500 + 8 texels each: 2
        // * 508 = 1016.
        Assert.Equal([1016, 1016, 1016], battle.Select(page => page.Height));
    }

    [Fact]
    public void The_nearest_definition_wins_and_is_resolved_inside_the_drawing()
    {
        static string Paint(string colour) => $"<linearGradient id='paint'><stop stop-color='{colour}'/></linearGradient>";
        const string Style = "<style>.half { fill-opacity:.5 }</style>";
        // The wall is defined only here, but its paint is looked up from the drawing that uses it:
        // red from here, blue from the foes folder, white from the drawing itself.
        studio.Draw("shared", $"{Style}{Paint("red")}<rect id='wall' {Fill} fill='url(#paint)'/>");
        studio.Draw("foes/shared", Paint("blue"));
        studio.Draw("ui/global", "<use href='#wall'/>");
        studio.Draw("foes/folder", "<use href='#wall'/>");
        studio.Draw("foes/own", $"{Paint("white")}<use href='#wall' class='half'/>");

        Assert.Empty(studio.Bake().Errors);

        var pictures = studio.Pictures();
        Assert.Equal(Red, pictures["ui/global"].Texels[0]);
        Assert.Equal(Blue, pictures["foes/folder"].Texels[0]);
        Assert.Equal(HalfWhite, pictures["foes/own"].Texels[0]);
    }

    [Fact]
    public void Only_what_has_changed_is_baked_and_written_again()
    {
        void Share(string used, string unused) =>
            studio.Draw("shared", $"<rect id='used' {Fill} fill='{used}'/><rect id='unused' fill='{unused}'/>");
        Share("red", "red");
        studio.Draw("foes/dart", "<use href='#used'/>");
        studio.Draw("backdrops/sky", "<circle r='5'/>", "viewBox='-10 -10 20 20' data-alone='true'");
        studio.Bake();
        // The whole view of 20 units is kept, not just the circle, and gives 30 texels, as a
        // drawing without data-density has 1.5 to the unit.
        Assert.Equal([0, 0, 30, 30], studio.Index.Sprites["backdrops/sky"].Source);
        var sky = studio.Baked("pages/backdrops/sky.png");
        // An old time serves as a mark: writing the page again would replace it.
        File.SetLastWriteTimeUtc(sky, DateTime.UnixEpoch);

        // The shared file changes, but not the part that the dart uses, so everything must still
        // come from the cache.
        Share("red", "blue");
        Assert.Equal(0, studio.Bake().Cache.Misses);

        Share("blue", "blue");
        studio.Bake();
        Assert.Equal(Blue, studio.Pictures()["foes/dart"].Texels[0]);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(sky));

        // With its source gone, the page is stale, and the next bake has to remove it.
        File.Delete(studio.Source("backdrops/sky"));
        studio.Bake();
        Assert.False(File.Exists(sky));
    }

    [Theory]
    [InlineData("<circle r='5'>", "(2): error: The 'circle' start tag")]
    [InlineData("<circle r='5' fill='url(#gold)'/>", "(2): error: #gold is not defined")]
    [InlineData("<g id='a'><use href='#a'/></g>", "(2): error: #a uses itself")]
    [InlineData("<g id='a' data-pivot='1'/>", "(2): error: data-pivot needs 2")]
    [InlineData("<g id='a' data-pivot='0 0'/>\n<circle r='5'/>", "(3): error: in a cut drawing")]
    [InlineData("<g id='a' data-pivot='0 0'><circle cx='99' r='5'/></g>", ": error: foes/bad#a draws nothing")]
    public void A_bad_drawing_is_named_with_its_line_and_reason(string body, string error)
    {
        studio.Draw("foes/bad", body);
        studio.Draw("foes/good", "<circle r='5'/>");

        // Assert.Single also fails if the good drawing reports an error or the bad one reports
        // two.
        Assert.StartsWith(studio.Source("foes/bad") + error, Assert.Single(studio.Bake().Errors));
    }
}
