/*
 * Drives the pointer, wheel and keys and checks which widgets respond. The constructor puts a
 * button of 200 pixels, reaching from -1 to 1 in world units, in the middle of the screen, and its
 * clicks are counted in one field. Swipe presses at the centre and releases at a given point, with
 * the moves spread over frames. With zero frames it queues press and release without a step, so
 * the test itself must step before anything is handled.
 */
namespace Platform.Tests;

public sealed class PointerTests : CanvasTest
{
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        button = new Button(() => clicks++);
        Put(new Widget().Sized(200, 200).With(button));
    }

    [Fact]
    public void Twenty_clicks_within_one_frame_are_twenty_taps()
    {
        for (var i = 0; i < 20; i++) Swipe(Vector2.Zero, frames: 0);
        Step(20);
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void A_double_click_does_not_press_a_button_that_the_first_click_has_hidden()
    {
        // Both clicks are queued before the first is handled; by the second one's turn the button
        // is gone.
        button.Clicked += button.Hide;
        Swipe(Vector2.Zero, frames: 0);
        Swipe(Vector2.Zero, frames: 0);
        Step(2);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(0.9f, 1), InlineData(1.1f, 0)]
    public void A_press_counts_only_when_it_ends_on_the_button(float x, int expected)
    {
        Swipe(new Vector2(x, 0));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Neither_a_tap_nor_its_key_reaches_a_covered_hidden_or_idle_button()
    {
        button.Key = Key.Z;
        var cover = Put(new Widget().Filling().Solid());
        Assert.Equal(0, TapAndPressKey());
        cover.Hide();
        // One click from the tap and one from the key.
        Assert.Equal(2, TapAndPressKey());
        button.Interactive = false;
        Assert.Equal(0, TapAndPressKey());
        button.Interactive = true;
        button.Hide();
        Assert.Equal(0, TapAndPressKey());

        int TapAndPressKey()
        {
            clicks = 0;
            World.Input.KeyDown(new KeyPress(Key.Z));
            Swipe(Vector2.Zero);
            return clicks;
        }
    }

    [Fact]
    public void A_click_within_one_frame_is_a_touch_that_begins_and_ends()
    {
        button.Hide();
        Swipe(Vector2.One, frames: 0);
        // Press and release are spread over two frames, so code that looks once a frame sees both
        // phases before the touch is gone.
        Touch?[] expected = [new(TouchPhase.Began, Vector2.Zero, false), new(TouchPhase.Ended, Vector2.One, false), null];
        Assert.All(expected, touch =>
        {
            Step();
            Assert.Equal(touch, World.Input.Touch);
        });
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_its_list_instead_and_the_list_glides_on_to_its_end()
    {
        var scroll = ScrollHolding(button.Widget);
        // The list has to follow the drag and glide on even while game time stands still.
        Time.Scale = 0;
        Swipe(new Vector2(0, 1.5f));
        Assert.Equal(0, clicks);
        // A drag of 1.5 units is 150 pixels; gliding then carries the list to 200, the end of its
        // content.
        Assert.InRange(scroll.Offset, 150, 170);
        Play(2);
        Assert.Equal(200, scroll.Offset, 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_what_is_clipped_cannot_be_tapped()
    {
        var scroll = ScrollHolding(button.Widget);
        World.Input.PointerMove(Vector2.Zero);
        World.Input.Wheel(-1);
        Play(1);
        Assert.Equal(110, scroll.Offset, 0.1f);
        Assert.Same(button.Widget, Canvas.WidgetAt(new Vector2(0, 0.9f)));
        // After scrolling by 110 the button reaches up to 2.1, but the window ends at 1, so a
        // point at 1.05 finds nothing.
        Assert.Null(Canvas.WidgetAt(new Vector2(0, 1.05f)));
    }

    /// <summary>
    /// Starting from page 1: too short a swipe, one to the next page, one back, a huge one that
    /// still turns a single page, and one that is mostly vertical.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0, 1), InlineData(-1, 0, 2), InlineData(1, 0, 0), InlineData(-30, 0, 2), InlineData(-1, 3, 1)]
    public void A_long_enough_sideways_swipe_turns_the_page(float x, float y, int page)
    {
        Widget[] pages = [new(), new(), new()];
        var carousel = new Carousel(pages);
        var turns = 0;
        carousel.PageChanged += () => turns++;
        // Runs after the subscription, so the expected counts also show that this jump is not
        // reported as a turn.
        carousel.GoTo(1);
        Put(new Widget().Sized(400, 400).With(carousel));
        Swipe(new Vector2(x, y));
        Play(1);
        Assert.Equal((page, page == 1 ? 0 : 1), (carousel.Page, turns));
        Near.Equal(Vector3.Zero, pages[page].Position);
    }

    private ScrollView ScrollHolding(Widget item)
    {
        // Content of 400 in a window of 200 leaves 200 pixels to scroll. Holding takes the item
        // away from the screen it was on.
        var scroll = new ScrollView(new Widget().Sized(200, 400).Holding(item.Docked(Edge.Top)));
        Put(new Widget().Sized(200, 200).With(scroll));
        return scroll;
    }

    private void Swipe(Vector2 end, int frames = 10)
    {
        World.Input.PointerDown(Vector2.Zero);
        for (var i = 1; i <= frames; i++)
        {
            // The last move reaches the end point exactly, so the release adds no jump.
            World.Input.PointerMove(end * i / frames);
            Step();
        }

        World.Input.PointerUp(end);
        if (frames > 0) Step();
    }
}
