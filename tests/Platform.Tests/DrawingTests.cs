/*
 * Checks what World.Draw puts into a draw list: where pictures land, in which order, and at what
 * cost in memory. DrawnAreas draws the world and turns the vertices back into one rectangle per
 * picture, in drawing order, for comparison with figures worked out by hand. Other tests ask the
 * world for a node's drawn area, measure a busy scene with Allocation.PerCall, or compare the text
 * runs of a rehearsal with those drawn later. The sample sprite is one world unit square.
 */
namespace Platform.Tests;

public sealed class DrawingTests : CanvasTest
{
    private readonly DrawList list = new();

    [Fact]
    public void A_camera_shake_moves_the_scenery_but_not_the_widgets_which_their_order_keeps_on_top()
    {
        // Puts the canvas above the sprite although the widget was added first, so areas[0] is the
        // scenery.
        Screen.DrawOrder = 1;
        Put(new Widget().Sized(200, 200).With(new Image(Samples.Sprite)));
        Spawn(new SpriteView(Samples.Sprite));
        World.Camera.Node.At(3, 0);
        var areas = DrawnAreas();
        // Moving the camera 3 to the right shifts the scenery 3 to the left; the widget of 200
        // pixels still spans -1 to 1.
        Near.Equal(new Vector2(-3, 0), areas[0].Centre);
        Near.Equal(Vector2.One, areas[1].Max);
    }

    [Fact]
    public void A_turn_about_y_shows_as_a_squeeze()
    {
        World.Add(new Node("Craft") { EulerAngles = new Vector3(0, 60, 0) }.Holding(new Node("Wing").At(2, 0).With(new SpriteView(Samples.Sprite))));
        var area = Assert.Single(DrawnAreas());
        // The cosine of 60 degrees is 0.5, which brings the wing from 2 to 1 and halves its width.
        Near.Equal(new Vector2(1, 0), area.Centre);
        Near.Equal(new Vector2(0.5f, 1), area.Size);
    }

    [Fact]
    public void A_beam_reaches_along_the_forward_axis()
    {
        // Looking along +Y turns the beam's local z axis upwards, so its end at z = 5 is drawn at
        // y = 5.
        Spawn(new Beam(Samples.Sprite, 0.2f) { End = new Vector3(0, 0, 5) }).Node.Rotation = Rotations.Looking(Vector3.UnitY);
        var area = Assert.Single(DrawnAreas());
        Near.Equal(new Vector2(-0.1f, 0), area.Min);
        Near.Equal(new Vector2(0.1f, 5), area.Max);
    }

    [Fact]
    public void A_nodes_drawn_area_spans_its_shown_pictures_where_the_world_puts_them()
    {
        var wing = new Node("Wing").At(2, 0).With(new SpriteView(Samples.Sprite));
        var craft = World.Add(new Node("Craft").At(1, 1).Scaled(2).Holding(
            wing, new Node("Spare").At(-9, 0).With(new SpriteView(Samples.Sprite)).Hidden(), new Node("Empty").At(0, -9)));
        var area = World.DrawnArea(craft)!.Value;
        // The wing lies at 1 + 2 * 2 = 5 and is doubled in size. The hidden spare at -9 would
        // stretch the area far to the left if it counted.
        Near.Equal(new Vector2(5, 1), area.Centre);
        Near.Equal(new Vector2(2, 2), area.Size);
        Assert.Equal(area, World.DrawnArea(wing));
        Assert.Null(World.DrawnArea(craft.Children.Last()));
    }

    [Fact]
    public void A_steady_scene_is_stepped_and_drawn_without_allocating()
    {
        Spawn(new Rig(Samples.Rig) { StartsWith = "idle" });
        Spawn(new Particles(new ParticleStyle(Samples.Sprite) { Rate = 60, Spin = 90, LeftBehind = true }));
        Spawn(new Parallax(new ParallaxLayer(Samples.Sprite, 1, 100)));
        Spawn(new Beam(Samples.Sprite, 1) { End = Vector3.UnitY, Repeats = 3 });
        var wingman = Spawn(new SpriteView(Samples.Sprite)).Node;
        var column = new Widget().With(new Stack(Axes.Y, 5)).Holding(
            new Widget().Sized(60, 0).With(new Label("one two three", Samples.Style) { Wraps = true }),
            new Widget().Sized(90, 90).With(new Image(Samples.Sprite with { Slice = new Vector4(10) }), new Button()),
            new Widget().Sized(90, 90).With(new Image(Samples.Sprite) { FillStyle = FillStyle.Radial, Fill = 0.6f }));
        Put(new Widget().Sized(200, 100).With(new ScrollView(column)));
        World.Input.PointerMove(Vector2.Zero);

        // PerCall runs the action 80 times before it measures, so the growth of lists and pools is
        // not counted. Starting a new tween in every call is.
        Assert.Equal(0, Allocation.PerCall(() =>
        {
            wingman.MoveTo(Vector3.One, 0.2f);
            Step();
            World.Draw(list);
        }));
    }

    [Fact]
    public void A_rehearsed_hidden_label_hands_the_host_its_lines_once_as_they_will_be_drawn()
    {
        var panel = Put(new Widget().Holding(new Widget().With(new Label("Boss\nahead", Samples.Style))).Hidden());
        World.Rehearse(panel);
        World.Draw(list);
        // Copied out at once, because the next draw, inside Drawn, replaces the contents of the
        // list.
        var rehearsed = list.Rehearsed.ToArray().Select(Shape).ToList();
        Assert.Empty(Drawn());

        World.Draw(list);
        // The rehearsed lines were handed over with the first draw and must not come again.
        Assert.Empty(list.Rehearsed.ToArray());

        panel.Show();
        Step();
        Assert.Equal(["Boss", "ahead"], rehearsed.Select(run => run.Text));
        Assert.Equal(Drawn().Select(Shape), rehearsed);

        List<TextRun> Drawn()
        {
            World.Draw(list);
            return [.. list.Layers.SelectMany(layer => layer.Texts.ToArray())];
        }

        // What picks the letters: all but the place.
        static (string Text, TextStyle Style, float Size, float Scale, float Alignment) Shape(TextRun run) =>
            (run.Text, run.Style, run.Size, run.Transform.M11, run.Alignment);
    }

    private List<Rect> DrawnAreas()
    {
        World.Draw(list);
        // A picture is four vertices in a row, of which the first and third are opposite corners.
        // That describes the area of upright pictures, not of ones turned within the plane.
        var quads = list.Layers.SelectMany(layer => layer.Vertices.ToArray()).Chunk(4);
        return [.. quads.Select(quad => Rect.Spanning(quad[0].Position.XY, quad[2].Position.XY))];
    }
}
