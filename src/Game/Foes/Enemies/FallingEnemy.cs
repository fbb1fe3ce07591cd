namespace Game.Foes;

/// <summary>Falls straight down after its start delay, and escapes below the view or when its time is up. No stun holds it.</summary>
public abstract class FallingEnemy : EnemyController
{
    public float TimeToLive = 20;

    private float timeToLive;
    private bool InCamera;

    /// <summary>How far inside the view it must have been before it attacks.</summary>
    protected abstract float EntryMargin { get; }

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        (timeToLive, InCamera) = (TimeToLive, false);
        StartAttack();
    }

    protected abstract void Attack();

    protected sealed override void OnFrame()
    {
        if (!timeDelay.RunsOut()) return;
        base.OnFrame();
        if (timeToLive.RunsOut()) DestroyThis(isKill: false);
        if (!IsLive) return;

        MoveDown();
        InCamera |= Manager.CheckInCamera(Node.Position, EntryMargin);
        if (!InCamera) return;
        if (Manager.CheckOutCamera(Node.Position, 0.5f)) DestroyThis(isKill: false);
        else if (IsAttack) Attack();
    }
}
