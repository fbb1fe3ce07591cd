namespace Game.Foes;

/// <summary>The base of every wave enemy: it follows its path, hurts what its body touches, and reports when it has left play.</summary>
public abstract partial class EnemyController : Component, IStunnable
{
    /// <summary>What its body hurts.</summary>
    public LayerMask ColliderMask;

    public bool DieWhenImpact = true;
    public bool isVibrateCamera;
    [Optional] public GameAnimationEnemy? myAnim;
    [Optional] public GameChangeColorSkeleton? myColorSkeleton;

    /// <summary>Shown just before an attack that is too quick to dodge unannounced.</summary>
    [Optional] public Node? warningSign;

    /// <summary>Seconds before this copy of its row starts. Kinds that move by themselves count it down.</summary>
    protected float timeDelay;

    private bool IsMoveRandom;
    private bool IsStartMove;

    /// <summary>The gun may fire.</summary>
    public bool IsAttack { get; private set; }

    public Health? myHealth { get; private set; }

    protected PathMover? myPathMover { get; private set; }

    /// <summary>Turns it towards the craft.</summary>
    protected GameRotateTarget? rotateTarget { get; private set; }

    protected static GameManagers Manager => GameManagers.Instance;

    /// <summary>The craft that was spawned last. A craft that is down still tells where it fell.</summary>
    protected static Node? Target => Manager.tfPlayer;

    /// <summary>The unit vector towards the craft; down when there is no such way.</summary>
    protected Vector3 ToTarget => (Target?.Position - Node.Position)?.XY.Unit is { } way && way != Vector2.Zero ? way.XY0 : -Vector3.UnitY;

    protected virtual Vector3 DriftDirection => Node.Right;

    /// <summary>Starts a life, with the stats of a campaign level.</summary>
    public virtual void Init(int lvl, bool isMoveRandom)
    {
        (IsStartMove, IsMoveRandom, IsAttack) = (false, isMoveRandom, false);
        myInformation = GetInformation(lvl);
        SetupProbs();
        myHealth?.Init(myInformation.InitHP, myInformation.InitDEF, isTakeDamage: true);
        myAnim?.SetIdle();
        myAnim?.SetTimeScale(myPathMover is null ? 1 : 0);
        warningSign?.Hide();
        rotateTarget?.IsRun = true;
    }

    public void SetPathMove(WaypointPath? path, float time)
    {
        timeDelay = time;
        if (path is not null && myPathMover is not null) StartRoutine(SetDelayMove(time, path));
    }

    public virtual void TakeDamageStopMove(float time)
    {
    }

    public void Hit() => myColorSkeleton?.SetHitColor();

    public void StartAttack() => IsAttack = true;

    public void StopAttack() => IsAttack = false;

    public void StartMove() => myPathMover?.StartMove();

    public void PauseMove() => myPathMover?.Pause(0);

    public void ResumeMove() => myPathMover?.Resume();

    public void StopMove() => myPathMover?.Stop();

    /// <summary>It is killed: shot down, rammed, or drifted away.</summary>
    public virtual void SetDie()
    {
        if (!Node.IsActive) return;
        if (isVibrateCamera) Manager.VibrateCamera();
        SpawnItem();
        DestroyThis(isKill: true);
    }

    /// <summary>Leaves play, once.</summary>
    public virtual void DestroyThis(bool isKill)
    {
        if (!Node.IsActive) return;
        StopAttack();
        StopMove();
        if (isKill) Manager.UpNumberEnemyKilledDay();
        Manager.NumberEnemiesDie++;
        myHealth?.DestroyThis();
    }

    protected static void GetFireDirection(Node? target, List<Node> result) => result.AddRange(GunPoints.Below(target));

    protected void MoveDown() => Node.AddPositionY(-myInformation.InitSPD * Time.Delta);

    protected void MoveTarget(Node target) =>
        Node.Position = Maths.MoveTowards(Node.Position, target.Position, myInformation.InitSPD * Time.Delta);

    /// <summary>Its start delay is over, and it has set off along its path.</summary>
    protected virtual void OnPathStarted() => StartAttack();

    /// <summary>It has reached the end of its path, and is not to drift.</summary>
    protected virtual void EndEventMovePath() => DestroyThis(isKill: false);

    protected virtual void OnColliderTakeDamage(Collider other, CanTakeDamage target)
    {
        target.TakeDamage(myInformation.InitDMG, Node, null);
        if (DieWhenImpact) SetDie();
    }

    protected override void OnCreate() =>
        (myHealth, myPathMover, rotateTarget) = (Node.Get<Health>(), Node.Get<PathMover>(), Node.Get<GameRotateTarget>());

    protected override void OnFrame() => MoveRandom();

    protected override void OnDisable() => StopMove();

    protected override void OnContact(Collider other)
    {
        if (ColliderMask.Has(other) && other.Node.Get<CanTakeDamage>() is { } target) OnColliderTakeDamage(other, target);
    }

    private Routine SetDelayMove(float time, WaypointPath path)
    {
        yield return Wait.Seconds(time);
        myPathMover!.ChangeSpeed(myInformation.InitSPD);
        myPathMover.SetPath(path);
        myPathMover.SetEndEvent(Node, StartEndEvent);
        myAnim?.SetTimeScale(1);
        OnPathStarted();
    }

    private void StartEndEvent()
    {
        if (IsMoveRandom) SetMoveRandom();
        else EndEventMovePath();
    }

    // It heads for the other half of the view. It drifts the way it faces, so one that went on aiming would never leave.
    private void SetMoveRandom()
    {
        Node.TurnShortestTo(Node.Position.Y <= 0 ? Dice.Play.Range(0, 180) : Dice.Play.Range(-180, 0), 1);
        IsStartMove = true;
        rotateTarget?.IsRun = false;
    }

    private void MoveRandom()
    {
        if (!IsStartMove) return;
        if (Manager.CheckOutCamera(Node.Position, 0.5f)) SetDie();
        else Node.Position += DriftDirection * myPathMover!.speed * Time.Delta;
    }
}
