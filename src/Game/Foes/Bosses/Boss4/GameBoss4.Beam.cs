/*
 * Runs the fourth boss's beam through four countdowns that follow one another: the first delay,
 * the time off, the warning and the burning. Attack4 moves along them, shows the warning and locks
 * the aim near its end; Burn then lights the beam, and when its time is up reloads the cycle and
 * frees the aim. StopAttack4 hides everything but leaves the countdowns as they are.
 */
namespace Game.Foes;

// The beam: off, warned, locked, burning, and off again.
public sealed partial class GameBoss4
{
    public SoundSource? AudioWarning, AudioATK4;

    /// <summary>Turns the beam and its warning towards the craft.</summary>
    public GameRotateTarget? rotation4;

    public QeldBeam? Laze;
    public Node? LazeWarning;
    public IReadOnlyList<WeaponBoss4ATK4> Weapon4s = [];

    private WeaponBoss4ATK4? weapon4;
    private bool IsAttack4;
    private float timeOnAttack4, timeOffAttack4, timeOnWarningAttack4, timeDelayAttack4;

    private GameBoss4Animation? Animation => myAnim as GameBoss4Animation;

    public void StartAttack4() => IsAttack4 = true;

    private void StopAttack4()
    {
        IsAttack4 = false;
        AudioWarning?.Stop();
        LazeWarning?.Hide();
        QuenchBeam();
    }

    private void SetWeapon4(int level)
    {
        // Only the first time off is halved, so the first beam comes sooner than the later ones.
        if ((weapon4 = Row(Weapon4s, level, weapon4)) is not { } beam) return;
        (timeOnAttack4, timeOffAttack4) = (beam.TimeOnAttack, beam.TimeOffAttack / 2);
        (timeOnWarningAttack4, timeDelayAttack4) = (beam.TimeOnWarning, beam.TimeDelayAttack);
    }

    private void Attack4()
    {
        // The order matters: the time off does not count until the delay is over, and nothing
        // counts while the flag is down.
        if (!IsAttack4 || Laze is null || weapon4 is not { } beam || !timeDelayAttack4.RunsOut() || !timeOffAttack4.RunsOut()) return;
        if (!Laze.Node.IsShown && LazeWarning is { IsShown: false })
        {
            SwitchSound(AudioATK4, AudioWarning);
            LazeWarning.Show();
            Animation?.SetCharge();
        }

        // With a TimeOnWarning of 2 and a TimeLockTarget of 0.5, the aim follows for 1.5 seconds
        // and stands still for the last 0.5, which gives the craft time to leave the line.
        if (timeOnWarningAttack4.RunsOut()) Burn(Laze, beam);
        else if (timeOnWarningAttack4 <= beam.TimeLockTarget) rotation4?.IsRun = false;
    }

    private void Burn(QeldBeam laze, WeaponBoss4ATK4 beam)
    {
        if (!laze.Node.IsShown)
        {
            SwitchSound(AudioWarning, AudioATK4);
            LazeWarning?.Hide();
            laze.Show();
            laze.Init(Scaled(beam.DMG), beam.FR);
            Animation?.SetBeam();
        }

        // Both countdowns are reloaded at the end of a burning. If the warning's were left at its
        // end, the next beam would burn without one.
        if (!timeOnAttack4.ComesRound(beam.TimeOnAttack)) return;
        (timeOffAttack4, timeOnWarningAttack4) = (beam.TimeOffAttack, beam.TimeOnWarning);
        QuenchBeam();
        myAnim?.SetIdle();
    }

    private void QuenchBeam()
    {
        AudioATK4?.Stop();
        Laze?.Hide();
        rotation4?.IsRun = true;
    }
}
