/*
 * Builds the actions that move or shake a target. The factory methods turn their figures into a
 * Vector3 and a set of axes, and TWMoveTo does the work for all the moves: the "By" classes only
 * set relative, and the single-axis classes only widen one figure to a vector. Along then filters
 * what the tween writes, so that axes outside the set keep their current value. It is shared with
 * the rotations of this class, so a change to it affects both.
 */
namespace Master;

public static partial class tw
{
    /// <summary>
    /// The axes of the two-dimensional moves. Z is left out, so the z of the vector they pass is
    /// never written to the target.
    /// </summary>
    private const Axes Plane = Axes.X | Axes.Y;
    private const Axes Space = Plane | Axes.Z;

    public static TWAction MoveTo(float duration, float x, float y, Ease ease = Ease.Linear) =>
        MoveTo(duration, new Vector2(x, y), ease);

    public static TWAction MoveTo(float duration, Vector2 pos, Ease ease = Ease.Linear) =>
        new TWMoveTo(duration, pos.XY0, Plane, ease);

    public static TWAction MoveTo(float duration, float x, float y, float z, Ease ease = Ease.Linear) =>
        new TWMoveTo(duration, new Vector3(x, y, z), Space, ease);

    public static TWAction MoveBy(float duration, float x, float y, Ease ease = Ease.Linear) =>
        MoveBy(duration, new Vector2(x, y), ease);

    public static TWAction MoveBy(float duration, Vector2 pos, Ease ease = Ease.Linear) =>
        new TWMoveBy(duration, pos.XY0, Plane, ease);

    public static TWAction MoveBy(float duration, float x, float y, float z, Ease ease = Ease.Linear) =>
        new TWMoveBy(duration, new Vector3(x, y, z), Space, ease);

    /// <summary>
    /// Moves on single axes can run side by side on one target, for instance X and Y with different
    /// easings, as neither overwrites the other's axis.
    /// </summary>
    public static TWAction MoveToX(float duration, float value, Ease ease = Ease.Linear) =>
        new TWMoveAxisTo(duration, value, Axes.X, ease);

    public static TWAction MoveToY(float duration, float value, Ease ease = Ease.Linear) =>
        new TWMoveAxisTo(duration, value, Axes.Y, ease);

    public static TWAction MoveToZ(float duration, float value, Ease ease = Ease.Linear) =>
        new TWMoveAxisTo(duration, value, Axes.Z, ease);

    public static TWAction MoveByX(float duration, float value, Ease ease = Ease.Linear) =>
        new TWMoveAxisBy(duration, value, Axes.X, ease);

    public static TWAction MoveByY(float duration, float value, Ease ease = Ease.Linear) =>
        new TWMoveAxisBy(duration, value, Axes.Y, ease);

    public static TWAction MoveByZ(float duration, float value, Ease ease = Ease.Linear) =>
        new TWMoveAxisBy(duration, value, Axes.Z, ease);

    public static TWAction Shake(float duration, float strength, Ease ease = Ease.Linear) =>
        new TWShake(duration, strength, ease);

    /// <summary>The wanted value along the axes given, and the old one along the others.</summary>
    private static Vector3 Along(Axes axes, Vector3 wanted, Vector3 old) => new(
        axes.HasFlag(Axes.X) ? wanted.X : old.X, axes.HasFlag(Axes.Y) ? wanted.Y : old.Y, axes.HasFlag(Axes.Z) ? wanted.Z : old.Z);

    /// <summary>Moves along some axes, and leaves the others to whatever else moves the target.</summary>
    public class TWMoveTo(float duration, Vector3 to, Axes axes, Ease ease, bool relative = false) : TWAction(duration, ease)
    {
        /// <summary>
        /// The current place is read again at each write, not once at the start. Otherwise the axes
        /// left out would be pulled back to where they were when the tween began.
        /// </summary>
        protected override Tween? Build(Node target) =>
            Towards(target, () => PlaceOf(target), place => Put(target, Along(axes, place, PlaceOf(target))), to, relative);

        /// <summary>
        /// A body is moved through the Position of its node, while a plain node goes through
        /// PlaceOf and Put.
        /// </summary>
        protected override Tween? Build(Body target)
        {
            var node = target.Node;
            return Towards(node, () => node.Position, place => node.Position = Along(axes, place, node.Position), to, relative);
        }
    }

    public sealed class TWMoveBy(float duration, Vector3 by, Axes axes, Ease ease)
        : TWMoveTo(duration, by, axes, ease, relative: true);

    /// <summary>
    /// The figure fills all three components and the axis picks one: 5 along X, from (1, 2, 3),
    /// ends at (5, 2, 3).
    /// </summary>
    public class TWMoveAxisTo(float duration, float to, Axes axis, Ease ease, bool relative = false)
        : TWMoveTo(duration, new Vector3(to), axis, ease, relative);

    public sealed class TWMoveAxisBy(float duration, float by, Axes axis, Ease ease)
        : TWMoveAxisTo(duration, by, axis, ease, relative: true);

    public sealed class TWShake(float duration, float strength, Ease ease) : TWAction(duration, ease)
    {
        /// <summary>
        /// Shake is given the duration and strength alone; the ease goes only to the base class.
        /// </summary>
        protected override Tween? Build(Node target) => target.Shake(Duration, strength);
    }
}
