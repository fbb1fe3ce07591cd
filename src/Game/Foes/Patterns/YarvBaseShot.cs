namespace Game.Foes;

/// <summary>The base of every pattern: how a volley is checked, gets and starts its bullets, and ends.</summary>
public abstract partial class YarvBaseShot : YarvBehaviour
{
    /// <summary>Left unset where the owner chooses it.</summary>
    [Optional] public Template<VornYarvBullet>? _BulletPrefab;

    public int _BulletNum = 10;
    public float _BulletSpeed = 2;

    /// <summary>What every bullet gains each second, in speed and in degrees.</summary>
    public float _AccelerationSpeed, _AccelerationTurn;

    /// <summary>Bullets stand still between the two times, which count from their firing.</summary>
    public bool _UsePauseAndResume;

    public float _PauseTime, _ResumeTime;
    public bool _InitialPooling;
    public bool _UseAutoRelease;
    public float _AutoReleaseTime = 10;

    /// <summary>Told when a volley is over.</summary>
    [Optional] public Action? _CallbackMethod;

    /// <summary>Of every bullet; written by the owner.</summary>
    public int Damage { get; set; }

    /// <summary>A volley that takes time is in progress.</summary>
    public bool _Shooting { get; private set; }

    public YarvShotCtrl? ShotCtrl
    {
        get => field ??= Node.GetAbove<YarvShotCtrl>();
        private set;
    }

    /// <summary>The settings that must be above 0, as the warning names them, when one of them is not.</summary>
    protected virtual string? Unset => _BulletNum > 0 && _BulletSpeed > 0 ? null : "BulletNum or BulletSpeed";

    private VornYarvUtil.AXIS Axis => ShotCtrl?._AxisMove ?? VornYarvUtil.AXIS.X_AND_Y;

    /// <summary>Fires one volley.</summary>
    public void Shot()
    {
        if (!LockOn()) return;
        if (Unset is { } settings) Log.Warning($"Cannot shot because {settings} is not set.");
        else FireVolley();
    }

    public void SetShotCtrl(YarvShotCtrl shotCtrl) => ShotCtrl = shotCtrl;

    protected static Wait Pause(float seconds) => Wait.For(VornYarvUtil.WaitForSeconds(seconds));

    protected abstract void FireVolley();

    /// <summary>Runs a volley that takes time, unless one is in progress.</summary>
    protected void StartVolley(Routine volley)
    {
        if (_Shooting) return;
        _Shooting = true;
        StartRoutine(volley);
    }

    /// <summary>One bullet from the shot's own place. False when there is none to be had.</summary>
    protected bool Fire(float angle, float speed)
    {
        if (GetBullet(Node.Position, Quaternion.Identity) is not { } bullet) return false;
        Launch(bullet, speed, angle);
        AutoReleaseBullet(bullet.Node);
        return true;
    }

    protected virtual void Launch(VornYarvBullet bullet, float speed, float angle) => ShotBullet(bullet, speed, angle);

    protected VornYarvBullet? GetBullet(Vector3 position, Quaternion rotation)
    {
        if (_BulletPrefab is null)
        {
            Log.Warning("Cannot generate a bullet because BulletPrefab is not set.");
            return null;
        }

        var bullet = _BulletPrefab.Spawn(GameManagers.Instance.transformParent, position, rotation);
        bullet.Init(Damage);
        return bullet;
    }

    protected void ShotBullet(
        VornYarvBullet? bullet, float speed, float angle,
        bool homing = false, Node? homingTarget = null, float homingAngleSpeed = 0,
        bool wave = false, float waveSpeed = 0, float waveRangeSize = 0) => bullet?.Shot(
        speed, angle, _AccelerationSpeed, _AccelerationTurn, homing, homingTarget, homingAngleSpeed, wave, waveSpeed, waveRangeSize,
        _UsePauseAndResume, _PauseTime, _ResumeTime, Axis);

    protected void AutoReleaseBullet(Node bullet)
    {
        if (_UseAutoRelease && _AutoReleaseTime >= 0) VornYarvRoutineHost.StartIE(ReleaseLater(bullet, bullet.Life));
    }

    protected void FinishedShot()
    {
        _CallbackMethod?.Invoke();
        _Shooting = false;
    }

    protected override void OnCreate()
    {
        if (!_InitialPooling) return;
        var bullets = Enumerable.Range(0, _BulletNum).Select(_ => GetBullet(Vector3.Zero, Quaternion.Identity)).OfType<VornYarvBullet>();
        foreach (var bullet in bullets.ToList()) YarvObjectPool.Instance.ReleaseObject(bullet.Node);
    }

    protected override void OnDisable() => _Shooting = false;

    private Routine ReleaseLater(Node bullet, int life)
    {
        for (var elapsed = 0f; bullet.IsActive && bullet.Life == life; elapsed += VornYarvTimer.Instance.DeltaTime)
        {
            if (elapsed >= _AutoReleaseTime) YarvObjectPool.Instance.ReleaseObject(bullet);
            else yield return Wait.Frame;
        }
    }
}
