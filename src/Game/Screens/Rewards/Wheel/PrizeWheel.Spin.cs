namespace Plix.MiniGames;

public sealed partial class PrizeWheel
{
    /// <summary>Each spin lands on a point of its slice between these shares of the room that the pegs leave.</summary>
    private const float NearestLanding = 0.2f, FurthestLanding = 0.8f;

    /// <summary>The last half degree is snapped.</summary>
    private const float Snap = 0.5f;

    private const float RotateBackSeconds = 2, RotateBackSpeedUp = 1;

    /// <summary>Lands on the middle of the drawn slice instead of anywhere in it.</summary>
    public bool _CenterOnElement;

    /// <summary>Turns the selector round the wheel instead of the wheel.</summary>
    public bool _RotateSelector;

    public float _Rotation_MinCycles = 2, _Rotation_MaxCycles = 4, _Rotation_MinTime = 3, _Rotation_MaxTime = 4;

    /// <summary>Seconds in which the wheel gathers speed, and how hard it brakes after.</summary>
    public float _SpeedUpTime = 0.2f, _Friction = 5;

    public GameEvent _OnStartSpinning = new();
    public GameEvent<int> _OnFinishSpinning = new();

    /// <summary>Seconds from the stop to the result; below 0, no result is shown.</summary>
    public float _TimeCollectReward;

    /// <summary>Seconds from the stop to the controller's next round; below 0, it is not told.</summary>
    public float _TimeNewRound;

    public List<Widget> mKnots = [];
    public float mSelectorMaxAngle, mWheelMaxAngleForKnot;
    public float mSelectorElasticStartTime, mSelectorElasticStartAngle;

    /// <summary>The slice that the next spin lands on; -1 for a drawn one.</summary>
    public int mForceReward = -1;

    /// <summary>The slice and wheel angle of the spin under way.</summary>
    private (int Index, float Angle)? spin;

    public bool mIsPlaying { get; private set; }

    public void StartSpinning() => StartSpinning(-1);

    public void StartSpinning(int forced)
    {
        mForceReward = forced;
        TryPlayingRound();
    }

    /// <summary>Ends the spin under way without a result. Its prize is paid all the same.</summary>
    public void StopPlay()
    {
        mIsPlaying = false;
        SettleSpin();
    }

    public override void StartRound()
    {
        if (mIsPlaying) return;
        if (mRewards.Count == 0) SetupGame();
        StopRoutines();
        PopupItem.Hide();
        Slices.ElementAtOrDefault(id_result)?.Execute2(this, null);
        _OnStartSpinning.Invoke();
        GetRandomElement(mForceReward, out var index, out var angle);
        Owe(index);
        StartRoutine(DoPlay(index, angle));
        mForceReward = -1;
    }

    public void GetRandomElement(int forced, out int index, out float angle)
    {
        var slices = Slices;
        var sum = slices.Sum(slice => slice.Probability);
        var r = forced < 0 ? sum * Dice.Play.Value : sum + 1;
        angle = _RotateSelector ? (_AnchorSelectorToCenter ? 180 : 0) + (int)_SelectorDirection * 90 : 0;
        var n = _Elements_EqualDistribution ? slices.Count : sum;
        foreach (var (i, slice) in slices.Index())
        {
            var size = (_Elements_EqualDistribution ? 1 : slice.Probability) * 360 / n;
            if (i == 0) angle -= size / 2;
            var start = angle;
            r -= slice.Probability;
            if (r < 0 || forced == i)
            {
                var room = size - _Elements_Spread - mWheelMaxAngleForKnot;
                angle = start + mWheelMaxAngleForKnot + (_CenterOnElement ? size / 2 : Dice.Play.Range(NearestLanding, FurthestLanding) * room);
                index = i;
                return;
            }

            angle += size;
        }

        index = 0;
    }

    /// <summary>The turn of a spin: speeds up, then brakes, then snaps onto the target.</summary>
    /// <returns>Whether it has arrived.</returns>
    public bool UpdateRotation(float from, float total, double startTime, float seconds, float speedUp)
    {
        var t = Maths.Clamp01((float)(Time.Now - startTime) / seconds);
        var share = speedUp / seconds;
        var progress = t < share
            ? share * MathF.Pow(t / share, _Friction)
            : share + (1 - share) * (1 - MathF.Pow(1 - (t - share) / (1 - share), _Friction));
        if (MathF.Abs(progress * total - total) < Snap) progress = 1;
        var angle = from + progress * total;
        if (_RotateSelector && _Selector is { } selector)
        {
            var turn = Rotations.AboutZ(-angle);
            if (_AnchorSelectorToCenter) selector.Angle = -angle;
            else selector.LocalPosition = Vector3.Transform(Vector3.UnitY * selector.LocalPosition.Length(), turn);
        }
        else _Wheel.Angle = angle;

        return progress >= 1;
    }

    protected override void OnCreate() => SettlePrize();

    // A round that was started while the wheel was hidden could not turn it.
    protected override void OnEnable()
    {
        SettleSpin();
        base.OnEnable();
    }

    protected override void OnDisable() => SettleSpin();

    private Routine DoPlay(int index, float target)
    {
        if (mIsPlaying) yield break;
        mIsPlaying = true;
        spin = (index, target);
        var from = _RotateSelector && _Selector is { } turning ? -turning.Angle : _Wheel.Angle;
        var total = Maths.DeltaAngle(from, target);
        if (total < 0) total += 360;
        total += 360 * MathF.Ceiling(Dice.Play.Range(_Rotation_MinCycles, _Rotation_MaxCycles));
        var (seconds, startTime, speedUp) = (Dice.Play.Range(_Rotation_MinTime, _Rotation_MaxTime), Time.Now, _SpeedUpTime);
        var (isRotatingBack, knot) = (false, -1);
        while (true)
        {
            var isDone = UpdateRotation(from, total, startTime, seconds, speedUp);
            var isFinished = isDone;
            if (isDone && !isRotatingBack && _Selector is not null && mKnots.Count > 0)
            {
                isRotatingBack = true;
                var pushed = mSelectorMaxAngle > 0 ? Maths.Clamp01(Deflection() / mSelectorMaxAngle) : 0;
                (from, total, seconds, startTime, speedUp) = (target, -pushed * mWheelMaxAngleForKnot, RotateBackSeconds, Time.Now, RotateBackSpeedUp);
                isFinished = false;
            }

            var isSettled = UpdateSelector(ref knot, isRotatingBack);
            foreach (var slice in Slices) slice.SpinningUpdate();
            if (isFinished || (isRotatingBack && isSettled)) break;
            yield return Wait.Frame;
            if (!mIsPlaying) yield break;
        }

        mIsPlaying = false;
        spin = null;
        _OnFinishSpinning.Invoke(index);
        if (_TimeCollectReward < 0) SettlePrize();
        else After(_TimeCollectReward, () => CollectReward(index));
        if (_TimeNewRound >= 0 && _Controller is { } controller) After(_TimeNewRound, controller.OnReadyForNextRound);
    }

    /// <summary>A spin that the screen's closing has cut short: its wheel stands on its slice, and its prize is paid.</summary>
    private void SettleSpin()
    {
        if (spin is var (_, angle))
        {
            UpdateRotation(angle, 0, Time.Now, 1, _SpeedUpTime);
            if (_Selector is { } selector) selector.Angle = RestAngle(selector.LocalPosition);
        }

        (mIsPlaying, spin) = (false, null);
        _Controller?.spinning = false;
        SettlePrize();
    }

    private void After(float seconds, Action action)
    {
        if (seconds > 0) CallAfter(seconds, action);
        else action();
    }
}
