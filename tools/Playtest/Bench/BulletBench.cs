using Content.Foes;

namespace Playtest;

/// <summary>A whole step of the running game full of pattern bullets, against the least that their motion and hit test could cost.</summary>
internal static class BulletBench
{
    private const int Many = 10_000, Few = 1_000;
    private const int Steps = 400, Rounds = 4;

    /// <summary>Slow enough for every bullet to stay in view, and clear of the craft, to the last step.</summary>
    private const float Speed = 0.1f;

    private const float Gain = 0.005f, Turn = 40;

    /// <summary>The best of a few rounds: the first also pays for the compiler.</summary>
    public static IEnumerable<Figure> Figures()
    {
        var (many, few, bare, bytes) = (double.MaxValue, double.MaxValue, double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            few = Math.Min(few, InTheGame(Few).Microseconds);
            (var time, var allocated) = InTheGame(Many);
            (many, bytes) = (Math.Min(many, time), Math.Min(bytes, allocated));
            bare = Math.Min(bare, Bench.Microseconds(new BareLoop([.. Swarm(Many)]).Step, Steps));
        }

        return
        [
            new("bullets_10k_step_us", many), new("bullets_1k_step_us", few), new("bullets_bare_loop_us", bare),
            new("bullets_vs_bare_loop", many / bare, Budget: 10), new("bullets_10k_vs_1k", many / few, Budget: 12),
            new("bullets_10k_bytes_per_step", bytes, Budget: 1024),
        ];
    }

    /// <summary>All gather speed; every other one also curves.</summary>
    private static IEnumerable<Bullet> Swarm(int count)
    {
        var dice = new RandomStream(1);
        return Enumerable.Range(0, count).Select(i =>
            new Bullet(new Vector2(dice.Range(-3f, 3f), dice.Range(-2f, 5.5f)), dice.Range(0f, 360), i % 2 * Turn));
    }

    /// <summary>The time of a step, and the managed bytes that it allocates on the game's thread, which the bullets do not add to.</summary>
    private static (double Microseconds, double Bytes) InTheGame(int count)
    {
        using var game = Play.Range();
        foreach (var bullet in Swarm(count)) EnemyShots.PinkOrb.SpawnInBattle(bullet.Position.XY0)!.Shot(Speed, bullet.Angle, Gain, bullet.Turn);
        game.Wait(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < Steps / 4; step++) game.World.Step();
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (Steps / 4.0);

        var time = Bench.Microseconds(game.World.Step, Steps);
        return EnemyShots.PinkOrb.CountSpawned() == count ? (time, bytes) : throw new PlayException("Bullets left play while they were being timed.");
    }

    private record struct Bullet(Vector2 Position, float Angle, float Turn)
    {
        public Vector2 Direction = Maths.Direction(Angle + 90);
        public float Speed = BulletBench.Speed, Life = 14;
        public bool IsGone;
    }

    private sealed class BareLoop(Bullet[] bullets)
    {
        private const float Reach = 0.24f;

        private readonly Vector2 craft = new(0, -4), halfView = new(4.1f, 6.9f);

        public void Step()
        {
            foreach (ref var bullet in bullets.AsSpan())
            {
                if (bullet.IsGone) continue;
                if (bullet.Turn != 0) bullet.Direction = Maths.Direction((bullet.Angle += bullet.Turn * Time.Step) + 90);
                bullet.Speed += Gain * Time.Step;
                var at = bullet.Position += bullet.Direction * (bullet.Speed * Time.Step);
                bullet.IsGone = (bullet.Life -= Time.Step) <= 0 || MathF.Abs(at.X) > halfView.X || MathF.Abs(at.Y) > halfView.Y
                    || Vector2.DistanceSquared(at, craft) < Reach * Reach;
            }
        }
    }
}
