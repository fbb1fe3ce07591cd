/*
 * Builds the actions that fade, scale and turn a node, through factory methods over small action
 * classes. The shorter ScaleTo and ScaleBy overloads fill in the missing components and hand on to
 * the one that takes x, y and z. An action holds only its figures until Build is called with a
 * target and returns the tween. Scaling and turning go through Towards with a getter, a setter and
 * a goal, and the "By" classes reuse their "To" class with relative set, so the goal is then an
 * offset.
 */
namespace Master;

public static partial class tw
{
    public static TWAction AlphaTo(float duration, float alpha, Ease ease = Ease.Linear) => new TWAlphaTo(duration, alpha, ease);

    /// <summary>
    /// One figure drives z as well: 2 gives (2, 2, 2), whereas the Vector2 overload with (2, 2)
    /// gives (2, 2, 1).
    /// </summary>
    public static TWAction ScaleTo(float duration, float scale, Ease ease = Ease.Linear) =>
        ScaleTo(duration, scale, scale, scale, ease);

    public static TWAction ScaleTo(float duration, Vector2 scale, Ease ease = Ease.Linear) =>
        ScaleTo(duration, scale.X, scale.Y, ease);

    /// <summary>
    /// The z scale is not left alone but driven to 1.
    /// </summary>
    public static TWAction ScaleTo(float duration, float scaleX, float scaleY, Ease ease = Ease.Linear) =>
        ScaleTo(duration, scaleX, scaleY, 1f, ease);

    public static TWAction ScaleTo(float duration, float scaleX, float scaleY, float scaleZ, Ease ease = Ease.Linear) =>
        new TWScaleTo(duration, new Vector3(scaleX, scaleY, scaleZ), ease);

    /// <summary>
    /// The figure is added, not multiplied: a scale of 2 with 0.5 given ends at 2.5.
    /// </summary>
    public static TWAction ScaleBy(float duration, float scale, Ease ease = Ease.Linear) =>
        ScaleBy(duration, scale, scale, scale, ease);

    public static TWAction ScaleBy(float duration, Vector2 scale, Ease ease = Ease.Linear) =>
        ScaleBy(duration, scale.X, scale.Y, ease);

    /// <summary>
    /// An offset of 0 leaves z as it is, which is why this differs from the 1 that ScaleTo fills
    /// in.
    /// </summary>
    public static TWAction ScaleBy(float duration, float scaleX, float scaleY, Ease ease = Ease.Linear) =>
        ScaleBy(duration, scaleX, scaleY, 0f, ease);

    public static TWAction ScaleBy(float duration, float scaleX, float scaleY, float scaleZ, Ease ease = Ease.Linear) =>
        new TWScaleBy(duration, new Vector3(scaleX, scaleY, scaleZ), ease);

    public static TWAction RotateTo(float duration, float degrees, Ease ease = Ease.Linear) =>
        new TWRotateTo(duration, degrees, ease);

    public static TWAction RotateBy(float duration, float degrees, Ease ease = Ease.Linear) =>
        new TWRotateBy(duration, degrees, ease);

    public static TWAction RotateXTo(float duration, float degrees, Ease ease = Ease.Linear) =>
        new TWRotateXTo(duration, degrees, ease);

    public static TWAction RotateYTo(float duration, float degrees, Ease ease = Ease.Linear) =>
        new TWRotateYTo(duration, degrees, ease);

    public static TWAction RotateZTo(float duration, float degrees, Ease ease = Ease.Linear) =>
        new TWRotateZTo(duration, degrees, ease);

    public static TWAction RotateXBy(float duration, float degrees, Ease ease = Ease.Linear) =>
        new TWRotateXBy(duration, degrees, ease);

    public static TWAction RotateYBy(float duration, float degrees, Ease ease = Ease.Linear) =>
        new TWRotateYBy(duration, degrees, ease);

    public static TWAction RotateZBy(float duration, float degrees, Ease ease = Ease.Linear) =>
        new TWRotateZBy(duration, degrees, ease);

    public sealed class TWAlphaTo(float duration, float alpha, Ease ease) : TWAction(duration, ease)
    {
        /// <summary>
        /// Only a widget can fade, so for another node there is no tween, and null is returned.
        /// </summary>
        protected override Tween? Build(Node target) => target is Widget ? target.FadeTo(alpha, Duration) : null;
    }

    public class TWScaleTo(float duration, Vector3 to, Ease ease, bool relative = false) : TWAction(duration, ease)
    {
        protected override Tween? Build(Node target) =>
            Towards(target, () => target.LocalScale, scale => target.LocalScale = scale, to, relative);
    }

    /// <summary>Adds to the scale.</summary>
    public sealed class TWScaleBy(float duration, Vector3 by, Ease ease) : TWScaleTo(duration, by, ease, relative: true);

    /// <summary>Turns a widget clockwise in its plane, and any other node about one of its axes.</summary>
    public class TWRotateTo(float duration, float degrees, Ease ease, Axes axis = Axes.None, bool relative = false)
        : TWAction(duration, ease)
    {
        /// <summary>
        /// A widget turns about Z whichever axis was given, and the sign is flipped to make
        /// positive degrees clockwise: 90 leads to a Z angle of -90.
        /// </summary>
        protected override Tween? Build(Node target) =>
            target is Widget ? Turn(target, Axes.Z, -degrees) : Turn(target, axis, degrees);

        /// <summary>
        /// The goal holds the same figure in all three components, and Along lets just the chosen
        /// one through. The other angles are read afresh whenever a value is set, so another tween
        /// may turn them meanwhile. With Axes.None no component passes, and the angles stay as they
        /// are.
        /// </summary>
        private Tween Turn(Node target, Axes about, float to) => Towards(
            target, () => target.LocalEulerAngles, angles => target.LocalEulerAngles = Along(about, angles, target.LocalEulerAngles),
            new Vector3(to), relative);
    }

    public sealed class TWRotateBy(float duration, float degrees, Ease ease)
        : TWRotateTo(duration, degrees, ease, relative: true);

    /// <summary>
    /// The axis given here and in the classes below matters only for a node that is not a widget.
    /// </summary>
    public sealed class TWRotateXTo(float duration, float degrees, Ease ease) : TWRotateTo(duration, degrees, ease, Axes.X);

    public sealed class TWRotateYTo(float duration, float degrees, Ease ease) : TWRotateTo(duration, degrees, ease, Axes.Y);

    public sealed class TWRotateZTo(float duration, float degrees, Ease ease) : TWRotateTo(duration, degrees, ease, Axes.Z);

    public sealed class TWRotateXBy(float duration, float degrees, Ease ease)
        : TWRotateTo(duration, degrees, ease, Axes.X, relative: true);

    public sealed class TWRotateYBy(float duration, float degrees, Ease ease)
        : TWRotateTo(duration, degrees, ease, Axes.Y, relative: true);

    public sealed class TWRotateZBy(float duration, float degrees, Ease ease)
        : TWRotateTo(duration, degrees, ease, Axes.Z, relative: true);
}
