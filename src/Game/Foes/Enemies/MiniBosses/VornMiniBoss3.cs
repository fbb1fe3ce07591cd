/*
 * Each time the inherited shot timer comes round in view, Fire halts the enemy, starts the spiral
 * and leaves a routine to resume the path after timePauseMove seconds.
 */
namespace Game.Foes;

/// <summary>Halts on its path to spin out a spiral.</summary>
public sealed class VornMiniBoss3 : MiniBoss
{
    public float timePauseMove = 2;
    public Clip? attackClip;
    public YarvShotCtrl? yarvShotCtrl;
    public YarvSpiralShot? yarvSppiralShot;

    /// <summary>
    /// A whole period passes first: with Gun.InitFR at 4, the first shot waits 4 seconds, not the 2
    /// of the base class.
    /// </summary>
    protected override float FirstShotAt => 1;

    public override void Init(int lvl, bool isMoveRandom)
    {
        base.Init(lvl, isMoveRandom);
        yarvShotCtrl?.StopShotRoutine();
        yarvShotCtrl?.SetDamage(Gun.InitDMG);
        yarvSppiralShot?.Damage = Gun.InitDMG;
    }

    protected override void Fire()
    {
        if (yarvShotCtrl is null) return;
        PauseMove();
        myAnim?.SetAttack();
        StartRoutine(IEResumeMove(timePauseMove));
        Manager.PlayAudioFire(attackClip, 1, 0, Node.Position);
        yarvShotCtrl.StartShotRoutine();
    }

    private Routine IEResumeMove(float time)
    {
        yield return Wait.Seconds(time);
        myAnim?.SetIdle();
        ResumeMove();
    }
}
