using Content.Battle;
using static Content.Foes.FoeParts;
using static Content.Parts;

namespace Content.Foes;

/// <summary>What the swarm fires. Each thing is hit a little smaller than it looks.</summary>
public static class EnemyShots
{
    private const string HitSound = "foe/bullet-hit";

    private static readonly LayerMask Craft = LayerMask.Of(Layers.Craft);

    /// <summary>The bullets of patterns.</summary>
    public static readonly Template<VornYarvBullet>
        PinkOrb = Pattern("orb-pink", 0.09f, stock: 120),
        SmallPinkOrb = Pattern("orb-pink-small", 0.06f, stock: 60),
        LargePinkOrb = Pattern("orb-pink-large", 0.15f, stock: 24),
        OrangeOrb = Pattern("orb-orange", 0.09f, stock: 80),
        SmallOrangeOrb = Pattern("orb-orange-small", 0.06f, stock: 40),
        LargeOrangeOrb = Pattern("orb-orange-large", 0.15f, stock: 16),
        PinkNeedle = Pattern("needle-pink", 0.06f, stock: 40),
        OrangeNeedle = Pattern("needle-orange", 0.06f, stock: 40);

    /// <summary>The straight bullets of guns.</summary>
    public static readonly Template<Projectile>
        PinkBall = Bullet("orb-pink", 0.09f, stock: 24),
        OrangeBall = Bullet("orb-orange", 0.09f, stock: 48),
        OrangeBolt = Bullet("needle-orange", 0.07f, stock: 32),
        Spine = Bullet("spine", 0.07f, stock: 24);

    public static readonly Template MissileBlast = Effects.Blast("Missile blast", 0.42f, Palette.Bullet2, "foe/explode-small", stock: 4);

    /// <summary>Leaves along the right of its launch point.</summary>
    public static readonly Template<GameHomingMissile> Missile = Homing("Missile", DIRECTION.RIGHT, life: 5, stock: 12);

    public static readonly Template<GameBulletHelix> Helix = new("Helix", () => Shot(0.09f, new GameBulletHelix
    {
        ColliderMask = Craft,
        effectDestroy = Effects.FoeHit,
        TimeToLive = 8,
        speed = 3.2f,
        amplitude = 0.4f,
        omega = 5,
    })
        .With(Sparkle(Palette.Bullet)).Holding(Part("Picture").With(new SpriteView("shots/helix"))))
    { Stock = 24 };

    public static readonly Template<Projectile> Bouncer = new("Bouncer", () =>
        Shot(0.12f, new BulletEnemy7 { ColliderMask = Craft, destroyEffect = Effects.FoeHit, DieClip = HitSound })
            .With(Sparkle(Palette.Bullet2))
            .Holding(Part("Picture").With(new SpriteView("shots/bouncer"), new GameRotates { ISROTATE = true, speedRotate = -540 })))
    { Stock = 10 };

    /// <summary>A bullet for patterns, whose sprite points up.</summary>
    public static Template<VornYarvBullet> Pattern(string sprite, float radius, int stock) => new($"Pattern {sprite}", () =>
        Shot(radius, new VornYarvBullet { colliderMask = Craft, TimeToLive = 14, DestroyEffect = Effects.FoeHit, ClipVaCham = HitSound })
            .With(new SpriteView($"shots/{sprite}")))
    { Stock = stock };

    /// <param name="direction">The way it leaves when it is not turned.</param>
    /// <param name="margin">How far outside the view it may turn.</param>
    public static Template<GameHomingMissile> Homing(string name, DIRECTION direction, float life, int stock, float margin = 0.8f) => new(name, () =>
        Shot(0.09f, new GameHomingMissile
        {
            ColliderMask = Craft, EffectBom = MissileBlast, direction = direction, directionChild = DIRECTION.UP, DefaultInforBullet = new(10, 3.2f, 70, life),
        })
        .With(new Body(), new ViewWatcher(margin))
        .Holding(Part("Picture").Holding(Part("Trail").At(0, -0.3f).With(Smoke(0.22f)), Part("Missile").With(new SpriteView("shots/missile")))))
    { Stock = stock };

    /// <summary>A beam that shines down from a point of its shooter, to which its node is to be given. It turns with that parent.</summary>
    /// <param name="thickness">At 1 it hurts in a band 0.22 wide.</param>
    public static QeldBeam Beam(float x, float y, float length, float thickness)
    {
        var line = new Beam("shots/beam", 0.64f * thickness);
        var beam = new QeldBeam
        {
            layerMask = Craft,
            UseRaycastBox = true,
            halfExtents = new Vector3(0.11f * thickness, 0, 0),
            MaxBeamLength = length,
            beamScale = 7.8f,
            AnimateUV = true,
            UVTime = -5,
            rayMuzzle = TurnedBack("Muzzle").Holding(Flare("shots/beam-muzzle"), Part("Rings").With(Rings())),
            rayImpact = TurnedBack("Impact").Holding(Flare("shots/beam-impact")),
        };

        AimedDown("Beam", x, y).With(line, beam, Throbbing(line)).Holding(beam.rayMuzzle, beam.rayImpact);
        return beam;

        Node Flare(Sprite sprite) => Part("Flare").Scaled(thickness).Holding(Part("Light").With(new SpriteView(sprite) { Additive = true }).Pulsing(1.16f, 0.06f));

        Particles Rings() => new(new("shots/beam-ring")
        {
            Rate = 6,
            Life = 0.3f,
            Direction = Down,
            Speed = 320,
            Size = thickness,
            Growth = 0.7f,
            Fade = (0.15f, 0.6f),
            Additive = true,
        });
    }

    /// <summary>A jet of flame down from a point of its bearer, to which its node is to be given.</summary>
    public static FlameThrower Flame(float x, float y, float length)
    {
        var scale = length / 2.3f;
        var flame = new FlameThrower { ColliderMask = Craft, FR = 0.2f, maxDistance = length * 0.9f, halfExtents = new Vector3(0.2f * scale, 0, 0) };
        var jet = Part("Jet").With(new Rig("foes/flame-jet"), new TweenPlayer(node => node.ScaleTo(scale, 0.15f).From(0.1f)));
        AimedDown("Flame", x, y).With(flame).Holding(TurnedBack("Picture").With(Effects.Sounding("foe/flame")).Holding(jet));
        return flame;
    }

    /// <summary>The sputter of a nozzle that is about to be lit. It is hidden at first.</summary>
    public static Node PilotLight(float x, float y) => Part("Pilot light").At(x, y).With(new Particles(new("shots/flame1", "shots/flame2", "shots/flame3")
    {
        Rate = 22,
        Life = (0.18f, 0.3f),
        Direction = (Down - 14, Down + 14),
        Speed = (120, 220),
        Size = (0.25f, 0.4f),
        Growth = 1.5f,
        Additive = true,
    })).Hidden();

    /// <summary>The thin line that shows where a beam or a dash is about to go: down from a point.</summary>
    public static Node Sight(float x, float y, float length) =>
        Lane("shots/beam-sight", 0.26f, tile: 0.64f, length).At(x, y).Breathing(0.6f, 0.09f);

    /// <summary>A strip of a tiling sprite that streams down from its node.</summary>
    public static Node Lane(Sprite sprite, float width, float tile, float length)
    {
        // The top of a line's sprite is towards its end, so the line is laid from the far end back.
        var line = new Beam(sprite, width) { End = new Vector3(0, length, 0), Repeats = length / tile };
        var stream = new TweenPlayer(node => Tween.Value(node, 0, 1, 0.25f, scroll => line.Scroll = scroll).Eased(Ease.Linear).Loops(Tween.Forever));
        return new Node("Lane") { DrawOrder = Depth.Foes - 1 }.Holding(Part("Line").At(0, -length).With(line, stream));
    }

    /// <summary>The trail of something that burns.</summary>
    public static Particles Smoke(float size) => new(new("fx/smoke1", "fx/smoke2")
    {
        Rate = 32,
        Life = (0.3f, 0.45f),
        Speed = (0, 20),
        Size = size,
        Growth = 2,
        Spin = (-90, 90),
        Colour = Palette.Bullet2.WithAlpha(0.55f),
        EndColour = Palette.Steel.WithAlpha(0.4f),
        Fade = (0.1f, 0.8f),
        LeftBehind = true,
    });

    private static Node Shot(float radius, Component rule) => Thing(Depth.FoeShots, Layers.FoeShot).With(Collider.Circle(radius), rule);

    /// <summary>Beams and flames act along their node's forward axis, so that node is turned out of the plane.</summary>
    private static Node AimedDown(string name, float x, float y) =>
        new Node(name) { LocalRotation = Rotations.Looking(-Vector3.UnitY), DrawOrder = Depth.FoeShots }.At(x, y);

    /// <summary>A child of such a node that faces the camera again.</summary>
    private static Node TurnedBack(string name) => new(name) { LocalRotation = Quaternion.Conjugate(Rotations.Looking(-Vector3.UnitY)) };

    private static Particles Sparkle(Colour light) => new(new("fx/glow")
    {
        Rate = 40,
        Life = 0.25f,
        Size = 0.24f,
        Growth = 0.3f,
        Colour = light.WithAlpha(0.7f),
        Fade = (0, 1),
        Additive = true,
        LeftBehind = true,
    });

    private static TweenPlayer Throbbing(Beam line)
    {
        var width = line.Width;
        return new TweenPlayer(node => Tween.Value(node, 0.92f, 1.08f, 0.07f, share => line.Width = width * share).Loops(Tween.Forever, yoyo: true));
    }
}
