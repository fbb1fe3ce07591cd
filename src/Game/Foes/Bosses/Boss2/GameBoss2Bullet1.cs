namespace Game.Foes;

/// <summary>Swells while it creeps from the muzzle, then takes the speed that it was fired with.</summary>
public sealed class GameBoss2Bullet1 : PiercingProjectile
{
    /// <summary>Its speed while it grows.</summary>
    public float SpeedRun = 5;

    public float TimeUpPower = 1;
    public float scaleNormal = 0.3f, scalePower = 1;

    private float curSPD;

    protected override float ViewMargin => 1;

    public override void Initialize(int damage, float speed, Vector2 dir, Node? owner, float timeDelay)
    {
        base.Initialize(damage, speed, dir, owner, timeDelay: 0);
        curSPD = SpeedRun;
        Node.LocalScale = new Vector3(scaleNormal);
        UpPower();
        CallAfter(TimeUpPower, UpPowerDone);
    }

    public void UpPower() => SetScale(scalePower, TimeUpPower);

    public void SetScale(float value, float duration) => Node.ScaleTo(value, duration);

    protected override void Move() => Node.Position += Direction * curSPD * Time.Delta;

    private void UpPowerDone() => curSPD = Speed;
}
