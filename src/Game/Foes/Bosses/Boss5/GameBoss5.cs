/*
 * Runs the last boss's bursts and keeps the queue by which its four satellites are revived.
 * SetupWeapons loads the rows and sets up the satellites, Enter starts the part that carries them,
 * and StartAttack opens fire and lets them be hurt. A destroyed satellite adds itself to
 * SatellitesDie and asks for RevivalSatellite; when its revival ends it removes itself and asks
 * again, which passes the turn to the next wreck. Once IsDie is set, no further revival begins.
 */
namespace Game.Foes;

/// <summary>The last boss, and the tutorial's. It fires in bursts, and carries four satellites that it revives one at a time.</summary>
public sealed class GameBoss5 : Boss
{
    public GameBoss5Satellite? SatelliteAbove, SatelliteBelow, SatelliteRight, SatelliteLeft;
    public IReadOnlyList<WeaponBoss5ATK1> Weapon1s = [];

    /// <summary>Heard while a satellite is being revived.</summary>
    public SoundSource? AudioHeal;

    /// <summary>Turns the part that carries the satellites.</summary>
    public GameRotates? rotates;

    public YarvShotCtrl? yarvShotCtrl;
    public YarvRandomLockOnShot? yarvRandomLockOnShot;
    public IReadOnlyList<WeaponBoss5ATK2> Weapon2s = [];

    /// <summary>In the order of their destruction. Only the first is being revived.</summary>
    private readonly List<GameBoss5Satellite> SatellitesDie = [];

    private WeaponBoss5ATK1? weapon1;
    private WeaponBoss5ATK2? weapon2;
    private bool IsAttack2;
    private float fireRate2, timeAttack2;
    private int numberAttack2;

    /// <summary>The satellites may fire.</summary>
    public bool IsAttack1 { get; private set; }

    public bool IsDie { get; private set; }

    public override bool EndsTheTutorial => true;

    protected override int LevelOfReturn => 49;

    /// <summary>
    /// Built at first use and then kept, without the fields that are null, so a satellite assigned
    /// later is not seen.
    /// </summary>
    private List<GameBoss5Satellite> Satellites =>
        field ??= [.. new[] { SatelliteAbove, SatelliteBelow, SatelliteRight, SatelliteLeft }.OfType<GameBoss5Satellite>()];

    public void StartAttack1()
    {
        IsAttack1 = true;
        Satellites.ForEach(satellite => satellite.StartAttack());
    }

    public void StartAttack2() => IsAttack2 = true;

    public override void StopAttack()
    {
        yarvShotCtrl?.StopShotRoutine();
        // Lowering IsAttack1 silences the satellites too, since each checks it before firing;
        // their own flags stay up.
        IsAttack1 = IsAttack2 = false;
    }

    public void SetTakaDamageSatellites(bool value) => Satellites.ForEach(satellite => satellite.SetTakeDamage(value));

    public void AddSatelliteDie(GameBoss5Satellite satellite) => SatellitesDie.Add(satellite);

    public bool RemoveSatelliteDie(GameBoss5Satellite satellite) => SatellitesDie.Remove(satellite);

    public void RevivalSatellite()
    {
        // Does nothing if no wreck waits or the first is already being revived. If A falls and
        // then B, B's call stops here, and B's turn comes when A has left the list.
        if (IsDie || SatellitesDie is not [{ IsRevival: false } first, ..]) return;
        SetAudioSatelliteHeal(true);
        first.StartRevival();
    }

    public void SetAudioSatelliteHeal(bool on)
    {
        // A sound already playing is not started over.
        if (!on) AudioHeal?.Stop();
        else if (AudioHeal is { IsPlaying: false } && Manager.CheckSound()) AudioHeal.Play();
    }

    public override void SetDie()
    {
        // Set before the rest, because the satellites stop acting and reviving as soon as they see
        // it.
        IsDie = true;
        SetAudioSatelliteHeal(false);
        rotates?.StopRotate();
        base.SetDie();
        if (Controllers.Instance.IsTutorial) Manager.LevelTutorialDone();
    }

    /// <summary>
    /// Called by the boss's rig as it breaks up, which is later than SetDie: the satellites stay in
    /// view until then.
    /// </summary>
    public void StartKillSatellites()
    {
        Satellites.ForEach(satellite => satellite.SetDeath());
        SpawnEffectDestroy();
    }

    protected override void SpawnItem()
    {
        if (Controllers.Instance.Level > 0) base.SpawnItem();
    }

    /// <summary>Does at the end of a wait what the killing hit does, from the counters to the effects. Nothing starts it.</summary>
    public void StartDie(float seconds) => After(seconds, () =>
    {
        rotates?.StopRotate();
        base.SetDie();
    });

    protected override void SetupWeapons(int level)
    {
        // Fetches the row that Attack1 hands to the satellites, so it has to come first.
        SetWeapon1(level);
        Attack1();
        SetWeapon2(level);
    }

    protected override void Enter()
    {
        IsDie = false;
        rotates?.ResetRotation();
        rotates?.RunRotate();
        Move1();
    }

    protected override void StartAttack()
    {
        StartAttack1();
        StartAttack2();
        // Init leaves the satellites unable to take damage, and this lifts it when the fight
        // begins.
        SetTakaDamageSatellites(true);
    }

    protected override void Attack() => Attack2();

    /// <summary>The bursts of the lock-on pattern.</summary>
    private void Attack2()
    {
        // Two countdowns are nested: fireRate2 is the pause between bursts, and timeAttack2, which
        // counts only after it, spaces the shots within one.
        if (!IsAttack2 || weapon2 is not { } burst || !fireRate2.RunsOut() || !timeAttack2.ComesRound(burst.TimeAttack)) return;
        yarvShotCtrl?.StartShotRoutine();
        myAnim?.Recoil(Node);
        // With a NumberAttack of 3, a TimeAttack of 0.5, an FR of 4 and a Strength of 1, shots
        // come at about 4.5, 5 and 5.5 seconds, and the next burst opens at about 10. Strength
        // scales the later pauses, not the first.
        if (++numberAttack2 >= burst.NumberAttack) (numberAttack2, fireRate2) = (0, Maths.Round(burst.FR * Strength));
    }

    private void SetWeapon1(int level)
    {
        // Wrecks from an earlier appearance must not stay queued, for Attack1 makes the satellites
        // whole again.
        SatellitesDie.Clear();
        weapon1 = Row(Weapon1s, level, weapon1);
    }

    /// <summary>Sets the satellites up for this appearance: all four, or none.</summary>
    private void Attack1()
    {
        if (weapon1 is not { } row || Satellites.Count < 4) return;
        Satellites.ForEach(satellite => satellite.Init(
            Scaled(row.DMG), Scaled(row.HP), Scaled(row.DEF), row.HPHeal, row.HealRate, row.TimeRevival,
            row.W_Number, Scaled(row.W_DMG), row.W_FR, row.W_SPD));
    }

    private void SetWeapon2(int level)
    {
        if ((weapon2 = Row(Weapon2s, level, weapon2)) is not { } burst) return;
        (numberAttack2, fireRate2, timeAttack2) = (0, burst.FR, burst.TimeAttack);
        yarvRandomLockOnShot?.Damage = burst.DMG;
    }
}
