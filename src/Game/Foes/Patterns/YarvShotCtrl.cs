namespace Game.Foes;

/// <summary>Fires a list of shots with a wait after each: in order or at random, once or over and over.</summary>
public sealed class YarvShotCtrl : YarvBehaviour
{
    public VornYarvUtil.AXIS _AxisMove;

    /// <summary>Starts by itself the first time that it is shown. Off where an owner drives it.</summary>
    public bool _StartOnAwake = true;

    public float _StartOnAwakeDelay = 1;
    public bool _Loop = true;

    /// <summary>Each step still comes once in a pass.</summary>
    public bool _AtRandom;

    public List<ShotInfo> _ShotList = [];

    private bool wasEnabled;

    public bool _Shooting { get; private set; }

    /// <summary>Does nothing while a run is in progress.</summary>
    public void StartShotRoutine()
    {
        if (IsSetUp() && !_Shooting) StartRoutine(RunList());
    }

    /// <summary>A volley that has begun goes on to its end.</summary>
    public void StopShotRoutine()
    {
        StopRoutines();
        _Shooting = false;
    }

    /// <summary>Gives every shot of the list the same damage.</summary>
    public void SetDamage(int damage)
    {
        foreach (var step in _ShotList) step._ShotObj?.Damage = damage;
    }

    protected override void OnEnable()
    {
        if (_StartOnAwake && !wasEnabled) StartRoutine(StartByItself());
        wasEnabled = true;
    }

    protected override void OnDisable() => _Shooting = false;

    private Routine StartByItself()
    {
        // A copy from the pool is shown before its owner has armed it.
        yield return _StartOnAwakeDelay > 0 ? Wait.For(VornYarvUtil.WaitForSeconds(_StartOnAwakeDelay)) : Wait.Frame;
        StartShotRoutine();
    }

    private bool IsSetUp()
    {
        if (_ShotList.Count == 0)
        {
            Log.Warning("Cannot shot because ShotList is not set.");
            return false;
        }

        var fires = _ShotList.Exists(static step => step._ShotObj is not null);
        var waits = _ShotList.Exists(static step => step._AfterDelay > 0);
        if (!fires) Log.Warning("Cannot shot because all ShotObj of ShotList is not set.");
        if (!waits) Log.Warning("Cannot shot because all AfterDelay of ShotList is zero.");
        return fires && waits;
    }

    private Routine RunList()
    {
        _Shooting = true;
        List<ShotInfo> steps = [.. _ShotList];
        do
        {
            for (var i = 0; i < steps.Count; i++)
            {
                if (_AtRandom) DrawStep(steps, i);
                steps[i]._ShotObj?.SetShotCtrl(this);
                steps[i]._ShotObj?.Shot();
                if (steps[i]._AfterDelay > 0) yield return Wait.For(VornYarvUtil.WaitForSeconds(steps[i]._AfterDelay));
            }

            if (_AtRandom) steps = [.. _ShotList];
        }
        while (_Loop);
        _Shooting = false;
    }

    private static void DrawStep(List<ShotInfo> steps, int place)
    {
        var drawn = Dice.Play.Range(place, steps.Count);
        (steps[place], steps[drawn]) = (steps[drawn], steps[place]);
    }

    /// <summary>One step of the list. Without a shot it only waits.</summary>
    public sealed class ShotInfo(YarvBaseShot? shot, float afterDelay)
    {
        [Optional] public YarvBaseShot? _ShotObj = shot;
        public float _AfterDelay = afterDelay;
    }
}
