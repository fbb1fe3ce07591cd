/*
 * Carries one tween from its start value to its end value, through the read and write delegates of
 * a target. Reset arms the body, and the public fields may then be set. Advance adds a frame's
 * time and calls Seek, which begins the tween after its delay, shows the loops passed and finishes
 * it. A null target marks a dead tween, and Seek and Rewind rely on their callers to have checked
 * IsAlive.
 */
namespace Platform;

/// <summary>The reusable body of a tween.</summary>
internal sealed class TweenState
{
    public Ease Ease;
    public Func<float, float>? Curve;
    public float Delay;
    public float Pace;
    public int Loops;
    public bool Yoyo;
    public bool Unscaled;
    public bool Relative;
    public bool Paused;
    public Action? Completed;
    public Action? Looped;

    /// <summary>It stays alive at its end, so that it can still be rewound.</summary>
    public bool Lingers;

    /// <summary>A sequence steps this tween, and ends it.</summary>
    public TweenState? Driver;

    private Node? owner;
    private int ownerLife;
    private object? target;
    private Func<object, Vector4> read = null!;
    private Action<object, Vector4> write = null!;
    private Vector4 from;
    private Vector4 to;
    private float duration;
    private double elapsed;
    private bool begun;
    private int driverUse;

    /// <summary>Counts the tweens that this body has been, so that an old handle cannot reach a new one.</summary>
    public int Use { get; private set; }

    public int LoopsDone { get; private set; }
    public Node? Owner => owner;

    /// <summary>
    /// Dies with its owner's life or with its driver, whose body may by then serve another tween,
    /// hence the comparison of driverUse.
    /// </summary>
    public bool IsAlive => target is not null
        && (owner is null || owner.Life == ownerLife)
        && (Driver is null || (Driver.Use == driverUse && Driver.IsAlive));

    public float Length => Loops < 0 ? float.PositiveInfinity : Delay + duration * Loops;

    public void Reset(Node? owner, object target, Func<object, Vector4> read, Action<object, Vector4> write, Vector4 to, float duration)
    {
        Use++;
        (this.owner, ownerLife, this.target) = (owner, owner?.Life ?? 0, target);
        (this.read, this.write, this.to, this.duration) = (read, write, to, MathF.Max(duration, 0));
        (Ease, Curve, Completed, Looped, Driver) = (Ease.OutQuad, null, null, null, null);
        (Delay, Pace, Loops, elapsed, LoopsDone) = (0, 1, 1, 0, 0);
        Yoyo = Unscaled = Relative = Paused = Lingers = begun = false;
    }

    public void HandTo(TweenState driver) => (Driver, driverUse) = (driver, driver.Use);

    public void Begin(Vector4 start)
    {
        // The distance becomes an end value only once: start 3 and distance 2 give 5. Relative
        // must be set before the first Begin.
        if (Relative && !begun) to += start;
        (from, begun) = (start, true);
    }

    public void Advance(float scaledSeconds)
    {
        var seconds = (Unscaled ? Time.Step : scaledSeconds) * Pace;
        if (seconds > 0 && !Paused && Driver is null) Seek(elapsed + seconds);
    }

    public void Seek(double time)
    {
        elapsed = time;
        if (time < Delay) return;
        if (!begun) Begin(read(target!));

        // With delay 1, duration 2 and three loops, time 3.5 gives 1.25 passes: loop 0 is shown to
        // its end, then loop 1 at 0.25.
        var passes = duration > 0 ? (time - Delay) / duration : Math.Max(Loops, 1);
        var isOver = Loops >= 0 && Time.HasReached(time, Length);
        var loop = isOver ? Loops : (int)passes;
        var use = Use;
        for (; LoopsDone < loop; LoopsDone++)
        {
            // Every loop is shown to its end, so that no waypoint or step of a sequence is skipped.
            Show(LoopsDone, 1);
            // A write or callback may end this tween or leave the body to a new one, whose fields
            // must not be touched.
            if (use == Use && IsAlive) Looped?.Invoke();
            if (use != Use || !IsAlive) return;
        }

        // Seeking backwards lowers the count here, without calling Looped.
        LoopsDone = loop;
        if (isOver) Finish();
        else Show(loop, (float)(passes - loop));
    }

    public void Rewind()
    {
        (elapsed, LoopsDone) = (0, 0);
        // The start value is kept, so the next run does not read the target again.
        if (begun) write(target!, from);
    }

    public void Kill() => target = null;

    private void Show(int loop, float progress)
    {
        if (Yoyo && loop % 2 == 1) progress = 1 - progress;
        var eased = Curve?.Invoke(progress) ?? Ease.At(progress);
        // The end value is written as it is, free of rounding.
        write(target!, eased == 1 ? to : from + (to - from) * eased);
    }

    private void Finish()
    {
        // Cleared first, because a lingering or driven tween stays alive and can reach its end
        // again.
        var completed = Completed;
        Completed = null;
        if (Lingers) Paused = true;
        else if (Driver is null) Kill();
        completed?.Invoke();
    }
}
