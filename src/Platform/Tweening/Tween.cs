namespace Platform;

/// <summary>A handle on a pooled tween. Once that tween has ended, the handle does nothing.</summary>
/// <remarks>A tween goes on while its node is hidden, and ends with the node's life.</remarks>
public readonly struct Tween
{
    public const int Forever = -1;

    private readonly TweenState? state;
    private readonly int use;

    internal Tween(TweenState state) => (this.state, use) = (state, state.Use);

    public bool IsAlive => State is not null;
    public bool IsPlaying => State is { Paused: false };

    /// <summary>The delay and all loops, in seconds.</summary>
    public float Length => State?.Length ?? 0;

    /// <summary>Multiplies the pace.</summary>
    public float Pace
    {
        get => State?.Pace ?? 1;
        set => State?.Pace = value;
    }

    internal TweenState? State => state is not null && state.Use == use && state.IsAlive ? state : null;

    /// <summary>Tweens up to four numbers of a target. With static lambdas it allocates nothing.</summary>
    public static Tween Of(Node? owner, object target, Func<object, Vector4> read, Action<object, Vector4> write, Vector4 to, float seconds) =>
        new(World.Current.Tweens.Start(owner, target, read, write, to, seconds));

    /// <summary>Hands a number that runs from one value to another to a callback.</summary>
    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> apply) =>
        Of(owner, apply, _ => new Vector4(from), static (target, value) => ((Action<float>)target)(value.X), new Vector4(to), seconds);

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease) => Set(State?.Ease = ease);

    public Tween Eased(Func<float, float> curve) => Set(State?.Curve = curve);

    public Tween After(float delay) => Set(State?.Delay = delay);

    public Tween Loops(int count, bool yoyo = false) => Set(State?.Loops = count).Set(State?.Yoyo = yoyo);

    /// <summary>Runs also while the time scale is 0.</summary>
    public Tween Unscaled(bool unscaled = true) => Set(State?.Unscaled = unscaled);

    /// <summary>Takes the end value as a distance from the start.</summary>
    public Tween Relative() => Set(State?.Relative = true);

    public Tween OnComplete(Action callback) => Set(State?.Completed = callback);

    /// <summary>Calls back at the end of every loop.</summary>
    public Tween OnLoop(Action callback) => Set(State?.Looped = callback);

    /// <summary>Jumps to a start value at once, instead of starting from wherever the target is after the delay.</summary>
    public Tween From(Vector4 start)
    {
        State?.Begin(start);
        State?.Rewind();
        return this;
    }

    public Tween From(Vector3 start) => From(new Vector4(start, 0));

    public Tween From(float start) => From(new Vector4(start));

    public void Pause() => State?.Paused = true;

    public void Resume() => State?.Paused = false;

    /// <summary>Shows the moment that many seconds after the start, calling back for whatever is passed on the way.</summary>
    public void Seek(float seconds) => State?.Seek(seconds);

    /// <summary>Puts the target back where the tween found it, and the tween at its start.</summary>
    public void Rewind() => State?.Rewind();

    /// <summary>Ends the tween where it is, without calling back.</summary>
    public void Kill() => State?.Kill();

    private Tween Set<T>(T _) => this;
}
