/*
 * Measures what a step allocates while ten thousand bullets fly, turn and collide, and 250 of them
 * go through the pool. Each bullet moves by a routine and turns in OnFrame, and counts its
 * contacts with three targets on layer 1. One case relaunches the reused bullets and grants bytes
 * for their new routines; the other grants none.
 */
namespace Platform.Tests;

public sealed class SwarmTests : WorldTest
{
    private const int Count = 10_000;
    private const int ReusedPerStep = 250;

    [Theory]
    [InlineData(false, 0), InlineData(true, 128)]
    public void Ten_thousand_pooled_bullets_allocate_nothing_but_each_routine_that_they_start(bool restarts, int bytesPerReuse)
    {
        World.Physics.LetMeet(0, 1);
        var (pool, field) = (World.Add(new Node("Pool")), World.Add(new Node("Field")));
        for (var i = 0; i < 3; i++) World.Add(new Node("Target") { Layer = 1 }.At(i, 3).With(Collider.Capsule(0.5f, 1)));
        var bullets = Enumerable.Range(0, Count).Select(i => new Bullet()).ToArray();
        foreach (var bullet in bullets)
        {
            new Node("Bullet").Turned(Dice.Play.Range(0f, 360)).With(bullet, Collider.Circle(0.1f)).SetParent(field);
            bullet.Launch();
        }

        // Those that are not launched again are few, so that the rest fly on.
        var (next, reused) = (0, restarts ? Count : ReusedPerStep);
        var allocated = Allocation.PerCall(() =>
        {
            for (var i = 0; i < ReusedPerStep; i++)
            {
                var bullet = bullets[next++ % reused];
                bullet.Hide();
                bullet.Node.EndLife();
                bullet.Node.SetParent(pool);
                bullet.Node.At(0, 2).SetParent(field);
                bullet.Show();
                if (restarts) bullet.Launch();
            }

            Step();
        });

        // The limit is 128 * 250 = 32,000 bytes a step with restarts, and exactly zero without.
        Assert.InRange(allocated, 0, bytesPerReuse * ReusedPerStep);
        // Without a hit, the measurement would not have covered contacts at all.
        Assert.Contains(bullets, bullet => bullet.Hits > 0);
    }

    private sealed class Bullet : Component
    {
        public int Hits { get; private set; }

        public void Launch() => StartRoutine(Fly());

        protected override void OnFrame() => Node.Angle += 30 * Time.Delta;

        protected override void OnContact(Collider other) => Hits++;

        /// <summary>
        /// Calling this creates a new iterator object, which is what the budget for a restart pays
        /// for.
        /// </summary>
        private Routine Fly()
        {
            while (true)
            {
                Node.Position += Node.Up * (4 * Time.Delta);
                yield return Wait.Frame;
            }
        }
    }
}
