namespace Game.Foes;

/// <summary>An enemy that a stun keeps from acting for a while.</summary>
public abstract class StunnableEnemy : EnemyController
{
    /// <summary>Shown for as long as a stun lasts.</summary>
    [Optional] public Node? stunEffect;

    private float timeLockMove;

    public bool isLockMove
    {
        get;
        private set
        {
            field = value;
            stunEffect?.Show(value);
        }
    }

    /// <summary>A stun also holds it on its path.</summary>
    protected virtual bool StunHoldsPath => true;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        isLockMove = false;
    }

    public override void TakeDamageStopMove(float time)
    {
        (timeLockMove, isLockMove) = (time, true);
        if (StunHoldsPath) PauseMove();
    }

    /// <summary>Every frame in which it is in play and not stunned.</summary>
    protected virtual void Act()
    {
    }

    // A stun that came during the start delay found no movement to hold.
    protected override void OnPathStarted()
    {
        base.OnPathStarted();
        if (isLockMove && StunHoldsPath) PauseMove();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsLive) return;
        if (!isLockMove) Act();
        else if (timeLockMove.RunsOut())
        {
            isLockMove = false;
            if (StunHoldsPath) ResumeMove();
        }
    }
}
