using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Content;
using Master;
using Microsoft.Extensions.Time.Testing;
using Platform.Dialogs;
using StandIns;
using UserLogin;

namespace Game.Tests.Accounts;

/// <summary>The shipped game on a data folder, with its log switched on and kept.</summary>
public abstract class AccountTest : IDisposable, ILogSink
{
    protected const string Email = "ann@sky.net", Password = "first-secret";

    private World? world;

    protected static LoginNetManager Client => LoginNetManager.Instance;
    protected static int Gems => GameManagers.Instance.GetGem();
    protected static SDialog? TopDialog => Stage.Root.Children.OfType<SDialog>().LastOrDefault(dialog => dialog.isOpen);
    protected static IEnumerable<string> Toasts => STopUILayer.instance.Children.OfType<Widget>().Select(toast => toast.Text);

    protected World World => world!;
    protected FakeTimeProvider Clock { get; } = new();
    protected ConcurrentQueue<string> Logged { get; } = [];
    private protected DataFolder Folder { get; } = new();

    public virtual void Dispose()
    {
        world?.Dispose();
        Folder.Dispose();
    }

    void ILogSink.Write(LogLevel level, string message) => Logged.Enqueue(message);

    protected static Widget Part(string path) => TopDialog!.contentPane.ChildAt(path)!;

    /// <summary>Starts the game, or quits and starts it again.</summary>
    /// <param name="configuration">The members of the player's own configuration file.</param>
    protected void Launch(object? configuration = null)
    {
        world?.Dispose();
        if (configuration is not null) File.WriteAllText(Folder.PathOf("config.json"), JsonSerializer.Serialize(configuration));
        var store = new Settings(world?.Settings.Snapshot());
        world = new World(new WorldOptions { ThrowOnFault = true, DataFolder = Folder.Path, DeviceClock = Clock, Settings = store, Log = this });
        LocalServices.Install(world);
        GameScene.Build(world);
        Util.IsLog = true;
        Run(1);
    }

    protected void Run(float seconds)
    {
        for (var i = 0; i < seconds / Time.Step; i++) World.Step();
    }

    /// <summary>A server answers in real time, so the frames are slowed to wait for it.</summary>
    protected void Until(Func<bool> holds)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); World.Step())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, "It never happened.");
            SpinWait.SpinUntil(() => false, millisecondsTimeout: 2);
        }
    }

    /// <summary>Until the account client has its answer, and the dialogs that follow from it have opened.</summary>
    protected void Settle()
    {
        Until(() => !Client.isRequesting);
        Run(0.6f);
    }

    protected void Open<T>(params object?[] args) where T : SDialog, new()
    {
        LoginUIManager.OpenDialog<T>(args);
        Run(0.7f);
    }

    protected void Press(string path)
    {
        var part = Part(path);
        Assert.True(Canvas.WidgetAt(part.WorldBox.Centre)?.IsWithin(part), $"{path} is hidden or covered.");
        World.Input.PointerDown(part.WorldBox.Centre);
        World.Input.PointerUp(part.WorldBox.Centre);
        World.Step();
    }

    protected void Tap(string path)
    {
        Press(path);
        Settle();
    }

    protected void Fill(string frame, string text)
    {
        Press(frame + ".input");
        World.Input.KeyDown(new KeyPress(Key.A, Command: true));
        foreach (var character in text) World.Input.Text(character);
        Run(0.1f);
    }

    protected void FillSignIn(string password = Password)
    {
        Fill("emailInput", Email);
        Fill("pwdInput", password);
    }
}
