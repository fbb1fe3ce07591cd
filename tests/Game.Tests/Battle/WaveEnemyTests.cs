/*
 * Tests a single wave enemy, placed by hand in an otherwise empty battle: how a stun holds it, and
 * when it can be hurt and pays. SpawnDart supplies the enemy, and the tests then move, stun or
 * shoot it directly.
 */
using Content.Battle;

namespace Game.Tests.Battle;

public class WaveEnemyTests
{
    /// <summary>
    /// The path starts after 0.5 seconds, so a stun at 0.2 comes before it and one at 1 interrupts
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0.2f), InlineData(1)]
    public void A_stun_holds_an_enemy_whether_or_not_its_path_has_begun(float stunnedAfter)
    {
        using var game = Arena.Empty();
        var enemy = SpawnDart(new Vector2(3, 5));
        enemy.SetPathMove(WaypointPath.Through("down", (3, 5), (3, -20)), time: 0.5f);
        game.Wait(stunnedAfter);
        var held = enemy.Node.Position;

        enemy.TakeDamageStopMove(2);
        // The stun lasts 2 seconds: at 1.9 the enemy must not have moved, at 2.2 it must be on its
        // way down.
        game.Wait(1.9f);
        Assert.Equal(held, enemy.Node.Position);
        game.Wait(0.3f);
        Assert.True(enemy.Node.Position.Y < held.Y);
    }

    [Fact]
    public void An_enemy_is_safe_outside_the_view_and_inside_it_dies_and_pays_once()
    {
        using var game = Arena.Empty();
        // Height 8 is outside the view. A rate of 100 and equal limits fix the drop at 128 coins,
        // whose split into coin kinds is checked at the end.
        var enemy = SpawnDart(new Vector2(3, 8), dart => (dart.initCoinRate, dart.initCoinDropMin, dart.initCoinDropMax) = (100, 128, 128));
        void Shoot() => enemy.myHealth!.TakeDamage(1_000_000, null, null);

        Shoot();
        Assert.Equal(0, game.Manager.NumberEnemiesDie);
        enemy.Node.At(3, 4);
        Shoot();
        // The second shot hits an enemy already dead and must not count or pay again.
        Shoot();

        Assert.Equal((1, 1), (game.Manager.NumberEnemiesDie, game.Manager.GetNumberEnemyKilledDay()));
        Assert.Equal([1, 1, 1, 2, 1], Pickups.Coins.Select(coin => coin.CountSpawned()));
    }

    private static EnemyController SpawnDart(Vector2 position, Action<EnemyController>? change = null)
    {
        var dart = GameManagers.Instance.Waves[0].Enemy[0]!.EnemyPrefab.SpawnInBattle(position.XY0)!.Get<EnemyController>()!;
        // The change comes before Init, so the enemy starts with the altered figures.
        change?.Invoke(dart);
        dart.Init(0, isMoveRandom: false);
        return dart;
    }
}
