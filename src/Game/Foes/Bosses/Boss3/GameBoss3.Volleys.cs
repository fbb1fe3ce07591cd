/*
 * Fires two walls of balls, one from the points above and one from those below, while the boss's
 * other attacks are held. StartAttack4 raises IsAttack4, pauses the movement and stops the beams;
 * from then on Attack4 launches each wall when its own delay ends. When both are out and a last
 * pause is over, it reloads its timers, starts the beams again and lets the boss move.
 */
namespace Game.Foes;

// The two walls of balls, each with one gap.
public sealed partial class GameBoss3
{
    public Clip? ClipAttack4;

    /// <summary>The launch points of each wall. A ball leaves along the right of its point.</summary>
    public IReadOnlyList<Node> attack4AboveDirections = [], attack4BelowDirections = [];

    public IReadOnlyList<WeaponBoss3ATK4> Weapon4s = [];

    private WeaponBoss3ATK4? weapon4Current;
    private bool IsAttack4, IsAttack4Above, IsAttack4Below;
    private float timeDelayAfterAttack4, attack4AboveTimeDelay, attack4BelowTimeDelay;

    public void StartAttack4()
    {
        // At level 0 the walls are refused, and the other attacks go on undisturbed.
        if (Level <= 0) return;
        IsAttack4 = true;
        PauseMove2();
        StopAttack3();
        Animation?.SetVolleys();
    }

    public void SetAllDirectionWithCamera()
    {
        // Scales the points in place, so each call adds to the last: at a ratio of 1.2, an x of 10
        // becomes 12, and a second call would make it 14.4.
        foreach (var point in attack4BelowDirections.Concat(attack4AboveDirections)) point.Position *= Manager.MainRatio;
    }

    private static IEnumerable<Node> AllButOne(IReadOnlyList<Node> points)
    {
        // The gap is drawn once, here, though the filter itself runs later, as the points are
        // walked. With five points and a gap of 2, balls leave from 0, 1, 3 and 4.
        var gap = Dice.Play.Range(0, points.Count);
        return points.Where((_, index) => index != gap);
    }

    private IEnumerable<Node> GetAboveDirections() => AllButOne(attack4AboveDirections);

    private IEnumerable<Node> GetBelowDirections() => AllButOne(attack4BelowDirections);

    private void SetWeapon4(int level)
    {
        IsAttack4 = IsAttack4Above = IsAttack4Below = false;
        weapon4Current = Row(Weapon4s, level, weapon4Current);
        if (weapon4Current is not { } walls) return;
        (attack4AboveTimeDelay, attack4BelowTimeDelay) = (walls.TimeDelayAttackAbove, walls.TimeDelayAttackBelow);
        timeDelayAfterAttack4 = walls.TimeDelayAfterAttack;
    }

    private void Attack4()
    {
        if (weapon4Current is not { } walls) return;
        // The flag is set in the same test that reads the countdown, so each wall is launched only
        // once per attack.
        if (!IsAttack4Above && (IsAttack4Above = attack4AboveTimeDelay.RunsOut())) Launch(GetAboveDirections(), walls, ClipAttack4);
        if (!IsAttack4Below && (IsAttack4Below = attack4BelowTimeDelay.RunsOut())) Launch(GetBelowDirections(), walls, clip: null);
        // The closing pause starts to count only when both walls are out, whichever was first.
        if (!IsAttack4Above || !IsAttack4Below || !timeDelayAfterAttack4.RunsOut()) return;
        // Also clears IsAttack4, which gives the turn back to the other attacks.
        SetWeapon4(Level);
        StartAttack3();
        ResumeMove2();
        myAnim?.SetIdle();
    }

    private void Launch(IEnumerable<Node> points, WeaponBoss3ATK4 walls, Clip? clip)
    {
        foreach (var point in points)
        {
            Report(clip, point);
            walls.Projectile.SpawnInBattle(point.Position)?.Init(Scaled(walls.DMG), walls.SPD, point.Right);
        }
    }
}
