namespace Platform;

public partial class Node
{
    /// <summary>Its branch is being created, and stays inactive until every creation hook in it has run.</summary>
    private bool isJoining;

    /// <summary>This node's own switch; see <see cref="IsActive"/>.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>In the scene, and shown along with every node above it.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Counts this node's lives. A delayed call or tween belongs to the life in which it was started.</summary>
    public int Life { get; private set; }

    /// <summary>Active, or about to be when the hooks that are creating or showing its branch have run.</summary>
    internal bool IsActiveOrWaking => IsActive || (IsInScene && IsShown && Parent is { IsActiveOrWaking: true });

    public void Hide() => Show(false);

    /// <summary>Shows or hides the node. The enable and disable hooks run inside this call.</summary>
    public void Show(bool shown = true)
    {
        if (IsShown == shown) return;
        IsShown = shown;
        Parent?.OnChildrenChanged();
        if (!shown && isJoining) Broadcast(static component => component.StopRoutines());
        RefreshActive();
    }

    /// <summary>Ends the delayed calls and tweens of this node and those below it.</summary>
    public void EndLife()
    {
        Life++;
        for (var child = FirstChild; child is not null; child = child.NextSibling) child.EndLife();
    }

    /// <summary>Takes this node and those below it out of the scene for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Hide();
        Unlink();
        LeaveScene();
    }

    private void JoinScene()
    {
        // The whole branch is in the scene before any hook runs, so that a hook may reach any node of it.
        var branch = Descendants().Prepend(this).ToList();
        foreach (var node in branch) node.IsInScene = node.isJoining = true;
        foreach (var node in branch)
        {
            foreach (var component in node.components)
            {
                if (!node.IsDestroyed) component.Create();
            }
        }

        foreach (var node in branch) node.isJoining = false;
        foreach (var node in branch) node.RefreshActive();
    }

    private void LeaveScene()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsInScene = false;
        Life++;
        foreach (var component in components) component.Destroy();
        foreach (var child in Children) child.LeaveScene();
    }

    private void RefreshActive()
    {
        var active = IsShown && !isJoining && Parent is { IsActive: true };
        if (active == IsActive) return;
        IsActive = active;
        foreach (var component in components)
        {
            if (!IsActive) component.StopRoutines();
            component.Refresh();
        }

        var child = FirstChild;
        while (child is not null)
        {
            var next = child.NextSibling;
            child.RefreshActive();
            // A hook may have moved the next child away; refreshing the earlier ones again does nothing.
            child = next is null || next.Parent == this ? next : FirstChild;
        }
    }
}
