using System.Collections.Concurrent;
using System.Diagnostics;

namespace Platform;

/// <summary>One run of the game: its scene, clocks, random streams and services. One world runs at a time.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    /// <summary>How long a quit waits, at the most, for the routines that hold it.</summary>
    public static readonly TimeSpan LongestQuitHold = TimeSpan.FromSeconds(3);

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<(RunningRoutine Routine, string What)> holdingQuit = [];

    public World(WorldOptions options)
    {
        if (current is not null) throw new InvalidOperationException("Another world is still running.");
        current = this;
        Options = options;
        PlayDice = new RandomStream(options.Seed);
        ShowDice = new RandomStream(~options.Seed);
        Sound = new SoundDesk(options.SoundDevice);
        Routines = new RoutineRunner(Clock);
        Root = Node.NewRoot();
        Camera = new Camera(options.ScreenWidth, options.ScreenHeight);
        Add(new Node("Camera") { SurvivesSceneLoads = true }.With(Camera));
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static World? CurrentOrNone => current;

    /// <summary>Raised between frames, when the state of the game is whole.</summary>
    public event Action? Stepped;

    public WorldOptions Options { get; }
    public Node Root { get; }
    public Camera Camera { get; }
    public SoundDesk Sound { get; }
    public Input Input { get; } = new();
    public Physics Physics { get; } = new();
    public Assets Assets { get; } = new();
    public ServiceTable Services { get; } = new();
    public Settings Settings => Options.Settings;

    /// <summary>Addresses, product numbers and keys.</summary>
    public Configuration Configuration => field ??= Configuration.Load(this, "config.json");

    /// <summary>How long the host took over its last picture. It is for display only: no rule may depend on it.</summary>
    public float RealFrameSeconds { get; set; } = Time.Step;

    /// <summary>The game has asked the host to close it.</summary>
    public bool IsQuitRequested { get; private set; }

    internal FrameClock Clock { get; } = new();
    internal RandomStream PlayDice { get; }
    internal RandomStream ShowDice { get; }
    internal Hooks Hooks { get; } = new();
    internal RoutineRunner Routines { get; }
    internal DelayedCalls Calls { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal List<Canvas> Canvases { get; } = [];
    internal HashSet<Node> Rehearsals { get; } = [];
    internal int LastNodeId { get; set; }

    /// <summary>Brings a node that was built outside the scene to life.</summary>
    public T Add<T>(T node) where T : Node
    {
        node.SetParent(Root);
        return node;
    }

    /// <summary>Runs the action at the start of the next step. The only member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>
    /// Has a quit let the routine end before anything else does, for a few seconds at the most: for work that the player would
    /// lose if it stopped half way, such as a purchase whose answer is on its way. Meanwhile time stands still, and nothing else
    /// runs but what other threads post.
    /// </summary>
    /// <param name="what">Names the work in the log, should the quit cut it short, so that it can be traced.</param>
    public void HoldQuitFor(RunningRoutine routine, string what)
    {
        holdingQuit.RemoveAll(HasEnded);
        if (routine.IsRunning) holdingQuit.Add((routine, what));
    }

    /// <summary>Deletes every setting and quits. What the game writes on its way out is dropped, so nothing comes back.</summary>
    public void WipeAndQuit()
    {
        Settings.DeleteAll();
        Settings.Save();
        Settings.IsSealed = true;
        RequestQuit();
    }

    /// <summary>Advances the game by one frame of <see cref="Time.Step"/> seconds.</summary>
    public void Step()
    {
        Clock.Frame++;
        RunPosted();
        Hooks.RunFirstFrames();
        Input.Deliver();
        Clock.Advance();
        if (Clock.Delta > 0) StepPhysics();
        Hooks.RunFrame();
        Routines.ResumeFrameWaits();
        Calls.RunDue();
        Tweens.Advance();
        Hooks.RunAnimation();
        Sound.ForgetFinished();
        foreach (var canvas in Canvases) canvas.Arrange();
        Stepped?.Invoke();
    }

    /// <summary>Fills the list with the picture of this moment.</summary>
    public void Draw(DrawList list) => ScenePainter.Paint(this, list);

    /// <inheritdoc cref="ScenePainter.Area"/>
    public Rect? DrawnArea(Node node) => ScenePainter.Area(node);

    /// <summary>
    /// Readies a node that is hidden now and will show in the middle of play, so that the frame that shows it waits for nothing:
    /// its components' code is compiled on a worker, and the host prepares its letters with the next picture.
    /// </summary>
    public void Rehearse(Node node)
    {
        CodeRehearsal.Prepare(node);

        // Without a host that draws, nothing takes them, and scenes come and go.
        Rehearsals.RemoveWhere(rehearsed => rehearsed.IsDestroyed);
        Rehearsals.Add(node);
    }

    /// <summary>Tells every component that the application has lost or regained the player. The host stops stepping meanwhile.</summary>
    public void SetApplicationPaused(bool paused)
    {
        var mark = Tweens.Count;
        Root.Broadcast(component => component.RaiseApplicationPause(paused));

        // The host shows one still picture until the player is back: what the hooks opened shows there as it will stand.
        if (paused)
        {
            Tweens.FinishStartedSince(mark);
            foreach (var canvas in Canvases) canvas.Arrange();
        }

        Stepped?.Invoke();
    }

    /// <summary>
    /// Quits: the routines that hold the quit end, the quit hooks run, and the scene and the services end. The settings can be
    /// read afterwards.
    /// </summary>
    public void Dispose()
    {
        if (current != this) return;
        try
        {
            FinishHoldingRoutines();
            Root.Broadcast(component => component.RaiseQuit());
            Services.Dispose();
        }
        finally
        {
            Settings.IsSealed = false;
            current = null;
        }
    }

    private void RunPosted()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--) Faults.Guard(action, Root);
    }

    /// <summary>Frames without time, in which only the holding routines go on; the rest of the game stays as the player left it.</summary>
    private void FinishHoldingRoutines()
    {
        var waited = Stopwatch.StartNew();
        while (IsQuitHeld())
        {
            if (waited.Elapsed > LongestQuitHold)
            {
                var cut = string.Join("; ", holdingQuit.Select(held => held.What));
                Log.Warning($"The quit waited {LongestQuitHold.TotalSeconds:0} s, and no longer, and cut short {cut}.");
                return;
            }

            WaitForPost();
            Clock.Frame++;
            RunPosted();
            foreach (var (held, _) in holdingQuit.ToArray())
            {
                if (held.IsDue(Clock)) held.Resume(Clock);
            }
        }
    }

    private static bool HasEnded((RunningRoutine Routine, string What) held) => !held.Routine.IsRunning;

    private bool IsQuitHeld()
    {
        holdingQuit.RemoveAll(HasEnded);
        return holdingQuit.Count > 0;
    }

    /// <summary>What the holding routines wait for comes from other threads.</summary>
    private void WaitForPost() => SpinWait.SpinUntil(() => !posted.IsEmpty, millisecondsTimeout: 5);

    private void StepPhysics()
    {
        Hooks.RunPhysicsStep();
        Hooks.RunFirstFrames();
        Physics.Step();
        Routines.ResumePhysicsWaits();
    }
}
