namespace Game.Foes;

/// <summary>The animations of a wave enemy. A held attack loops; that of a single shot plays once.</summary>
public sealed class GameAnimationEnemy : IdleAndAttackAnimation
{
    private float attackLeft;

    public void AttackOnce()
    {
        if (ATK is null || Rig?.Data.Animations.GetValueOrDefault(ATK) is not { } attack) return;
        Rig.Play(ATK, loop: false);
        attackLeft = attack.Duration;
    }

    /// <summary>Loops the attack, or goes back to idling.</summary>
    public void HoldAttack(bool isHeld)
    {
        attackLeft = 0;
        if (isHeld) SetAttack();
        else SetIdle();
    }

    protected override void OnDisable() => attackLeft = 0;

    protected override void OnFrame()
    {
        if (attackLeft > 0 && attackLeft.RunsOut()) SetIdle();
    }
}
