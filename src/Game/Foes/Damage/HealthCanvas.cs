namespace Game.Foes;

/// <summary>A health bar that follows a target, or without one stays where it was put.</summary>
public sealed class HealthCanvas : Component
{
    public Image? barHealth;

    private Node? Target;
    private float yDistance;

    public void InitBarHealth(Node? target, float distance) => (Target, yDistance) = (target, distance);

    public void SetBarHealth(int percent) => barHealth?.Fill = percent / 100f;

    public void DestroyThis() => this.Recycle();

    // After the tweens, which move the target.
    protected override void OnAnimate()
    {
        if (Target is not null) Node.Position = new Vector3(Target.Position.X, Target.Position.Y - yDistance, 0);
    }
}
