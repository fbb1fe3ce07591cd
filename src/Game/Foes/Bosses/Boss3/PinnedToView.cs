namespace Game.Foes;

/// <summary>Keeps its node at the centre of the view wherever its parent goes, and stretches it to the width of the screen.</summary>
public sealed class PinnedToView : Component
{
    protected override void OnAnimate() => (Node.Position, Node.LocalScale) = (Vector3.Zero, new Vector3(GameManagers.Instance.MainRatio, 1, 1));
}
