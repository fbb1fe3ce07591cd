namespace Platform;

// Children are a linked list, so that one of ten thousand bullets leaves its parent in constant time.
public partial class Node
{
    public Node? Parent { get; private set; }
    public Node? FirstChild { get; private set; }
    public Node? LastChild { get; private set; }
    public Node? NextSibling { get; private set; }
    public Node? PreviousSibling { get; private set; }

    /// <summary>The children in order. The current one may be moved away meanwhile.</summary>
    public IEnumerable<Node> Children
    {
        get
        {
            for (Node? child = FirstChild, next; child is not null; child = next)
            {
                next = child.NextSibling;
                yield return child;
            }
        }
    }

    /// <summary>Makes this the last child of the parent (none: of the scene), keeping its local transform.</summary>
    public void SetParent(Node? parent) => SetParent(parent, before: null);

    /// <summary>Puts this among the parent's children in front of one of them, and so draws it behind that one.</summary>
    public void SetParent(Node? parent, Node? before)
    {
        if (IsDestroyed) return;
        if (before == this) before = NextSibling;
        Unlink();
        Link(parent ?? World.Current.Root, before);
        Settle();
    }

    /// <summary>Changes the parent, keeping the position and rotation in the world.</summary>
    public void MoveUnder(Node? parent)
    {
        parent ??= World.Current.Root;
        if (parent == Parent || IsDestroyed) return;
        if (IsUntransformed(Parent) && IsUntransformed(parent))
        {
            SetParent(parent);
            return;
        }

        var (position, rotation) = (Position, Rotation);
        Unlink();
        Link(parent, before: null);
        (parent as Widget)?.Arrange();
        (Position, Rotation) = (position, rotation);
        Settle();
    }

    /// <summary>Every node below this one, depth first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var node = FirstChild;
        while (node is not null)
        {
            yield return node;
            var next = node.FirstChild;
            for (var above = node; next is null && above != this; above = above.Parent!) next = above.NextSibling;
            node = next;
        }
    }

    /// <summary>The first node of that name below this one, depth first.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A child came, went, or was shown or hidden.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Runs the hooks that a new place in the tree calls for.</summary>
    private void Settle()
    {
        if (Parent!.IsInScene && !IsInScene) JoinScene();
        else RefreshActive();
    }

    private void Link(Node parent, Node? before)
    {
        Parent = parent;
        NextSibling = before;
        PreviousSibling = before is null ? parent.LastChild : before.PreviousSibling;
        if (PreviousSibling is null) parent.FirstChild = this;
        else PreviousSibling.NextSibling = this;
        if (before is null) parent.LastChild = this;
        else before.PreviousSibling = this;
        parent.OnChildrenChanged();
    }

    private void Unlink()
    {
        if (Parent is not { } parent) return;
        if (PreviousSibling is null) parent.FirstChild = NextSibling;
        else PreviousSibling.NextSibling = NextSibling;
        if (NextSibling is null) parent.LastChild = PreviousSibling;
        else NextSibling.PreviousSibling = PreviousSibling;
        Parent = PreviousSibling = NextSibling = null;
        parent.OnChildrenChanged();
    }
}
