namespace Platform;

/// <summary>Describes a branch of the scene in one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) node.Add(component);
            return node;
        }

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children) child.SetParent(node);
            return node;
        }

        public T At(float x, float y)
        {
            node.LocalPosition = new Vector3(x, y, 0);
            return node;
        }

        public T Turned(float degrees)
        {
            node.LocalAngle = degrees;
            return node;
        }

        public T Scaled(float scale)
        {
            node.LocalScale = new Vector3(scale, scale, 1);
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Hide();
            return node;
        }

        /// <summary>Hands the node to a variable or field on the way.</summary>
        public T As(out T kept) => kept = node;

        /// <summary>Hands one of the node's components to a variable or field on the way.</summary>
        public T Giving<TComponent>(out TComponent kept) where TComponent : class?
        {
            kept = node.GetAllBelow<Component>().OfType<TComponent>().First();
            return node;
        }
    }
}
