/*
 * Stages boss battles and photographs them at moments tied mostly to what is on screen. Fight sets
 * up each battle, and Catch does much of the waiting: it holds until a given shot has been
 * spawned, lets it fly for a while and takes the picture. Both return the game, so calls chain,
 * and each wait starts where the last one ended.
 */
using Content.Bosses;

namespace Playtest;

/// <summary>Every attack of every boss in full flight, and a death.</summary>
public static class BossFightShots
{
    [Shot]
    public static void Boss1(Snap snap)
    {
        // The braces end this fight before the second one, at difficulty 1 instead of 0, starts.
        using (var game = Fight(1, 0).Wait(1.7f))
        {
            snap("boss1-entry");
            game.Catch(Hornet.FanOrb, 1.1f, snap, "boss1-volley-and-fan");
            game.Until(() => game.IsShown("warning-lane")).Wait(0.8f);
            snap("boss1-lance-warning");
            game.Catch(Hornet.Lance, 0.2f, snap, "boss1-lance");
        }

        using var again = Fight(1, 1);
        again.Catch(BossShots.Missile, 1.2f, snap, "boss1-salvo").Catch(Hornet.SideMissile, 0.3f, snap, "boss1-side-missiles");
    }

    [Shot]
    public static void Boss2(Snap snap)
    {
        using var game = Fight(2, 1);
        game.Catch(Medusa.Swell, 1.1f, snap, "boss2-swell").Catch(Medusa.Seed, 0.5f, snap, "boss2-clusters");
        game.Catch(Medusa.Orb, 1.7f, snap, "boss2-orb-and-missiles").Until(() => game.IsShown("boss2-heal"), atMost: 90).Wait(0.4f);
        snap("boss2-heal");
    }

    [Shot]
    public static void Boss3(Snap snap)
    {
        using var game = Fight(3, 1);
        game.Until(() => game.IsShown("Boss3/Warning")).Wait(0.8f);
        snap("boss3-gun-and-warning");
        game.Catch(Crucible.Bomb, 2.2f, snap, "boss3-beams-and-bomb").Catch(Crucible.Ball, 1.1f, snap, "boss3-walls-gathering").Wait(1.5f);
        snap("boss3-walls");
    }

    [Shot]
    public static void Boss4(Snap snap)
    {
        using var game = Fight(4, 1);
        game.Catch(Matriarch.Crest, 0.9f, snap, "boss4-spirals-and-crest").Until(() => game.IsShown("Boss4/Warning")).Wait(0.6f);
        snap("boss4-mines-and-warning");
        game.Wait(0.4f).FlyTo(-1.2f, -4.4f);
        snap("boss4-locked");
        game.Wait(0.8f);
        snap("boss4-beam");
    }

    [Shot]
    public static void Boss5(Snap snap)
    {
        using var game = Fight(5, 1);
        // After the star's picture, one huge hit goes to the lower satellite, which must exist by
        // then, and the revival is pictured 2.5 seconds later.
        game.Catch(Sovereign.Star, 2.1f, snap, "boss5-burst");
        ((GameBoss5)game.Boss!).SatelliteBelow!.myHealth.TakeDamage(1_000_000, null, null);
        game.Wait(2.5f);
        snap("boss5-revival");
    }

    [Shot]
    public static void Deaths(Snap snap)
    {
        foreach (var boss in new[] { 1, 2, 3, 4, 5 })
        {
            using var game = Fight(boss, 0).Wait(6).ShootDownBoss().Wait(1.5f);
            snap($"boss{boss}-dying");
            // Boss turns null once the dying is over, so the finale is timed from there.
            game.Until(() => game.Boss is null).Wait(0.3f);
            snap($"boss{boss}-finale");
        }
    }

    // The craft cannot be hurt, and the bar starts dented.
    private static Play Fight(int boss, int difficulty)
    {
        // The boss number doubles as the seed, so each fight with one boss starts from the same
        // seed.
        var game = Play.BossFight(boss, difficulty, new PlayOptions { Seed = boss });
        game.Manager.IsHackImmortal = true;
        var health = game.Boss!.myHealth;
        health.TakeDamage(health.InitHealth / 3, null, null);
        return game.FlyTo(0.9f, -4.2f);
    }

    private static Play Catch(this Play game, Template shot, float secondsOfFlight, Snap snap, string name)
    {
        // One spawned copy is enough to end the wait, and the flight time counts from then: the
        // picture of Hornet.FanOrb comes 1.1 seconds later.
        game.Until(() => shot.CountSpawned() > 0).Wait(secondsOfFlight);
        snap(name);
        return game;
    }
}
