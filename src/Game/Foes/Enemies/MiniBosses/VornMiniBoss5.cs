/*
 * The inherited timer calls Fire while the enemy is in view, which sets the damage before starting
 * the shot routine.
 */
namespace Game.Foes;

/// <summary>Fires a line of bullets at the craft.</summary>
public sealed class VornMiniBoss5 : MiniBoss
{
    public YarvShotCtrl? yarvShotCtrl;
    public YarvLinearLockOnShot? yarvLinearLockOnShot;
    public Clip? clipAttack;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        // Ends a volley still running from before this Init.
        yarvShotCtrl?.StopShotRoutine();
    }

    protected override void Fire()
    {
        if (yarvShotCtrl is null || yarvLinearLockOnShot is null) return;
        PlayShot(clipAttack, Node);
        yarvShotCtrl.SetDamage(Gun.InitDMG);
        yarvShotCtrl.StartShotRoutine();
    }
}
