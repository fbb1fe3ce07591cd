/*
 * Checks what depends on the screen: the field of view on tall screens, a draggable button and
 * placement from the top left. Dialog places count downward from the top, while world positions
 * and pointer input count upward from the middle.
 */
using Game.Framework;
using Master;
using Platform.Dialogs;

namespace Game.Tests.Framework;

public sealed class ScreenTests : FrameworkTest
{
    /// <summary>
    /// Measured against a height of 1280: 1560 / 1280 is 1.21875, 960 stays at 1, and 2160 / 1280
    /// would be 1.6875 but is held at 1.5.
    /// </summary>
    [Theory]
    [InlineData(960, 1), InlineData(1560, 1.21875f), InlineData(2160, 1.5f)]
    public void A_tall_screen_widens_the_field_of_view_and_what_follows_it(int height, float scale)
    {
        Launch(height);
        var before = World.Camera.FieldOfView;
        World.Camera.Node.Add(new SCameraAdjust());
        var follower = World.Add(new Node("Follower").Scaled(2).With(new SFieldOfViewSyncScale()));
        Step();
        Assert.Equal((before * scale, 2 * scale), (World.Camera.FieldOfView, follower.LocalScale.X));
    }

    /// <summary>
    /// The pointer goes 2 world units down, 200 in dialog measure, so the button's centre comes to
    /// 640 + 200 and its top to 790. Sideways it goes only 1, and the slide to the nearer side does
    /// the rest.
    /// </summary>
    [Theory]
    [InlineData(-1, 10), InlineData(1, 610)]
    public void A_dragged_button_is_not_clicked_and_keeps_to_the_nearer_side_across_launches(float way, float x)
    {
        var button = NewButton();
        Step();
        World.Input.PointerDown(Vector2.Zero);
        Step();
        World.Input.PointerMove(new Vector2(way, -2));
        Step();
        World.Input.PointerUp(new Vector2(way, -2));
        // Time for the button to slide to its side after it is let go.
        Run(0.6f);
        Assert.Equal(new Vector2(x, 790), Vector2.Round(button.Place));
        Launch();
        // The second button has the same save key and must stand in the kept place at once,
        // without a frame in between.
        Assert.Equal(new Vector2(x, 790), Vector2.Round(NewButton().Place));

        static Widget NewButton()
        {
            var made = Stage.Root.AddChild(new Widget().Sized(100, 100).With(new Button(() => Assert.Fail("A drag is no click."))));
            ScreenDragTools.GetBuilder().SaveKey("help").Drag(made);
            return made;
        }
    }

    [Fact]
    public void Placement_counts_from_the_top_left_and_minds_pivot_and_scale()
    {
        var box = Stage.Root.AddChild(new Widget { Pivot = Edge.TopRight }.Sized(100, 40).Scaled(2));
        // Scaled, the box is 200 by 80. With its lower left corner at 0, 1280 it spans 0 to 200
        // and 1200 to 1280, whatever its pivot, which gives the centre and the upper right corner
        // below.
        box.SetToLeftBottom(0, 1280);
        Assert.Equal(new Vector2(100, 1240), Vector2.Round(box.GetLocalCenterXY()));
        Assert.Equal(new Vector2(200, 1200), Vector2.Round(box.ConvertToTargetXY(Stage.Root, 1, 0)));
        Assert.True(Vector2.Distance(World.Camera.View.Min, box.WorldBox.Min) < 1e-3f);
    }
}
