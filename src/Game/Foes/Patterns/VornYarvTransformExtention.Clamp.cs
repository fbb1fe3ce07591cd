/*
 * Holds a node's position, angles or local scale between two bounds, once, at the moment of the
 * call. Each method reads the current value, limits it and writes it back, so a node that goes on
 * moving needs the call again after each move. Whole-vector forms use the vector types' own Clamp,
 * while single-axis forms go through Hold and one setter.
 */
namespace Game.Foes;

public static partial class VornYarvTransformExtention
{
    extension(Node node)
    {
        public void ClampPosition(Vector3 min, Vector3 max) => node.Position = Vector3.Clamp(node.Position, min, max);
        // Holds X and Y and puts the old Z back, so depth is untouched.
        public void ClampPosition(Vector2 min, Vector2 max) =>
            node.Position = new(Vector2.Clamp(node.Position.XY, min, max), node.Position.Z);
        public void ClampPositionX(float min, float max) => node.SetPositionX(Hold(node.Position.X, min, max));
        public void ClampPositionY(float min, float max) => node.SetPositionY(Hold(node.Position.Y, min, max));
        public void ClampPositionZ(float min, float max) => node.SetPositionZ(Hold(node.Position.Z, min, max));

        // Local bounds are measured from the parent, so they move along with it.
        public void ClampLocalPosition(Vector3 min, Vector3 max) =>
            node.LocalPosition = Vector3.Clamp(node.LocalPosition, min, max);
        public void ClampLocalPosition(Vector2 min, Vector2 max) =>
            node.LocalPosition = new(Vector2.Clamp(node.LocalPosition.XY, min, max), node.LocalPosition.Z);
        public void ClampLocalPositionX(float min, float max) => node.SetLocalPositionX(Hold(node.LocalPosition.X, min, max));
        public void ClampLocalPositionY(float min, float max) => node.SetLocalPositionY(Hold(node.LocalPosition.Y, min, max));
        public void ClampLocalPositionZ(float min, float max) => node.SetLocalPositionZ(Hold(node.LocalPosition.Z, min, max));

        // Angles are limited as plain numbers, with no wrapping round: 350 held to 0..90 gives 90,
        // though 0 is nearer on the circle. Bounds belong in the range in which the node reports
        // its angles.
        public void ClampEulerAngles(Vector3 min, Vector3 max) => node.EulerAngles = Vector3.Clamp(node.EulerAngles, min, max);
        public void ClampEulerAnglesX(float min, float max) => node.SetEulerAnglesX(Hold(node.EulerAngles.X, min, max));
        public void ClampEulerAnglesY(float min, float max) => node.SetEulerAnglesY(Hold(node.EulerAngles.Y, min, max));
        public void ClampEulerAnglesZ(float min, float max) => node.SetEulerAnglesZ(Hold(node.EulerAngles.Z, min, max));

        public void ClampLocalEulerAngles(Vector3 min, Vector3 max) =>
            node.LocalEulerAngles = Vector3.Clamp(node.LocalEulerAngles, min, max);
        public void ClampLocalEulerAnglesX(float min, float max) =>
            node.SetLocalEulerAnglesX(Hold(node.LocalEulerAngles.X, min, max));
        public void ClampLocalEulerAnglesY(float min, float max) =>
            node.SetLocalEulerAnglesY(Hold(node.LocalEulerAngles.Y, min, max));
        public void ClampLocalEulerAnglesZ(float min, float max) =>
            node.SetLocalEulerAnglesZ(Hold(node.LocalEulerAngles.Z, min, max));

        public void ClampLocalScale(Vector3 min, Vector3 max) => node.LocalScale = Vector3.Clamp(node.LocalScale, min, max);
        public void ClampLocalScaleX(float min, float max) => node.SetLocalScaleX(Hold(node.LocalScale.X, min, max));
        public void ClampLocalScaleY(float min, float max) => node.SetLocalScaleY(Hold(node.LocalScale.Y, min, max));
        public void ClampLocalScaleZ(float min, float max) => node.SetLocalScaleZ(Hold(node.LocalScale.Z, min, max));
    }

    /// <summary>
    /// The upper bound is applied last and so wins when the bounds are crossed: 5 with min 8 and
    /// max 3 becomes 8, then 3. Math.Clamp would throw there. NaN passes through.
    /// </summary>
    private static float Hold(float value, float min, float max) => MathF.Min(MathF.Max(value, min), max);
}
