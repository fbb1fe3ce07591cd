// One world runs at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Platform.Tests;

/// <summary>Gives each test a world of its own, in which a fault fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    protected World World { get; private set; } = new(new WorldOptions { ThrowOnFault = true });

    public void Dispose() => World.Dispose();

    protected void Restart(WorldOptions options)
    {
        World.Dispose();
        World = new World(options);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step();
    }

    protected void Play(float seconds) => Step(Maths.Round(seconds / Time.Step));

    protected T Spawn<T>(T component) where T : Component
    {
        World.Add(new Node(typeof(T).Name).With(component));
        return component;
    }
}
