namespace Game.Foes;

/// <summary>Crosses the view from one edge. Only the robot's shots can hurt it.</summary>
public sealed class Rockets : EnemyController
{
    public float TimeToLive;

    private float timeToLive;
    private Vector3 vtDir;

    /// <param name="dir">The edge from which it comes.</param>
    public void Init(int lvl, DIRECTION dir)
    {
        timeToLive = TimeToLive;
        SetDirection(dir);
        Init(lvl, isMoveRandom: false);
        YieldToRobot();
    }

    protected override void OnFrame()
    {
        if (timeToLive.RunsOut())
        {
            DestroyThis(isKill: false);
            return;
        }

        YieldToRobot();
        Node.Position += vtDir * myInformation.InitSPD * Time.Delta;
    }

    private void YieldToRobot() => myHealth?.IsTakeDamage = Manager.Player is { IsRobot: true };

    private void SetDirection(DIRECTION dir)
    {
        if (dir.Vector == Vector2.Zero) return;
        vtDir = -dir.Vector.XY0;
        Node.SetEulerAnglesZ(Maths.DeltaAngle(90, dir.Vector.Angle));
    }
}
