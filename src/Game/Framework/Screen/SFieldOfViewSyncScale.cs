namespace Master;

/// <summary>Enlarges its node by as much as the field of view was widened.</summary>
public sealed class SFieldOfViewSyncScale : Component
{
    private Vector3 rawScale;

    protected override void OnCreate() => rawScale = Node.LocalScale;

    protected override void OnFirstFrame()
    {
        if (SCameraAdjust.instance is not { } fitter) return;
        fitter.listener.OnFieldOfViewUpdate(this, () => Node.LocalScale = rawScale * fitter.fixScale);
    }

    protected override void OnDestroy() => SCameraAdjust.instance?.listener.Remove(this);
}
