/*
 * Checks the helpers that move and turn a node, each with numbers that would come out differently
 * if an axis were lost, a factor left unlimited or an angle wrapped.
 */
namespace Game.Tests;

public sealed class TransformHelperTests
{
    [Fact]
    public void Changing_some_axes_keeps_the_others()
    {
        var node = new Node("") { EulerAngles = new Vector3(10, 20, 30), Position = new Vector3(1, 2, 3) };
        node.SetEulerAnglesZ(90);
        // The factor 1.5 is held to 1, so the node lands on (5, 6) and the clamp cuts x to 4.
        // Unlimited, y would have come to 8.
        node.LerpPosition(new Vector2(5, 6), 1.5f);
        node.ClampPosition(Vector2.Zero, new Vector2(4, 9));
        Assert.Equal((new Vector3(10, 20, 90), new Vector3(4, 6, 3)), (node.EulerAngles, node.Position));
    }

    [Fact]
    public void A_lerp_of_angles_takes_the_shorter_way_and_a_smooth_step_goes_by_the_numbers()
    {
        var node = new Node("");
        node.LerpEulerAnglesZ(350, 10, 0.5f);
        Assert.Equal(360, node.Angle);
        // A quarter of the way smooths to 0.15625. Taken along the plain difference of -320 that
        // is -50, hence 280, whereas the lerp above crosses 360.
        node.SmoothStepEulerAnglesZ(330, 10, 0.25f);
        Assert.Equal(280, node.Angle);
    }

    [Theory]
    [InlineData(5, 1, 0, 0), InlineData(1, 5, 0, 90), InlineData(1, 5, -90, 0)]
    public void Looking_at_a_point_counts_from_the_right_whatever_the_parent_does(float x, float y, float offset, float angle)
    {
        // The gun sits at (1, 1) under a parent turned by 40. A point straight above it is at 90,
        // and an offset of -90 brings that to 0.
        new Node("").At(1, 1).Turned(40).Holding(new Node("").As(out var gun));
        gun.LookAt2D(new Vector2(x, y), offset);
        Assert.Equal(angle, gun.Angle, 0.001f);
    }
}
