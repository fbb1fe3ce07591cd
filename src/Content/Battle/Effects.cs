/*
 * Holds the pooled templates for explosions, bullet hits, foe health bars and positional sounds.
 * Blast and Hit describe their particle styles and pass them to Burst, which makes one node with a
 * Particles component per style and an AutoDestroy that ends it after a set time. Blast then
 * scales the node and adds the components from Sounding, so its clip goes with it. The time given
 * to Burst has to outlast the slowest particle: in Blast the smoke may take 0.1 + 0.95 = 1.05
 * seconds of the 1.1.
 */
using static Content.Parts;

namespace Content.Battle;

/// <summary>Explosions, sparks and health bars.</summary>
public static class Effects
{
    /// <summary>
    /// Has to stay above the blasts: static fields are initialised from top to bottom, and a blast
    /// declared earlier would be given the default colour.
    /// </summary>
    private static readonly Colour Ember = Colour.Hex(0xFFB14A);

    /// <summary>
    /// The size scales the whole burst, so the glow of 2.1 comes out at about 1.5 here and at about
    /// 4 in the large blast.
    /// </summary>
    public static readonly Template SmallBlast = Blast("Small blast", 0.72f, Ember, "foe/explode-small", stock: 10);
    public static readonly Template MediumBlast = Blast("Medium blast", 1.1f, Ember, "foe/explode-medium", stock: 4);
    public static readonly Template LargeBlast = Blast("Large blast", 1.9f, Ember, "foe/explode-large", stock: 2);
    public static readonly Template CraftBlast = Blast("Craft blast", 1.7f, Palette.Player, "craft/explode", stock: 1);

    /// <summary>Where a bullet of the player's, or of a foe's, lands.</summary>
    public static readonly Template PlayerHit = Hit("Player hit", Palette.Ice, 1, stock: 24);
    /// <summary>
    /// Made from the same styles as the ordinary hit, at 2.2 times the scale.
    /// </summary>
    public static readonly Template HeavyHit = Hit("Heavy hit", Palette.Ice, 2.2f, stock: 2);
    public static readonly Template FoeHit = Hit("Foe hit", Palette.Bullet, 1.4f, stock: 4);

    /// <summary>
    /// The canvas is created before the bar because Bar writes the gauge straight into its
    /// barHealth field. Both are made inside the factory, so each node has its own pair.
    /// </summary>
    public static readonly Template<HealthCanvas> FoeBar = new("Foe bar", () =>
    {
        var bar = new HealthCanvas();
        return Bar(out bar.barHealth, "ui/bar-red", 64, 12).With(bar).InWorld(Depth.Bars);
    })
    { Stock = 20 };

    /// <summary>
    /// No clip is set here, so a node of this template has nothing to play until its taker supplies
    /// one.
    /// </summary>
    public static readonly Template<SoundSource> Sound = new("Sound", () => Part("Sound").With(new SoundSource { Positional = true })) { Stock = 16 };

    /// <summary>A flash, fire, shards and a ring. A size of 1 is about a world unit of fire.</summary>
    public static Template Blast(string name, float size, Colour light, Clip sound, int stock) => new(name, () => Burst(1.1f,
        new("fx/smoke1", "fx/smoke2") { Burst = 5, Delay = 0.1f, Life = (0.6f, 0.95f), Speed = (40, 110), Drag = 3, Size = (0.6f, 0.9f), Growth = 1.7f, Spin = (-50, 50), Colour = Palette.Void.WithAlpha(0.5f), Fade = (0.2f, 0.7f) },
        new("fx/glow") { Burst = 1, Life = 0.45f, Size = 2.1f, Growth = 1.3f, Colour = light.WithAlpha(0.8f), Fade = (0, 1), Additive = true },
        new("fx/fire1", "fx/fire2", "fx/fire3") { Burst = 5, Life = (0.36f, 0.56f), Distance = (6, 20), Speed = (60, 150), Drag = 6, Size = (0.3f, 0.42f), Growth = 1.9f, Spin = (-90, 90), EndColour = Colour.Hex(0x9A4A3A), Fade = (0, 0.5f) },
        new("fx/fire1", "fx/fire2") { Burst = 1, Life = 0.36f, Size = 0.4f, Growth = 2.3f, Spin = (-60, 60), Fade = (0, 0.55f) },
        new("fx/ring") { Burst = 1, Life = 0.42f, Size = 0.2f, Growth = 5.2f, Colour = light, Fade = (0, 0.8f), Additive = true },
        new("fx/shard1", "fx/shard2", "fx/shard3") { Burst = 7, Life = (0.55f, 0.9f), Speed = (200, 420), Drag = 3.4f, Size = (0.7f, 1.15f), Spin = (-520, 520), Fade = (0, 0.35f) },
        new("fx/spark") { Burst = 12, Life = (0.22f, 0.46f), Distance = 16, Speed = (320, 680), Drag = 5, Size = (0.45f, 0.85f), Growth = 0.5f, Aligned = true, EndColour = light, Additive = true },
        new("fx/flash") { Burst = 1, Life = 0.16f, Size = 1.8f, Growth = 1.6f, Spin = (-30, 30), Fade = (0, 0.9f), Additive = true })
        .Scaled(size).With(Sounding(sound)))
    { Stock = stock };

    /// <summary>
    /// The node lasts 0.22 seconds and its sparks at most 0.2. A longer particle life needs a
    /// longer burst, or the node goes before the particles have faded.
    /// </summary>
    public static Template Hit(string name, Colour light, float size, int stock) => new(name, () => Burst(0.22f,
        new("fx/star") { Burst = 1, Life = 0.13f, Size = (0.6f, 0.95f), Growth = 1.3f, EndColour = light, Additive = true },
        new("fx/spark") { Burst = 3, Life = (0.12f, 0.2f), Speed = (180, 340), Size = (0.25f, 0.45f), Aligned = true, Colour = light, Additive = true })
        .Scaled(size))
    { Stock = stock };

    /// <summary>Particles that go back to the pool after a time.</summary>
    public static Node Burst(float seconds, params IEnumerable<ParticleStyle> styles) =>
        Thing(Depth.Effects).With([.. styles.Select(style => new Particles(style)), new AutoDestroy { TimeToLive = seconds }]);

    /// <summary>Plays a clip each time the node is shown.</summary>
    public static Component[] Sounding(Clip clip)
    {
        // The one source is both returned as a component and set as myAudio, so the auto-play
        // drives the source on its own node. Callers must add both components.
        var source = new SoundSource { Positional = true };
        return [source, new GameAutoPlayAudio { myAudio = source, Clips = [clip], min = 0.75f, max = 1 }];
    }
}
