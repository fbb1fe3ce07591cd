/*
 * Runs the third boss's wheel of beams as a cycle held in countdowns and in whether the wheel's
 * node is shown; there is no other flag for burning. SetWeapon3 picks the row for the level and
 * rewinds the cycle, StartAttack3 lets it run, and Attack3 warns, lights the beams and then hands
 * over to Burn, which reverses the wheel and in the end quenches it. StopAttack3 can break in at
 * any stage and leaves the cycle ready to begin again.
 */
namespace Game.Foes;

// The wheel of beams: off, warned, burning, and off again.
public sealed partial class GameBoss3
{
    private const float SecondsToRewindWheel = 0.6f;

    public SoundSource? AudioWarningAttack3, AudioAttack3;

    /// <summary>The spinner of the node that holds the beams.</summary>
    public GameRotates? Laze;

    public Node? attack3Warning;
    public IReadOnlyList<QeldBeam> Lazes = [];
    public IReadOnlyList<WeaponBoss3ATK3> Weapon3s = [];

    private WeaponBoss3ATK3? weapon3Current;
    private bool IsAttack3;
    private float timeDelayAttack3, attack3TimeToLive, attack3TimeOff, attack3TimeChangeDirection;

    public void StartAttack3() => IsAttack3 = true;

    public void StopAttack3()
    {
        IsAttack3 = false;
        attack3Warning?.Hide();
        AudioWarningAttack3?.Stop();
        QuenchBeams();
        // The off time restarts at TimeWarning, not TimeOff, so the first warning shows as soon as
        // the delay is over. All of this is read from the current row, which is why SetWeapon3
        // picks the row before it stops the attack.
        if (weapon3Current is not { } beams) return;
        (timeDelayAttack3, attack3TimeToLive, attack3TimeOff) = (beams.TimeDelayAttack, beams.TimeToLive, beams.TimeWarning);
        // Brings the first reversal forward by TimeOff: with 5 and 2 it comes after 3 seconds of
        // burning, and later ones 5 seconds apart.
        attack3TimeChangeDirection = beams.TimeChangeDirection - beams.TimeOff;
    }

    private void SetWeapon3(int level)
    {
        weapon3Current = Row(Weapon3s, level, weapon3Current);
        StopAttack3();
        Laze?.ResetRotation();
    }

    private void Attack3()
    {
        if (!IsAttack3 || Laze is null || weapon3Current is not { } beams || !timeDelayAttack3.RunsOut()) return;
        // The off time stands still while the beams burn. With a TimeOff of 6 and a TimeWarning of
        // 2, the wheel is then dark for 4 seconds and warned of for 2.
        if (Laze.Node.IsShown) Burn(Laze, beams);
        else if (attack3TimeOff.ComesRound(beams.TimeOff)) LightBeams(Laze, beams);
        else if (attack3TimeOff <= beams.TimeWarning && attack3Warning is { IsShown: false })
        {
            attack3Warning.Show();
            SwitchSound(AudioAttack3, AudioWarningAttack3);
        }
    }

    private void LightBeams(GameRotates wheel, WeaponBoss3ATK3 beams)
    {
        SwitchSound(AudioWarningAttack3, AudioAttack3);
        attack3Warning?.Hide();
        wheel.Show();
        wheel.ResetRotation();
        wheel.SetSpeed(beams.SPDRotate);
        wheel.RunRotate();
        SetLazes(Scaled(beams.DMG), beams.FR);
        Animation?.SetBeams();
    }

    private void SetLazes(int damage, float fireRate)
    {
        foreach (var beam in Lazes) beam.Init(damage, fireRate);
    }

    private void Burn(GameRotates wheel, WeaponBoss3ATK3 beams)
    {
        if (attack3TimeToLive.ComesRound(beams.TimeToLive))
        {
            QuenchBeams();
            myAnim?.SetIdle();
        }
        else if (attack3TimeChangeDirection.ComesRound(beams.TimeChangeDirection))
        {
            wheel.ChangeDirection();
        }
    }

    private void QuenchBeams()
    {
        AudioAttack3?.Stop();
        // A wheel already hidden is left alone, so a second stop does not start the rewind again.
        if (Laze is not { Node.IsShown: true }) return;
        Laze.StopRotate();
        Laze.Hide();

        // The lenses of the rig turn with the wheel, and must be back under the next warning.
        Laze.Node.TurnShortestTo(0, SecondsToRewindWheel);
    }
}
