/*
 * Places a node's position, local scale or Euler angles at an eased point between two values. A
 * short form takes the present value as the start and calls the long form, which eases t with
 * Smooth, interpolates and writes the result, for a single axis through that axis's setter. Each
 * call makes one write and returns; no time is counted here, so the caller runs t from 0 to 1 over
 * its own frames.
 */
namespace Game.Foes;

// Angles go by their numbers here, not by the shorter way.
public static partial class VornYarvTransformExtention
{
    extension(Node node)
    {
        // The start is read afresh on each call, so repeated calls close in on the target instead
        // of following one fixed curve: from 0 towards 10, t = 0.5 gives 5, and the same call
        // again gives 7.5. For a fixed path, store the start and use the form that takes it.
        public void SmoothStepPosition(Vector3 to, float t) => node.SmoothStepPosition(node.Position, to, t);
        // The present position plays no part, so the same arguments give the same place however
        // often they are passed.
        public void SmoothStepPosition(Vector3 from, Vector3 to, float t) => node.Position = Vector3.Lerp(from, to, Smooth(t));
        public void SmoothStepPosition(Vector2 to, float t) => node.SmoothStepPosition(node.Position.XY, to, t);
        // Only X and Y are eased; Z is taken from the node at the time of the call, so a depth
        // changed during the motion is kept.
        public void SmoothStepPosition(Vector2 from, Vector2 to, float t) =>
            node.Position = new(Vector2.Lerp(from, to, Smooth(t)), node.Position.Z);
        public void SmoothStepPositionX(float to, float t) => node.SmoothStepPositionX(node.Position.X, to, t);
        public void SmoothStepPositionX(float from, float to, float t) => node.SetPositionX(Maths.Lerp(from, to, Smooth(t)));
        public void SmoothStepPositionY(float to, float t) => node.SmoothStepPositionY(node.Position.Y, to, t);
        public void SmoothStepPositionY(float from, float to, float t) => node.SetPositionY(Maths.Lerp(from, to, Smooth(t)));
        public void SmoothStepPositionZ(float to, float t) => node.SmoothStepPositionZ(node.Position.Z, to, t);
        public void SmoothStepPositionZ(float from, float to, float t) => node.SetPositionZ(Maths.Lerp(from, to, Smooth(t)));

        public void SmoothStepLocalPosition(Vector3 to, float t) => node.SmoothStepLocalPosition(node.LocalPosition, to, t);
        public void SmoothStepLocalPosition(Vector3 from, Vector3 to, float t) =>
            node.LocalPosition = Vector3.Lerp(from, to, Smooth(t));
        public void SmoothStepLocalPosition(Vector2 to, float t) => node.SmoothStepLocalPosition(node.LocalPosition.XY, to, t);
        public void SmoothStepLocalPosition(Vector2 from, Vector2 to, float t) =>
            node.LocalPosition = new(Vector2.Lerp(from, to, Smooth(t)), node.LocalPosition.Z);
        public void SmoothStepLocalPositionX(float to, float t) => node.SmoothStepLocalPositionX(node.LocalPosition.X, to, t);
        // From 0 to 8 with t = 0.25 the eased share is 0.15625, which puts X at 1.25; local Y and
        // Z stay as they are.
        public void SmoothStepLocalPositionX(float from, float to, float t) =>
            node.SetLocalPositionX(Maths.Lerp(from, to, Smooth(t)));
        public void SmoothStepLocalPositionY(float to, float t) => node.SmoothStepLocalPositionY(node.LocalPosition.Y, to, t);
        public void SmoothStepLocalPositionY(float from, float to, float t) =>
            node.SetLocalPositionY(Maths.Lerp(from, to, Smooth(t)));
        public void SmoothStepLocalPositionZ(float to, float t) => node.SmoothStepLocalPositionZ(node.LocalPosition.Z, to, t);
        public void SmoothStepLocalPositionZ(float from, float to, float t) =>
            node.SetLocalPositionZ(Maths.Lerp(from, to, Smooth(t)));

        public void SmoothStepLocalScale(Vector3 to, float t) => node.SmoothStepLocalScale(node.LocalScale, to, t);
        public void SmoothStepLocalScale(Vector3 from, Vector3 to, float t) =>
            node.LocalScale = Vector3.Lerp(from, to, Smooth(t));
        public void SmoothStepLocalScale(Vector2 to, float t) => node.SmoothStepLocalScale(node.LocalScale.XY, to, t);
        // A flat target leaves the Z scale alone, where the Vector3 form would ease that too.
        public void SmoothStepLocalScale(Vector2 from, Vector2 to, float t) =>
            node.LocalScale = new(Vector2.Lerp(from, to, Smooth(t)), node.LocalScale.Z);
        public void SmoothStepLocalScaleX(float to, float t) => node.SmoothStepLocalScaleX(node.LocalScale.X, to, t);
        public void SmoothStepLocalScaleX(float from, float to, float t) => node.SetLocalScaleX(Maths.Lerp(from, to, Smooth(t)));
        public void SmoothStepLocalScaleY(float to, float t) => node.SmoothStepLocalScaleY(node.LocalScale.Y, to, t);
        public void SmoothStepLocalScaleY(float from, float to, float t) => node.SetLocalScaleY(Maths.Lerp(from, to, Smooth(t)));
        public void SmoothStepLocalScaleZ(float to, float t) => node.SmoothStepLocalScaleZ(node.LocalScale.Z, to, t);
        public void SmoothStepLocalScaleZ(float from, float to, float t) => node.SetLocalScaleZ(Maths.Lerp(from, to, Smooth(t)));

        public void SmoothStepEulerAngles(Vector3 to, float t) => node.SmoothStepEulerAngles(node.EulerAngles, to, t);
        // Each component is interpolated as a plain number: from 350 to 10 at t = 0.5 gives 180,
        // the long way round. To cross the full turn, pass 370 as the target, which gives 360 at
        // the half.
        public void SmoothStepEulerAngles(Vector3 from, Vector3 to, float t) =>
            node.EulerAngles = Vector3.Lerp(from, to, Smooth(t));
        public void SmoothStepEulerAnglesX(float to, float t) => node.SmoothStepEulerAnglesX(node.EulerAngles.X, to, t);
        public void SmoothStepEulerAnglesX(float from, float to, float t) =>
            node.SetEulerAnglesX(Maths.Lerp(from, to, Smooth(t)));
        public void SmoothStepEulerAnglesY(float to, float t) => node.SmoothStepEulerAnglesY(node.EulerAngles.Y, to, t);
        public void SmoothStepEulerAnglesY(float from, float to, float t) =>
            node.SetEulerAnglesY(Maths.Lerp(from, to, Smooth(t)));
        // The start comes from the Euler vector, but the result is written through Angle by
        // SetEulerAnglesZ.
        public void SmoothStepEulerAnglesZ(float to, float t) => node.SmoothStepEulerAnglesZ(node.EulerAngles.Z, to, t);
        public void SmoothStepEulerAnglesZ(float from, float to, float t) =>
            node.SetEulerAnglesZ(Maths.Lerp(from, to, Smooth(t)));

        public void SmoothStepLocalEulerAngles(Vector3 to, float t) =>
            node.SmoothStepLocalEulerAngles(node.LocalEulerAngles, to, t);
        public void SmoothStepLocalEulerAngles(Vector3 from, Vector3 to, float t) =>
            node.LocalEulerAngles = Vector3.Lerp(from, to, Smooth(t));
        public void SmoothStepLocalEulerAnglesX(float to, float t) =>
            node.SmoothStepLocalEulerAnglesX(node.LocalEulerAngles.X, to, t);
        // Equal directions are different targets here: from 0 at t = 0.5, a target of -90 gives
        // -45 and one of 270 gives 135.
        public void SmoothStepLocalEulerAnglesX(float from, float to, float t) =>
            node.SetLocalEulerAnglesX(Maths.Lerp(from, to, Smooth(t)));
        public void SmoothStepLocalEulerAnglesY(float to, float t) =>
            node.SmoothStepLocalEulerAnglesY(node.LocalEulerAngles.Y, to, t);
        public void SmoothStepLocalEulerAnglesY(float from, float to, float t) =>
            node.SetLocalEulerAnglesY(Maths.Lerp(from, to, Smooth(t)));
        public void SmoothStepLocalEulerAnglesZ(float to, float t) =>
            node.SmoothStepLocalEulerAnglesZ(node.LocalEulerAngles.Z, to, t);
        public void SmoothStepLocalEulerAnglesZ(float from, float to, float t) =>
            node.SetLocalEulerAnglesZ(Maths.Lerp(from, to, Smooth(t)));
    }

    /// <summary>
    /// Turns linear progress into the eased share that the long forms use. Its slope is zero at
    /// both ends, so a motion starts and stops gently, and 0, 0.5 and 1 map to themselves.
    /// </summary>
    private static float Smooth(float t)
    {
        // Must come before the cubic, which turns back beyond 1: an unclamped 1.5 would give 0 and
        // throw the node back to its start. Clamped, a late t rests on the target.
        t = Maths.Clamp01(t);
        // For t = 0.25 this is 0.0625 * 2.5 = 0.15625, and for 0.75 it is 0.5625 * 1.5 = 0.84375;
        // the two add up to 1 because the curve is symmetric about its middle.
        return t * t * (3 - 2 * t);
    }
}
