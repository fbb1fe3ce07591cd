/*
 * Sets or shifts a node's position, Euler angles or local scale, as a whole vector or along one
 * axis, in world or local space. An axis setter reads the present vector, swaps one component and
 * writes the whole back; an axis Add reads its component and hands the sum to the matching setter.
 * Turns about Z go through Angle and LocalAngle instead of the vector. Nothing is kept between
 * calls and no frame time is applied, so a steady motion needs amounts already scaled by the
 * caller.
 */
namespace Game.Foes;

public static partial class VornYarvTransformExtention
{
    extension(Node node)
    {
        public void SetPosition(float x, float y, float z) => node.Position = new(x, y, z);
        // Keeps the depth the node has now, so a move in the plane leaves Z as it was.
        public void SetPosition(float x, float y) => node.Position = new(x, y, node.Position.Z);
        // Position hands out a copy of a struct, so assigning to its X alone would not compile;
        // the changed copy has to be written back whole.
        public void SetPositionX(float x) => node.Position = node.Position with { X = x };
        public void SetPositionY(float y) => node.Position = node.Position with { Y = y };
        public void SetPositionZ(float z) => node.Position = node.Position with { Z = z };
        // One read and one write for the three axes, where three single-axis calls would make
        // three of each.
        public void AddPosition(float x, float y, float z) => node.Position += new Vector3(x, y, z);
        public void AddPositionX(float x) => node.SetPositionX(node.Position.X + x);
        public void AddPositionY(float y) => node.SetPositionY(node.Position.Y + y);
        public void AddPositionZ(float z) => node.SetPositionZ(node.Position.Z + z);

        public void SetLocalPosition(float x, float y, float z) => node.LocalPosition = new(x, y, z);
        public void SetLocalPosition(float x, float y) => node.LocalPosition = new(x, y, node.LocalPosition.Z);
        public void SetLocalPositionX(float x) => node.LocalPosition = node.LocalPosition with { X = x };
        public void SetLocalPositionY(float y) => node.LocalPosition = node.LocalPosition with { Y = y };
        public void SetLocalPositionZ(float z) => node.LocalPosition = node.LocalPosition with { Z = z };
        public void AddLocalPosition(float x, float y, float z) => node.LocalPosition += new Vector3(x, y, z);
        public void AddLocalPositionX(float x) => node.SetLocalPositionX(node.LocalPosition.X + x);
        public void AddLocalPositionY(float y) => node.SetLocalPositionY(node.LocalPosition.Y + y);
        public void AddLocalPositionZ(float z) => node.SetLocalPositionZ(node.LocalPosition.Z + z);

        public void SetEulerAngles(float x, float y, float z) => node.EulerAngles = new(x, y, z);
        public void SetEulerAnglesX(float x) => node.EulerAngles = node.EulerAngles with { X = x };
        public void SetEulerAnglesY(float y) => node.EulerAngles = node.EulerAngles with { Y = y };
        // Writes the single angle, so X and Y are not read back and rewritten as they are in the
        // two setters above.
        public void SetEulerAnglesZ(float z) => node.Angle = z;
        // The sum is not wrapped here: 350 plus 20 is passed on as 370.
        public void AddEulerAngles(float x, float y, float z) => node.EulerAngles += new Vector3(x, y, z);
        public void AddEulerAnglesX(float x) => node.SetEulerAnglesX(node.EulerAngles.X + x);
        public void AddEulerAnglesY(float y) => node.SetEulerAnglesY(node.EulerAngles.Y + y);
        public void AddEulerAnglesZ(float z) => node.Angle += z;

        public void SetLocalEulerAngles(float x, float y, float z) => node.LocalEulerAngles = new(x, y, z);
        public void SetLocalEulerAnglesX(float x) => node.LocalEulerAngles = node.LocalEulerAngles with { X = x };
        public void SetLocalEulerAnglesY(float y) => node.LocalEulerAngles = node.LocalEulerAngles with { Y = y };
        public void SetLocalEulerAnglesZ(float z) => node.LocalAngle = z;
        public void AddLocalEulerAngles(float x, float y, float z) => node.LocalEulerAngles += new Vector3(x, y, z);
        public void AddLocalEulerAnglesX(float x) => node.SetLocalEulerAnglesX(node.LocalEulerAngles.X + x);
        public void AddLocalEulerAnglesY(float y) => node.SetLocalEulerAnglesY(node.LocalEulerAngles.Y + y);
        // Reads and writes LocalAngle alone, without a detour through the local Euler vector.
        public void AddLocalEulerAnglesZ(float z) => node.LocalAngle += z;

        public void SetLocalScale(float x, float y, float z) => node.LocalScale = new(x, y, z);
        public void SetLocalScaleX(float x) => node.LocalScale = node.LocalScale with { X = x };
        public void SetLocalScaleY(float y) => node.LocalScale = node.LocalScale with { Y = y };
        public void SetLocalScaleZ(float z) => node.LocalScale = node.LocalScale with { Z = z };
        // Adds and does not multiply: 0.5 on a scale of 2 gives 2.5, and a large enough negative
        // amount takes it through zero into a mirrored scale.
        public void AddLocalScale(float x, float y, float z) => node.LocalScale += new Vector3(x, y, z);
        public void AddLocalScaleX(float x) => node.SetLocalScaleX(node.LocalScale.X + x);
        public void AddLocalScaleY(float y) => node.SetLocalScaleY(node.LocalScale.Y + y);
        public void AddLocalScaleZ(float z) => node.SetLocalScaleZ(node.LocalScale.Z + z);
    }
}
