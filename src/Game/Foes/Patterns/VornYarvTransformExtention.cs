namespace Game.Foes;

/// <summary>Changes a part of a node's transform in one step. A name is an operation, a property and perhaps an axis.</summary>
public static partial class VornYarvTransformExtention
{
    extension(Node node)
    {
        public void ResetPosition(bool worldSpace = false)
        {
            if (worldSpace) node.Position = Vector3.Zero;
            else node.LocalPosition = Vector3.Zero;
        }

        public void ResetRotation(bool worldSpace = false)
        {
            if (worldSpace) node.Rotation = Quaternion.Identity;
            else node.LocalRotation = Quaternion.Identity;
        }

        public void ResetLocalScale() => node.LocalScale = Vector3.One;

        public void ResetTransform(bool worldSpace = false)
        {
            node.ResetPosition(worldSpace);
            node.ResetRotation(worldSpace);
            node.ResetLocalScale();
        }

        public Vector2 GetPositionVector2XY() => node.Position.XY;

        public Vector2 GetLocalPositionVector2XY() => node.LocalPosition.XY;

        /// <summary>Calls back if the transform has changed since it was last asked.</summary>
        public void HasChanged(Action<Node> changed)
        {
            if (!node.TransformChanged) return;
            changed(node);
            node.TransformChanged = false;
        }

        public void HasChanged(Action changed) => node.HasChanged(_ => changed());

        public void HasChangedInChildren(Action<Node> changed)
        {
            node.HasChanged(changed);
            foreach (var below in node.Descendants().Where(below => below.IsActive).ToList()) below.HasChanged(changed);
        }

        public void HasChangedInChildren(Action changed) => node.HasChangedInChildren(_ => changed());

        public void HasChangedInParent(Action<Node> changed)
        {
            node.HasChanged(changed);
            for (var above = node.Parent; above is not null; above = above.Parent)
            {
                if (above.IsActive) above.HasChanged(changed);
            }
        }

        public void HasChangedInParent(Action changed) => node.HasChangedInParent(_ => changed());

        /// <summary>Turns about the axis by the target's bearing, which counts from +x and not, as a shot's does, from +y.</summary>
        public void LookAt2D(Vector2 target, Vector3 axis, float offset = 0) =>
            node.Rotation = Quaternion.CreateFromAxisAngle(axis.Unit, ((target - node.Position.XY).Angle + offset) * Maths.ToRadians);

        public void LookAt2D(Vector2 target, float offset = 0) => node.LookAt2D(target, Vector3.UnitZ, offset);

        public void LookAt2D(Node target, Vector3 axis, float offset = 0) => node.LookAt2D(target.Position.XY, axis, offset);

        public void LookAt2D(Node target, float offset = 0) => node.LookAt2D(target.Position.XY, offset);

        public Node? FindInChildren(string name) => node.Find(name);
    }
}
