namespace Game.Battle;

/// <summary>Scales its node with the width of the view, or to a fixed size on a tablet.</summary>
public sealed class SetLocalScaleWithCamera : Component
{
    private const float TabletScale = 0.82f;

    public void SetLocalScale()
    {
        var camera = World.Current.Camera;
        var factor = ScreenRatio.IsTablet(ScreenRatio.Of(camera)) ? TabletScale / Node.LocalScale.X : camera.Aspect * 16 / 9;
        Node.LocalScale = new Vector3(Node.LocalScale.XY * factor, 1);
    }

    protected override void OnFirstFrame() => SetLocalScale();
}
