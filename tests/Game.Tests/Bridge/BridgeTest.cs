using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using StandIns;

namespace Game.Tests.Bridge;

/// <summary>Gives each test an empty world with a Java host, a clock that it can move and a log that it can read.</summary>
public abstract class BridgeTest : ILogSink, IDisposable
{
    protected BridgeTest() => Restart();

    protected World World { get; private set; } = null!;
    protected FakeTimeProvider Clock { get; } = new();
    protected TableJavaHost Java { get; } = new();
    protected ConcurrentQueue<string> Logged { get; } = new();

    public void Dispose() => World.Dispose();

    void ILogSink.Write(LogLevel level, string message) => Logged.Enqueue($"{level} {message}");

    protected void Restart(PlatformName platform = PlatformName.Desktop, bool throwOnFault = true)
    {
        var settings = World?.Settings ?? new Settings();
        World?.Dispose();
        World = new World(new WorldOptions { Platform = platform, Settings = settings, DeviceClock = Clock, Log = this, ThrowOnFault = throwOnFault });
        World.Services.Add<IJavaHost>(Java);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step();
    }
}
