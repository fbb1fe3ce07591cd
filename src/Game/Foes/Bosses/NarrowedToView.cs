namespace Game.Foes;

/// <summary>Shrinks its node on a screen narrower than 9:16, so that what it carries at its edge stays in view.</summary>
public sealed class NarrowedToView : Component
{
    protected override void OnEnable() => Node.LocalScale = new Vector3(MathF.Min(1, GameManagers.Instance.MainRatio));
}
