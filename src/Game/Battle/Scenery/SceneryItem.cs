namespace Game.Battle;

/// <summary>Drifts down behind the battle, tumbling, and goes back to the pool below the view.</summary>
public sealed class SceneryItem : Component
{
    public Spread Speed = (0.8f, 2);

    private float nearness;
    private float spin;

    protected override void OnEnable()
    {
        nearness = Dice.Show.Value;
        spin = Dice.Show.Range(-25f, 25);
        Node.Scaled(Maths.Lerp(0.5f, 1, nearness)).Turned(Dice.Show.Range(0f, 360));
    }

    protected override void OnFrame()
    {
        Node.LocalPosition -= Vector3.UnitY * Speed.At(nearness) * Time.Delta;
        Node.LocalAngle += spin * Time.Delta;
        if (Node.LocalPosition.Y < -Camera.Height / 2 - 1) this.Recycle();
    }
}
