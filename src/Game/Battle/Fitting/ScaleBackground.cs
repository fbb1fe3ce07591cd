namespace Game.Battle;

/// <summary>Stretches a sprite over the whole view.</summary>
public sealed class ScaleBackground : Component
{
    /// <summary>None takes the one on the same node.</summary>
    [Optional] public SpriteView? mySpriteRender;

    protected override void OnFirstFrame()
    {
        if ((mySpriteRender ?? Node.Get<SpriteView>()) is not { } sprite) return;
        Node.LocalScale = new Vector3(World.Current.Camera.View.Size / sprite.WorldSize, Node.LocalScale.Z);
    }
}
