namespace Platform;

/// <summary>Tells the components of its node when the node, having been in view, has left it.</summary>
public sealed class ViewWatcher(float radius) : Component
{
    private bool wasInView;

    protected override void OnEnable() => wasInView = false;

    protected override void OnAnimate()
    {
        var inView = World.Current.Camera.View.Grown(radius).Contains(Node.Position.XY);
        var left = wasInView && !inView;
        wasInView = inView;
        if (!left) return;
        foreach (var component in Node.Components)
        {
            if (component.IsLive) component.RaiseLeftView();
        }
    }
}
