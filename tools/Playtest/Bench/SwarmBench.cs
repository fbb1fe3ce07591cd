namespace Playtest;

/// <summary>The engine alone: a step of many moving nodes with colliders, in a world with nothing else in it.</summary>
internal static class SwarmBench
{
    private const int Many = 10_000, Few = 1_000;
    private const int Steps = 300, Rounds = 4;

    /// <summary>The best of a few rounds: the first also pays for the compiler.</summary>
    public static IEnumerable<Figure> Figures()
    {
        var (many, few, bytes) = (double.MaxValue, double.MaxValue, 0.0);
        for (var round = 0; round < Rounds; round++)
        {
            few = Math.Min(few, Step(Few).Microseconds);
            var (time, allocated) = Step(Many);
            (many, bytes) = (Math.Min(many, time), Math.Max(bytes, allocated));
        }

        return
        [
            new("nodes_10k_step_us", many), new("nodes_1k_step_us", few),
            new("nodes_10k_vs_1k", many / few, Budget: 12), new("nodes_10k_bytes_per_step", bytes, Budget: 0),
        ];
    }

    private static (double Microseconds, double Bytes) Step(int count)
    {
        using var world = new World(new WorldOptions { Seed = 1, ThrowOnFault = true });
        world.Physics.LetMeet(0, 1);
        for (var i = 0; i < 3; i++) world.Add(new Node("Target").At(i - 1, 3).With(Collider.Capsule(0.5f, 1)));
        var field = world.Add(new Node("Field"));
        var dice = new RandomStream(1);
        for (var i = 0; i < count; i++)
        {
            new Node("Mover") { Layer = 1 }.At(dice.Range(-3.5f, 3.5f), dice.Range(-6f, 6f)).Turned(dice.Range(0f, 360))
                .With(new Mover(), Collider.Circle(0.1f)).SetParent(field);
        }

        // Lists grow over the first steps, and keep their room.
        for (var step = 0; step < Steps; step++) world.Step();
        var time = Bench.Microseconds(world.Step, Steps);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < Steps; step++) world.Step();
        return (time, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Steps);
    }

    /// <summary>Turns as it goes, and so stays near where it began.</summary>
    private sealed class Mover : Component
    {
        protected override void OnFrame()
        {
            Node.Angle += 90 * Time.Delta;
            Node.Position += Node.Up * (0.5f * Time.Delta);
        }
    }
}
