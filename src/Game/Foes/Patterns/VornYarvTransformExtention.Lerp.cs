/*
 * Moves a node's position, scale or rotation part of the way towards a goal, one step per call.
 * Forms without a from read the node's current value and hand it to the form with one, which does
 * the blending and the write. Called each frame with the same t, the short forms slow down as they
 * near the goal, while the long forms suit a t that rises from 0 to 1 between fixed ends. Nothing
 * is remembered between calls, so the caller keeps the time.
 */
namespace Game.Foes;

// The fraction is held to 0..1, and angles take the shorter way.
public static partial class VornYarvTransformExtention
{
    extension(Node node)
    {
        // From 0 towards 10 with t at 0.5, repeated calls give 5, 7.5 and 8.75: half of what is
        // left each time. The pace therefore depends on how often it is called.
        public void LerpPosition(Vector3 to, float t) => node.LerpPosition(node.Position, to, t);
        // Clamp01 holds a t of 1.2 to 1, so a late last step ends at the goal and not beyond it.
        public void LerpPosition(Vector3 from, Vector3 to, float t) => node.Position = Vector3.Lerp(from, to, Maths.Clamp01(t));
        public void LerpPosition(Vector2 to, float t) => node.LerpPosition(node.Position.XY, to, t);
        // Z is taken from the node, so only X and Y move. Passing Vector3 values instead picks the
        // overload that moves all three.
        public void LerpPosition(Vector2 from, Vector2 to, float t) =>
            node.Position = new(Vector2.Lerp(from, to, Maths.Clamp01(t)), node.Position.Z);
        public void LerpPositionX(float to, float t) => node.LerpPositionX(node.Position.X, to, t);
        // Unlike the vector forms, single axes hand t to Maths.Lerp as it is. Each axis has its
        // own call, so X, Y and Z can run at different paces.
        public void LerpPositionX(float from, float to, float t) => node.SetPositionX(Maths.Lerp(from, to, t));
        public void LerpPositionY(float to, float t) => node.LerpPositionY(node.Position.Y, to, t);
        public void LerpPositionY(float from, float to, float t) => node.SetPositionY(Maths.Lerp(from, to, t));
        public void LerpPositionZ(float to, float t) => node.LerpPositionZ(node.Position.Z, to, t);
        public void LerpPositionZ(float from, float to, float t) => node.SetPositionZ(Maths.Lerp(from, to, t));

        public void LerpLocalPosition(Vector3 to, float t) => node.LerpLocalPosition(node.LocalPosition, to, t);
        // Both ends are relative to the parent, so the path goes along when the parent moves.
        public void LerpLocalPosition(Vector3 from, Vector3 to, float t) =>
            node.LocalPosition = Vector3.Lerp(from, to, Maths.Clamp01(t));
        public void LerpLocalPosition(Vector2 to, float t) => node.LerpLocalPosition(node.LocalPosition.XY, to, t);
        public void LerpLocalPosition(Vector2 from, Vector2 to, float t) =>
            node.LocalPosition = new(Vector2.Lerp(from, to, Maths.Clamp01(t)), node.LocalPosition.Z);
        public void LerpLocalPositionX(float to, float t) => node.LerpLocalPositionX(node.LocalPosition.X, to, t);
        public void LerpLocalPositionX(float from, float to, float t) => node.SetLocalPositionX(Maths.Lerp(from, to, t));
        public void LerpLocalPositionY(float to, float t) => node.LerpLocalPositionY(node.LocalPosition.Y, to, t);
        public void LerpLocalPositionY(float from, float to, float t) => node.SetLocalPositionY(Maths.Lerp(from, to, t));
        public void LerpLocalPositionZ(float to, float t) => node.LerpLocalPositionZ(node.LocalPosition.Z, to, t);
        public void LerpLocalPositionZ(float from, float to, float t) => node.SetLocalPositionZ(Maths.Lerp(from, to, t));

        public void LerpLocalScale(Vector3 to, float t) => node.LerpLocalScale(node.LocalScale, to, t);
        // Scale is blended by difference and not by ratio: from 1 to 4 at 0.5 gives 2.5, not 2.
        public void LerpLocalScale(Vector3 from, Vector3 to, float t) =>
            node.LocalScale = Vector3.Lerp(from, to, Maths.Clamp01(t));
        public void LerpLocalScaleX(float to, float t) => node.LerpLocalScaleX(node.LocalScale.X, to, t);
        public void LerpLocalScaleX(float from, float to, float t) => node.SetLocalScaleX(Maths.Lerp(from, to, t));
        public void LerpLocalScaleY(float to, float t) => node.LerpLocalScaleY(node.LocalScale.Y, to, t);
        public void LerpLocalScaleY(float from, float to, float t) => node.SetLocalScaleY(Maths.Lerp(from, to, t));
        public void LerpLocalScaleZ(float to, float t) => node.LerpLocalScaleZ(node.LocalScale.Z, to, t);
        public void LerpLocalScaleZ(float from, float to, float t) => node.SetLocalScaleZ(Maths.Lerp(from, to, t));

        public void LerpEulerAnglesX(float to, float t) => node.LerpEulerAnglesX(node.EulerAngles.X, to, t);
        // From 350 to 10 at 0.5 this gives the heading 0, where a plain Lerp would give 180.
        public void LerpEulerAnglesX(float from, float to, float t) => node.SetEulerAnglesX(Maths.LerpAngle(from, to, t));
        public void LerpEulerAnglesY(float to, float t) => node.LerpEulerAnglesY(node.EulerAngles.Y, to, t);
        public void LerpEulerAnglesY(float from, float to, float t) => node.SetEulerAnglesY(Maths.LerpAngle(from, to, t));
        public void LerpEulerAnglesZ(float to, float t) => node.LerpEulerAnglesZ(node.EulerAngles.Z, to, t);
        public void LerpEulerAnglesZ(float from, float to, float t) => node.SetEulerAnglesZ(Maths.LerpAngle(from, to, t));

        public void LerpLocalEulerAnglesX(float to, float t) => node.LerpLocalEulerAnglesX(node.LocalEulerAngles.X, to, t);
        public void LerpLocalEulerAnglesX(float from, float to, float t) =>
            node.SetLocalEulerAnglesX(Maths.LerpAngle(from, to, t));
        public void LerpLocalEulerAnglesY(float to, float t) => node.LerpLocalEulerAnglesY(node.LocalEulerAngles.Y, to, t);
        public void LerpLocalEulerAnglesY(float from, float to, float t) =>
            node.SetLocalEulerAnglesY(Maths.LerpAngle(from, to, t));
        public void LerpLocalEulerAnglesZ(float to, float t) => node.LerpLocalEulerAnglesZ(node.LocalEulerAngles.Z, to, t);
        public void LerpLocalEulerAnglesZ(float from, float to, float t) =>
            node.SetLocalEulerAnglesZ(Maths.LerpAngle(from, to, t));

        public void LerpRotate(Quaternion to, float t) => node.LerpRotate(node.Rotation, to, t);
        // Lerp blends the quaternions along a straight line, which is cheaper than Slerp but turns
        // unevenly, fastest in the middle of a wide turn.
        public void LerpRotate(Quaternion from, Quaternion to, float t) =>
            node.Rotation = Quaternion.Lerp(from, to, Maths.Clamp01(t));
        // The angles become one rotation first, so the axes turn together and not each by its own
        // angle.
        public void LerpRotate(Vector3 to, float t) => node.LerpRotate(Rotations.Euler(to), t);
        // Since both ends become rotations, whole turns are lost: from 0 to 360 about one axis
        // stays still.
        public void LerpRotate(Vector3 from, Vector3 to, float t) =>
            node.LerpRotate(Rotations.Euler(from), Rotations.Euler(to), t);

        public void LerpLocalRotate(Quaternion to, float t) => node.LerpLocalRotate(node.LocalRotation, to, t);
        // Blends the rotation relative to the parent, so a turning parent still carries the node
        // round.
        public void LerpLocalRotate(Quaternion from, Quaternion to, float t) =>
            node.LocalRotation = Quaternion.Lerp(from, to, Maths.Clamp01(t));
        public void LerpLocalRotate(Vector3 to, float t) => node.LerpLocalRotate(Rotations.Euler(to), t);
        public void LerpLocalRotate(Vector3 from, Vector3 to, float t) =>
            node.LerpLocalRotate(Rotations.Euler(from), Rotations.Euler(to), t);

        public void SlerpRotate(Quaternion to, float t) => node.SlerpRotate(node.Rotation, to, t);
        // Slerp turns at an even rate when t rises evenly, so it suits wide turns between fixed
        // ends.
        public void SlerpRotate(Quaternion from, Quaternion to, float t) =>
            node.Rotation = Quaternion.Slerp(from, to, Maths.Clamp01(t));
        public void SlerpRotate(Vector3 to, float t) => node.SlerpRotate(Rotations.Euler(to), t);
        public void SlerpRotate(Vector3 from, Vector3 to, float t) =>
            node.SlerpRotate(Rotations.Euler(from), Rotations.Euler(to), t);

        public void SlerpLocalRotate(Quaternion to, float t) => node.SlerpLocalRotate(node.LocalRotation, to, t);
        public void SlerpLocalRotate(Quaternion from, Quaternion to, float t) =>
            node.LocalRotation = Quaternion.Slerp(from, to, Maths.Clamp01(t));
        public void SlerpLocalRotate(Vector3 to, float t) => node.SlerpLocalRotate(Rotations.Euler(to), t);
        // From 350 to 10 about one axis turns through 20 degrees, not back through 340.
        public void SlerpLocalRotate(Vector3 from, Vector3 to, float t) =>
            node.SlerpLocalRotate(Rotations.Euler(from), Rotations.Euler(to), t);
    }
}
