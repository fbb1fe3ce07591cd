/*
 * Tests small scene components in a bare World, without starting the game: fitting to the screen,
 * the scrolling backdrop, turning the screen, the kept object and array removal. Most add nodes
 * with the component, step the world and read the positions or scales that result.
 */
namespace Game.Tests;

public sealed class SceneBehaviourTests
{
    /// <summary>
    /// The scenery scale is the screen's ratio over 720 / 1280: 0.4615 / 0.5625 = 0.8205 and 0.625
    /// / 0.5625 = 1.1111. The 0.75 screen departs from this with 0.82, and it alone shrinks the
    /// popups. Only the tall 0.46 screen lowers the bar by TOP.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, "0.46", -40, 1, 0.8205f)]
    [InlineData(720, 1280, "0.56", 0, 1, 1)]
    [InlineData(800, 1280, "0.63", 0, 1, 1.1111f)]
    [InlineData(1536, 2048, "0.75", 0, 0.75f, 0.82f)]
    public void Bars_popups_and_scenery_fit_the_screen(int width, int height, string ratio, float barY, float popupScale, float scale)
    {
        using var world = NewWorld(width, height);
        var (bar, popup, fitter) = (new Widget(), new Widget(), new FixResolutionCanvas { WitdhOrHeightFactorIPX = 1 });
        var canvas = new Canvas();
        // The null among the Tops checks that an empty slot is skipped and the bar after it still
        // moves.
        world.Add(new Widget().With(fitter, canvas, new SetIPX { TOP = -40, Tops = [null, bar], Popups = [popup] }));
        var scenery = world.Add(new Node("").With(new SetLocalScaleWithCamera()));
        world.Step();

        Assert.Equal((ratio, ratio == "0.46" ? 1 : 0), (fitter.screenRatio, canvas.Match));
        Assert.Equal((barY, popupScale), (bar.LocalPosition.Y, popup.LocalScale.X));
        Assert.Equal(scale, scenery.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void A_backdrop_tile_that_has_passed_the_view_jumps_above_it_without_a_seam()
    {
        using var world = NewWorld();
        var tile = world.Add(new Node("").At(0, -12.7f).With(new GameBackgroundScroll { speedY = 12 }));
        world.Step();
        // The tile goes from -12.7 to 12.7; the narrow tolerance rules out a visible gap.
        Assert.Equal(12.7f, tile.Position.Y, 0.001f);
    }

    [Fact]
    public void A_turn_of_the_screen_completes_once_even_where_the_screen_never_turns()
    {
        using var world = NewWorld();
        // The packages go in first, because the canvas read on the next line belongs to the dialog
        // stage.
        Content.Dialogs.DialogPackages.Install(world);
        var canvas = Platform.Dialogs.Stage.Root.Get<Canvas>()!;
        List<long> completed = [];
        ScreenOrientationController.Instance.SwitchOrientation(ScreenOrientation.LandscapeLeft, () => completed.Add(Time.Frame));
        // The callback is due on frame 31; stepping on to 70 would reveal a second call.
        for (var i = 0; i < 70; i++) world.Step();
        Assert.Equal([31], completed);
        Assert.Equal(new Vector2(1280, 720), canvas.ReferenceSize);
    }

    [Fact]
    public void Only_the_first_kept_object_survives()
    {
        using var world = NewWorld();
        var (first, second) = (world.Add(new Node("").With(new KeepObject())), world.Add(new Node("").With(new KeepObject())));
        Assert.Equal((true, false, true), (first.SurvivesSceneLoads, first.IsDestroyed, second.IsDestroyed));
    }

    [Fact]
    public void Removing_from_an_array_takes_the_first_match_and_leaves_the_array_alone()
    {
        var (a, b) = (new Node("a"), new Node("b"));
        Node?[] nodes = [a, b, a];
        // Only the first a goes, and the result is a new array. An index out of range or an
        // unknown node returns the very array passed in.
        Assert.Equal([b, a], ArrayGameobject._Remove(nodes, a)!);
        Assert.Same(nodes, ArrayGameobject._Remove(nodes, 5));
        Assert.Same(nodes, ArrayGameobject._Remove(nodes, new Node("c")));
        Assert.Equal([a, b, a], nodes);
    }

    private static World NewWorld(int width = 720, int height = 1280) =>
        new(new WorldOptions { ScreenWidth = width, ScreenHeight = height, ThrowOnFault = true });
}
