/*
 * Holds the larger explosions of boss fights. The break-up, bomb and orb blasts reuse
 * Effects.Blast with other sizes and colours, while Finale lists its own, heavier set of particles
 * for a boss's last blast. Finales follows the order of Palette.Bosses, and a boss picks its entry
 * by index, as the third boss does with Finales[2], so reordering the palette changes which light
 * a boss dies in.
 */
using Content.Battle;

namespace Content.Bosses;

/// <summary>The explosions of the bosses and their helpers.</summary>
public static class BossEffects
{
    /// <summary>The last blast of each boss, in the light of its crystal.</summary>
    public static readonly IReadOnlyList<Template> Finales = [.. Palette.Bosses.Select((light, index) => Finale($"Boss{index + 1} finale", light))];

    /// <summary>The hull gives way, just before the core.</summary>
    public static readonly Template BreakUp = Effects.Blast("Boss break-up", 2.6f, Palette.Bullet2, "foe/explode-large", stock: 1);

    /// <summary>Its ring is as wide as what it hurts.</summary>
    public static readonly Template BombBlast = Effects.Blast("Bomb blast", 1.6f, Palette.Bullet2, "foe/explode-large", stock: 1);

    /// <summary>
    /// Takes the colour of the second boss from the palette, which therefore needs at least two
    /// entries.
    /// </summary>
    public static readonly Template OrbBurst = Effects.Blast("Orb burst", 0.8f, Palette.Bosses[1], "foe/explode-small", stock: 2);

    /// <summary>
    /// Releases 130 particles over nine styles, which is why only one is stocked. The node lasts
    /// 2.4 seconds to cover the slowest: smoke may take 0.2 + 2 = 2.2 seconds and crystals 2.1. The
    /// second ring starts 0.15 seconds after the first and carries the boss's colour. Sizes are
    /// final here, as the result is not scaled the way Blast scales its own.
    /// </summary>
    private static Template Finale(string name, Colour light) => new(name, () => Effects.Burst(2.4f,
        new("fx/smoke1", "fx/smoke2") { Burst = 12, Delay = 0.2f, Life = (1.3f, 2), Speed = (120, 380), Drag = 2, Size = (1.4f, 2.2f), Growth = 1.8f, Spin = (-30, 30), Colour = Palette.Void.WithAlpha(0.45f), Fade = (0.2f, 0.7f) },
        new("fx/glow") { Burst = 1, Life = 1.3f, Size = 8, Growth = 1.5f, Colour = light, Fade = (0, 1), Additive = true },
        new("fx/fire1", "fx/fire2", "fx/fire3") { Burst = 16, Life = (0.6f, 1.1f), Distance = (10, 70), Speed = (160, 620), Drag = 4, Size = (0.7f, 1.2f), Growth = 1.9f, Spin = (-70, 70), Fade = (0, 0.55f) },
        new("fx/ring") { Burst = 1, Life = 0.7f, Size = 0.7f, Growth = 12, Fade = (0, 0.9f), Additive = true },
        new("fx/ring") { Burst = 1, Delay = 0.15f, Life = 1, Size = 0.5f, Growth = 12, Colour = light, Fade = (0, 0.8f), Additive = true },
        new("fx/shard1", "fx/shard2", "fx/shard3") { Burst = 22, Life = (1, 1.8f), Speed = (300, 1000), Drag = 2, Size = (1.2f, 2.4f), Spin = (-420, 420), Fade = (0, 0.3f) },
        new("fx/crystal") { Burst = 36, Life = (1.1f, 2.1f), Speed = (200, 1100), Drag = 2.2f, Size = (1.2f, 2.8f), Spin = (-360, 360), Colour = light, Fade = (0, 0.4f) },
        new("fx/spark") { Burst = 40, Life = (0.4f, 0.9f), Distance = 40, Speed = (700, 1700), Drag = 3, Size = (1, 2), Growth = 0.5f, Aligned = true, EndColour = light, Additive = true },
        new("fx/flash") { Burst = 1, Life = 0.4f, Size = 8, Growth = 1.8f, Spin = (-20, 20), Fade = (0, 0.9f), Additive = true })
        .With(Effects.Sounding("boss/explode")))
    { Stock = 1 };
}
