/*
 * Checks where the layout puts widgets and how large it makes them. Put hangs a tree under the
 * canvas and steps once, because sizes and places are settled during a step; a test that changes
 * something steps again before it looks. AssertBox compares a widget's edges in pixels, counted
 * from the middle of the screen with y upwards.
 */
namespace Platform.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(720, 1280), InlineData(1080, 2340), InlineData(768, 1024)]
    public void A_docked_widget_lies_in_its_corner_at_every_shape(int width, int height)
    {
        Restart(World.Options with { ScreenWidth = width, ScreenHeight = height });
        World.Add(new Widget().With(new Canvas()).Holding(new Widget().Sized(50, 50).Docked(Edge.TopRight).As(out var corner)));
        Step();
        Near.Equal(World.Camera.View.Max, corner.WorldBox.Max);
    }

    [Fact]
    public void A_row_shares_out_its_room_and_closes_up_when_a_member_is_hidden()
    {
        var (icon, bar) = (new Widget().Sized(100, 40), new Widget().Sized(0, 20).Growing());
        var row = Put(new Widget().Wide(60).With(new Stack(Axes.X, 10) { Padding = new(20, 5) }).Holding(icon, bar));
        Near.Equal(new Vector2(600, 50), row.Size);
        // The row runs from -300 to 300. Padding of 20, the icon's 100 and a gap of 10 put the
        // bar's left edge at -170; hiding the icon also frees its gap, which leaves -280.
        AssertBox(-170, -10, 280, 10, bar);
        icon.Hide();
        Step();
        AssertBox(-280, -10, 280, 10, bar);
    }

    [Fact]
    public void A_column_makes_room_for_text_that_wraps_to_a_width_from_above()
    {
        var label = new Label("one two three four", Samples.Style) { Wraps = true };
        var below = new Widget().Sized(100, 20);
        var inner = new Widget().Wide().With(new Stack(Axes.Y, 0)).Holding(new Widget().Wide().With(label));
        Put(new Widget().Sized(100, 0).With(new Stack(Axes.Y, 0) { Hugs = Axes.Y }).Holding(inner, below));
        AssertBox(-50, -30, 50, -10, below);
        label.Text = "one\n\ntwo";
        Step();
        AssertBox(-50, -40, 50, -20, below);
    }

    [Fact]
    public void A_label_takes_the_size_of_its_text_or_shrinks_it_into_a_given_one()
    {
        var (free, boxed) = (new Label("12", Samples.Style), new Label("12", Samples.Style));
        Put(new Widget().With(free));
        Put(new Widget().Sized(50, 20).With(boxed));
        free.Text = boxed.Text = "1234567890";
        Step();
        Assert.Equal((new Vector2(100, 20), 10), (free.Widget.Size, free.DrawnSize));
        // Ten letters at size 10 need a width of 100; a box of 50 halves the size.
        Assert.Equal((new Vector2(50, 20), 5), (boxed.Widget.Size, boxed.DrawnSize));
    }

    [Fact]
    public void A_grid_sizes_its_cells_and_centres_a_short_last_row()
    {
        var cells = Enumerable.Range(0, 3).Select(_ => new Widget().With(new Label("1", Samples.Style))).ToList();
        Put(new Widget().With(new Grid(2, new Vector2(100, 50), new Vector2(20))).Holding(cells));
        // Two cells of 100 and a gap of 20 span -110 to 110, which starts the second cell at 10.
        // The third is alone in its row and so is centred.
        AssertBox(10, 10, 110, 60, cells[1]);
        AssertBox(-50, -60, 50, -10, cells[2]);
    }

    [Fact]
    public void An_icon_moved_to_another_widget_stays_where_it_is()
    {
        Put(new Widget().Sized(200, 200).Docked(Edge.Bottom).Holding(new Widget().Sized(20, 20).On(Edge.TopLeft).As(out var icon)));
        icon.MoveUnder(Screen);
        Step();
        // The parent's top left corner is at (-100, -440), and the icon of 20 is centred on it.
        AssertBox(-110, -450, -90, -430, icon);
    }

    /// <summary>
    /// World boxes are in units of 100 pixels, hence the factor.
    /// </summary>
    private static void AssertBox(float left, float bottom, float right, float top, Widget widget)
    {
        Near.Equal(new Vector2(left, bottom), widget.WorldBox.Min * 100, 0.01f);
        Near.Equal(new Vector2(right, top), widget.WorldBox.Max * 100, 0.01f);
    }
}
