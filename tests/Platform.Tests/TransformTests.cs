/*
 * Checks node transforms against plain matrix and rotation arithmetic on random input from
 * CsCheck. The generators build nodes with a place, a turn and a scale, and the properties parent
 * them and compare points, directions and angles with values worked out independently. MatrixOf is
 * the reference for a node's local transform. Two plain facts cover the angle of a tilted node and
 * the wrapping of angles.
 */
using CsCheck;

namespace Platform.Tests;

public sealed class TransformTests : WorldTest
{
    private static readonly Gen<float> Degrees = Gen.Int[-360, 360].Select(n => (float)n);
    private static readonly Gen<Vector3> Points = Gen.Int[-50, 50].Array[3].Select(n => new Vector3(n[0], n[1], n[2]) / 10);

    /// <summary>
    /// Half of the choices turn about Z alone and half about all three axes, so flat and tilted
    /// nodes both meet as parent and child.
    /// </summary>
    private static readonly Gen<Vector3> Turns = Gen.OneOf(
        Degrees.Select(z => new Vector3(0, 0, z)), Degrees.Array[3].Select(angles => new Vector3(angles)));

    /// <summary>
    /// X is scaled by 0.5 to 2 and the other axes by 1. The scale is uneven but never zero, so
    /// ToLocal has an inverse to find.
    /// </summary>
    private static readonly Gen<Node> Nodes = Gen.Select(Points, Turns, Gen.Int[1, 4], (at, turn, scale) =>
        new Node("") { LocalPosition = at, LocalEulerAngles = turn, LocalScale = new Vector3(scale / 2f, 1, 1) });

    [Fact]
    public void Flat_and_tilted_nodes_place_points_as_matrices_do() => Gen.Select(Nodes, Nodes, Points).Sample((parent, child, point) =>
    {
        child.SetParent(parent);
        // System.Numerics multiplies row vectors, so the child's matrix comes first and the
        // parent's second.
        var expected = Vector3.Transform(point, MatrixOf(child) * MatrixOf(parent));
        Near.Equal(expected, child.ToWorld(point));
        Near.Equal(point, child.ToLocal(expected));
        Near.Equal(Vector3.Transform(Vector3.UnitY, child.Rotation), child.Up);
    });

    [Fact]
    public void A_place_and_turn_in_the_world_can_be_set_and_survive_a_change_of_parent() =>
        Gen.Select(Nodes, Nodes, Points, Turns).Sample((first, second, point, turn) =>
        {
            var node = new Node("");
            // These are world values, so they are set once the first parent is in place; MoveUnder
            // must then keep them, whatever the second parent's transform.
            node.SetParent(first);
            (node.Position, node.EulerAngles) = (point, turn);
            node.MoveUnder(second);
            Near.Equal(point, node.Position);
            // Two axes are enough to pin down a rotation.
            foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitZ })
            {
                var expected = Vector3.Transform(axis, Rotations.Euler(turn));
                Near.Equal(expected, node.ToWorldDirection(axis));
                // Different Euler angles can describe one rotation, so the turned axes are
                // compared and not the angles.
                Near.Equal(expected, Vector3.Transform(axis, Rotations.Euler(node.EulerAngles)), 0.01f);
            }
        });

    [Fact]
    public void Setting_the_angle_of_a_tilted_node_keeps_its_tilt()
    {
        var node = new Node("") { EulerAngles = new Vector3(20, 60, 0), Angle = 45 };
        Assert.Equal(new Vector3(20, 60, 45), node.EulerAngles);
    }

    /// <summary>
    /// Adding 360 to -1e-7 rounds to exactly 360 in a float, which lies outside the range that a
    /// repeat should give.
    /// </summary>
    [Fact]
    public void An_angle_a_hair_below_zero_does_not_wrap_to_a_full_turn() => Assert.InRange(Maths.Repeat(-1e-7f, 360), 0, 359.9999f);

    /// <summary>
    /// The order is scale, then turns about Z, X and Y, then the move. Swapping any of the turns
    /// would describe another rotation for tilted nodes.
    /// </summary>
    private static Matrix4x4 MatrixOf(Node node) => Matrix4x4.CreateScale(node.LocalScale)
        * Matrix4x4.CreateRotationZ(node.LocalEulerAngles.Z * Maths.ToRadians)
        * Matrix4x4.CreateRotationX(node.LocalEulerAngles.X * Maths.ToRadians)
        * Matrix4x4.CreateRotationY(node.LocalEulerAngles.Y * Maths.ToRadians)
        * Matrix4x4.CreateTranslation(node.LocalPosition);
}
