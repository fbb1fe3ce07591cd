namespace Game.Foes;

/// <summary>The diver: at the end of its path it takes aim, then dashes past where the craft was.</summary>
public sealed class GameEnemy4 : StunnableEnemy
{
    /// <summary>Seconds of aiming.</summary>
    public float TimeDelayAttack = 1;

    /// <summary>The speed of the dash, as a multiple of that on the path.</summary>
    public float factorSpeed = 10;

    private Vector3 direction;

    protected override bool StunHoldsPath => false;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        rotateTarget?.IsRun = false;
    }

    protected override void OnPathStarted()
    {
    }

    protected override void EndEventMovePath() => StartRoutine(StartAttack4());

    protected override void Act()
    {
        if (!IsAttack) return;
        if (Manager.CheckOutCamera(Node.Position, 1)) SetDie();
        else Node.Position += direction * factorSpeed * myInformation.InitSPD * Time.Delta;
    }

    private Routine StartAttack4()
    {
        TakeAim(true);
        yield return Wait.Seconds(TimeDelayAttack);
        TakeAim(false);
        direction = ToTarget;
        myAnim?.SetAttack();
        StartAttack();
    }

    private void TakeAim(bool isAiming)
    {
        rotateTarget?.IsRun = isAiming;
        warningSign?.Show(isAiming);
    }
}
