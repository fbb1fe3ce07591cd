using System.Collections.Concurrent;
using Content;
using Microsoft.Extensions.Time.Testing;
using StandIns;

namespace Playtest;

/// <summary>The shipped game without a window, played through the same input as in one. A fault in it is thrown.</summary>
public sealed partial class Play : IDisposable, ILogSink
{
    private readonly PlayOptions options;
    private readonly ConcurrentQueue<string> complaints = new();
    private readonly ConcurrentQueue<string> errors = new();

    private Play(PlayOptions options)
    {
        this.options = options;
        Clock = new FakeTimeProvider(options.Now);
        var store = new Settings();
        options.Save?.Invoke(store);
        Launch(store);
    }

    public World World { get; private set; } = null!;

    /// <summary>The device's clock. It stands still unless it is moved.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>The warnings and errors that were logged.</summary>
    public IReadOnlyCollection<string> Complaints => complaints;

    /// <summary>The errors alone: among them the faults that were caught away from a frame, where no test could see them thrown.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    public GameManagers Manager => GameManagers.Instance;
    public VornUIMains Screens => VornUIMains.Instance;
    public int Coins => Manager.GetCoin();
    public int Gems => Manager.GetGem();

    /// <summary>On the home screen, with a new save unless the options write one.</summary>
    public static Play New(PlayOptions? options = null) => new(options ?? new PlayOptions());

    /// <summary>On the menu's battle page, with no hint in the way.</summary>
    public static Play AtMenu(PlayOptions? options = null) => Begin((options ?? new PlayOptions()).AsVeteran(), game => game.Tap("Home/Play").Wait(0.5f));

    /// <summary>Lets time pass.</summary>
    public Play Wait(float seconds)
    {
        for (var steps = (int)MathF.Ceiling(seconds / Time.Step - 1e-3f); steps > 0; steps--) World.Step();
        return this;
    }

    /// <summary>Lets time pass until something is so, and fails when it never is.</summary>
    public Play Until(Func<bool> condition, float atMost = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var steps = atMost / Time.Step; !condition(); steps--)
        {
            if (steps <= 0) throw new PlayException($"Waited {atMost} s in vain for {what}");
            World.Step();
        }

        return this;
    }

    /// <summary>Quits, and starts again on what was saved.</summary>
    public Play Restart()
    {
        World.Dispose();
        Launch(new Settings(World.Settings.Snapshot()));
        return this;
    }

    /// <summary>Ends the game as a kill would, with no hook to see it, and starts again on what was kept at the end of the last frame.</summary>
    public Play Kill()
    {
        var kept = World.Settings.Snapshot();
        World.Dispose();
        Launch(new Settings(kept));
        return this;
    }

    public void Dispose() => World.Dispose();

    void ILogSink.Write(LogLevel level, string message)
    {
        // On every desktop the bridge greets with two warnings that say only that there is no phone behind it.
        var isGreeting = message.StartsWith("DefaultProxy--Version:", StringComparison.Ordinal) || message == "UBridge:clazz: ";
        if (level != LogLevel.Info && !isGreeting) complaints.Enqueue(message);
        if (level == LogLevel.Error) errors.Enqueue(message);
        options.Log?.Write(level, message);
    }

    // A game whose first steps fail must still end its world, or no other could start.
    private static Play Begin(PlayOptions options, Action<Play> firstSteps)
    {
        try
        {
            var game = new Play(options);
            firstSteps(game);
            return game;
        }
        catch
        {
            World.CurrentOrNone?.Dispose();
            throw;
        }
    }

    private void Launch(Settings store)
    {
        World = new World(new WorldOptions
        {
            Seed = options.Seed,
            ScreenWidth = options.Screen.Width,
            ScreenHeight = options.Screen.Height,
            Platform = options.Platform,
            DataFolder = options.DataFolder,
            SoundDevice = options.SoundDevice,
            Settings = store,
            DeviceClock = Clock,
            Log = this,
            ThrowOnFault = true,
        });
        LocalServices.Install(World);
        World.Services.Add<IDevice>(new QuietDevice());
        options.Prepare?.Invoke(World);
        GameScene.Build(World, options.DeveloperScene);
        Wait(0.1f);
    }
}
