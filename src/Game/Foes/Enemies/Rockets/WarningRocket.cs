namespace Game.Foes;

/// <summary>The sign at an edge of the view from which a rocket is about to come. It is the rocket that is counted, not the sign.</summary>
public sealed class WarningRocket : EnemyController
{
    /// <summary>Seconds before the launch in which the sign blinks fast.</summary>
    private const float LastCall = 0.6f;

    /// <summary>Slides after the craft's x.</summary>
    public bool IsMoveTarget = true;

    /// <summary>The edge.</summary>
    public DIRECTION direction;

    public float TimeToLive = 2;
    public Template<Rockets>? rocket;
    public Clip[] AttackClips = [];
    public float Speed = 1;

    /// <summary>How far inside a side edge, and the top or bottom edge, it stands.</summary>
    public float PosX = 10, PosY = 9;

    private int LevelCurrent;
    private float CurTimeLive;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        (LevelCurrent, CurTimeLive) = (lvl, TimeToLive);
        ResetPosition();
    }

    protected override void OnFrame()
    {
        if (IsMoveTarget && Target is { } target) Move(target);
        if (CurTimeLive.RunsOut()) LaunchRocket();
        else if (CurTimeLive < LastCall) myAnim?.SetAttack();
    }

    private void ResetPosition()
    {
        var edge = direction.Vector;
        var place = (Manager.GetBoundSizeCamera() - new Vector2(PosX, PosY)) * edge;
        Node.SetPosition(edge.X != 0 ? place.X : Node.Position.X, edge.Y != 0 ? place.Y : Node.Position.Y, 0);
    }

    private void Move(Node target) => Node.SetPositionX(Maths.MoveTowards(Node.Position.X, target.Position.X, Speed * Time.Delta));

    private void LaunchRocket()
    {
        if (rocket is not null) SpawnAttackClip();
        rocket.SpawnInBattle(Node.Position)?.Init(LevelCurrent, direction);
        this.Recycle();
    }

    private void SpawnAttackClip() => Manager.PlayAudioFire(Dice.Show.Pick(AttackClips), 1, 0, Node.Position);
}
