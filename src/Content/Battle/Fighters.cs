/*
 * Assembles the two playable fighters and their menu previews. Halcyon and Paladin each create a
 * controller with its figures and a shooting component with its muzzles, then pass them to
 * Fighter, which adds what they have in common: body, rig, magnet, collector, shield and countdown
 * bar. Components refer to each other through fields, so the object set in a field is the same one
 * that goes on a node. The place in All is the class index, which also chooses the rig and the
 * preview's animation.
 */
using static Content.Parts;

namespace Content.Battle;

/// <summary>The two fighters.</summary>
public static class Fighters
{
    /// <summary>By class index.</summary>
    public static readonly IReadOnlyList<Template<HeroController>> All = [new("Fighter 1", Halcyon) { Stock = 1 }, new("Fighter 2", Paladin) { Stock = 1 }];

    /// <summary>
    /// The index counts from 0 and the rigs from 1, so class 0 uses craft/fighter1.
    /// </summary>
    public static RigData RigOf(int classIndex) => $"craft/fighter{classIndex + 1}";

    /// <summary>One preview for each class, of which a screen shows one.</summary>
    public static List<Node> Previews(float scale) => [.. All.Select((_, index) => Figure(RigOf(index), scale, $"menu{index + 2}"))];

    private static Node Halcyon()
    {
        var craft = new VornFighter1
        {
            nameFighter = "Halcyon", typeFighter = "Interceptor", rarity = "Rare", voiceClip = "craft/voice1",
            HP = 100, HPGrow = 4, factorHPRankUp = 1.5f,
            DEF = 20, DEFGrow = 5, factorDEFRankUp = 1.4f,
            DMG = 20, DMGGrow = 1, factorDMGRankUp = 1.1f,
            FRNormal = 0.17f, FRRobot = 0.45f, factorRobot = 1.5f, timeRobot = 7,
        };
        // The special muzzles mirror each other about 90 degrees, at 11 and 2 degrees to either
        // side, while the normal ones mirror about 0.
        var gun = new VornFighter1Shoot
        {
            NormalDir = Part("Guns").Holding(Muzzle(-0.09f, 0.75f), Muzzle(0.09f, 0.75f), Muzzle(-0.32f, 0.4f, 2.5f), Muzzle(0.32f, 0.4f, -2.5f)),
            NormalWeapon = Cannon(PlayerShots.CyanBolt),
            SpecialWeapon = new SpecialWeapon { Projectile1 = PlayerShots.Stun, Speed1 = 11, Projectile2 = PlayerShots.Heavy, Speed2 = 16 },
            SpecialDirections = [Muzzle(-0.85f, 0.74f, 101), Muzzle(-0.27f, 0.87f, 92), Muzzle(0.27f, 0.87f, 88), Muzzle(0.85f, 0.74f, 79)],
            FactorFRSpecailBullet1 = 0.75f,
            FactorDMGSpecailBullet1 = 1.6f,
        };
        // The special weapon and its muzzles are added here because Fighter only knows the normal
        // ones. They are the objects the gun already refers to, so the muzzles move with the
        // craft.
        return Fighter(0, craft, gun, new FighterHealth()).With(gun.SpecialWeapon).Holding(gun.SpecialDirections);
    }

    private static Node Paladin()
    {
        // The attackImmortal made here is added to the aura's node below, so the controller and
        // the aura share one object.
        var craft = new VornFighter2
        {
            nameFighter = "Paladin", typeFighter = "Brawler", rarity = "Epic", voiceClip = "craft/voice2",
            HP = 130, HPGrow = 5, factorHPRankUp = 1.5f,
            DEF = 40, DEFGrow = 6, factorDEFRankUp = 1.4f,
            DMG = 22, DMGGrow = 1, factorDMGRankUp = 1.1f,
            FRNormal = 0.2f, FRRobot = 0.12f, factorRobot = 6, timeRobot = 7,
            attackImmortal = new GameAttackImmortal { CollidersMask = LayerMask.Of(Layers.Foe), Clip = "craft/aura-hit" },
        };
        var gun = new VornFighter2Shoot
        {
            NormalDir = Part("Guns").Holding(
                Muzzle(0, 0.7f), Muzzle(-0.2f, 0.58f, 1), Muzzle(0.2f, 0.58f, -1), Muzzle(-0.48f, 0.4f, 5), Muzzle(0.48f, 0.4f, -5)),
            NormalWeapon = Cannon(PlayerShots.GreenBolt),
        };
        // The aura has a layer and a circle of radius 2 of its own, apart from the body's 0.15, so
        // its reach does not make the craft easier to hit.
        var aura = Part("Aura", Layers.Aura)
            .With(new SpriteView("fx/aura"), Collider.Circle(2), craft.attackImmortal, new GameRotates { ISROTATE = true, speedRotate = -140 });
        // Moves the aura from the craft's depth to that of the player's shots.
        aura.DrawOrder = Depth.PlayerShots;
        // The aura starts hidden. The health rule is told that the robot form takes no damage.
        return Fighter(1, craft, gun, new FighterHealth { robotCanNotTakeDamage = true }).Holding(aura.Hidden());
    }

    /// <summary>
    /// The normal and the powered shot use the same bolt. Each call makes a new Weapon, so the
    /// fighters do not share one.
    /// </summary>
    private static Weapon Cannon(Template<Projectile> bolt) => new() { Projectile = bolt, ProjectilePower = bolt, Speed = 15, AttackClip = "craft/shot" };

    /// <summary>
    /// Fills in the common fields and builds the node tree. The gun must arrive with NormalWeapon
    /// and NormalDir set: the null-forgiving marks below check nothing at run time.
    /// </summary>
    private static Node Fighter(int classIndex, HeroController craft, CharacterShoot gun, FighterHealth health)
    {
        (craft.VIEW_PORT_LEFT_BOTTOM, craft.VIEW_PORT_RIGHT_TOP) = (new Vector2(0.04f, 0.04f), new Vector2(0.96f, 0.88f));
        craft.ClipTransform = "craft/transform";
        // Must exist before the tree is built, because Bar writes into its Bar field there and
        // would fail on null.
        craft.countDownMyShield = new CountDown();
        craft.myEatItem = new EatItem { ItemMask = LayerMask.Of(Layers.Pickup), minSize = new Vector2(3), maxSize = new Vector2(40) };
        (health.HitClip, health.EffectDestroy) = ("craft/hit", Effects.CraftBlast);

        // Three zones do different work: the body's circle of 0.15 is on the craft layer, the
        // magnet's box looks for pickups, and the collector's circle of 0.3 is what pickups
        // themselves look for. The wider collector lets the craft take a pickup that its body does
        // not touch.
        var body = Thing(Depth.Craft, Layers.Craft).With(Collider.Circle(0.15f), craft, gun, gun.NormalWeapon!, health).Holding(
            Part("Rig").With(new Rig(RigOf(classIndex)), Animations()),
            gun.NormalDir!,
            Part("Magnet", Layers.Magnet).With(Collider.Box(1, 1), craft.myEatItem),
            Part("Collector", Layers.Collector).With(Collider.Circle(0.3f)),
            craft.Shield = Part("Shield").Scaled(1.12f).With(Effects.Sounding("craft/shield")).Holding(
                Part("Bubble").With(new SpriteView("fx/shield")).Pulsing(1.05f, 0.35f)).Hidden(),
            Bar(out craft.countDownMyShield.Bar, "ui/bar-cyan", 96, 13).With(craft.countDownMyShield).InWorld(Depth.Bars).At(0, -1.22f).Hidden());
        body.Tag = "Player";
        return body;
    }

    /// <summary>The names of the animations that both fighters' rigs have.</summary>
    public static VornFighterAnimation Animations() => new()
    {
        IdleInGame1 = "idle1", IdleInGame2 = "idle2", IdleMenu1 = "menu1", IdleMenu2 = "menu2", IdleMenu3 = "menu3", IdleRobot = "robot",
        TransformRobot = "to-robot", StartTranRobot = "robot-start", EndTranRobot = "robot-end",
        TransformFighter = "to-fighter", StartTranFighter = "fighter-start", EndTranFighter = "fighter-end",
    };
}
