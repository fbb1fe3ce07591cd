/*
 * Sends chosen enemies along set paths and photographs them at fixed seconds after their release.
 * Each shot gets its game from Range, which makes the craft immortal so that no death cuts the
 * scene short, and then calls Release with a name and the points to fly through. The shots wait on
 * the clock alone, so a change to a foe's speed or timing calls for new moments.
 */
namespace Playtest;

/// <summary>Every kind of enemy, mini-boss and rocket in action.</summary>
public static class FoeShots
{
    /// <summary>
    /// Comes in at y 7, sweeps from side to side while sinking to y 2, and leaves at y 9.
    /// </summary>
    private static readonly Vector2[] Crossing = [new(-1.6f, 7), new(-1.6f, 3.6f), new(2.2f, 3), new(-2.2f, 2.4f), new(2.2f, 2), new(2.2f, 9)];

    /// <summary>Each with the seconds after its release at which it shows what it does.</summary>
    private static readonly (string Name, float[] Moments)[] OnTheirPaths =
    [
        ("Dart", [1.6f]), ("Shielded Dart", [0.9f]), ("Pincer", [3.45f]), ("Shielded Pincer", [2.6f]), ("Bulwark", [4]), ("Shielded Bulwark", [4.3f]),
        ("Trident", [4.1f]), ("Weaving Trident", [2.9f]), ("Lashing Trident", [2.3f]), ("Arbalest", [5.2f]), ("Rotor", [2.3f]),
        ("Kiln", [1.55f, 2.4f]), ("Gantry", [1.3f, 4.5f]), ("Auger", [2, 4.95f]), ("Wraith", [1.5f, 4.4f]), ("Quiver", [3.2f]), ("Lancer", [1.9f, 2.7f]),
        ("Gorgon", [5]), ("Bastion", [4]), ("Maelstrom", [5.6f, 6.8f]), ("Arsenal", [4.6f]), ("Stalker", [4.9f, 6]),
    ];

    [Shot]
    public static void Kinds(Snap snap)
    {
        foreach (var (name, moments) in OnTheirPaths)
        {
            // A new range for each kind keeps the last one's foe and shots out of the picture.
            using var game = Range();
            game.Release(name, Crossing);
            for (var i = 0; i < moments.Length; i++)
            {
                // Moments count from the release, so only the difference is waited: Kiln waits
                // 1.55 seconds, then 0.85. For the first moment, index -1 yields 0.
                game.Wait(moments[i] - moments.ElementAtOrDefault(i - 1));
                // Only a later picture gets a number, so Kiln gives foe-kiln and foe-kiln2.
                snap($"foe-{name.ToLowerInvariant().Replace(' ', '-')}{(i > 0 ? i + 1 : "")}");
            }
        }
    }

    [Shot]
    public static void DiveAndBurst(Snap snap)
    {
        using var game = Range();
        game.Release("Shrike", [new(-2, 7), new(-2, 3.5f)]);
        var urchin = game.Release("Urchin", [new(2, 5), new(2, 0)]);
        game.Wait(1.95f);
        snap("foe-shrike-urchin");
        urchin.Get<EnemyController>()!.SetDie();
        game.Wait(0.65f);
        snap("foe-shrike-urchin2");
    }

    [Shot]
    public static void Rockets(Snap snap)
    {
        using var game = Range();
        game.Release("Rocket", [new(-2, 9), new(-2, -9)]);
        game.Release("Left Rocket", [new(-6, 1), new(6, 1)]);
        game.Release("Right Rocket", [new(6, -1), new(-6, -1)]);
        game.Release("Rising Rocket", [new(1.8f, -9), new(1.8f, 9)]);
        game.Wait(0.6f);
        snap("foe-rocket-signs");
        game.Wait(1.5f);
        snap("foe-rockets");
    }

    [Shot]
    public static void StunsAndDrifts(Snap snap)
    {
        using var game = Range();
        string[] kinds = ["Pincer", "Bulwark", "Gantry", "Kiln"];
        // Spreads the four evenly about the middle, at x -2.55, -0.85, 0.85 and 2.55.
        var foes = kinds.Select((name, i) => game.Release(name, [new(i * 1.7f - 2.55f, 4), new(i * 1.7f - 2.55f, 2.5f)], drifts: true)).ToList();
        game.Wait(0.6f);
        foreach (var foe in foes) foe.Get<IStunnable>()!.TakeDamageStopMove(0.3f);
        game.Wait(0.2f);
        snap("foe-stunned");
        game.Wait(2);
        snap("foe-drifting");
    }

    private static Play Range()
    {
        var game = Play.Range().Wait(2);
        game.Manager.IsHackImmortal = true;
        return game;
    }
}
