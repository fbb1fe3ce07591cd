using Content.Battle;
using static Content.Parts;

namespace Content.Foes;

/// <summary>What every wave enemy is put together from. Foes are drawn nose down, and their guns fire along their right.</summary>
public static class FoeParts
{
    public const float Down = -90;

    /// <summary>Gives a rule its rig, body, health, path mover and drops.</summary>
    /// <param name="barBelow">How far below its centre the health bar floats.</param>
    public static Node Foe(EnemyController rule, RigData rig, Collider body, Template blast, float barBelow) =>
        FreeFoe(rule, rig, body, blast, barBelow).With(new PathMover());

    /// <summary>A foe that moves by itself. The path of its row only tells where it appears.</summary>
    public static Node FreeFoe(EnemyController rule, RigData rig, Collider body, Template blast, float barBelow)
    {
        var health = new EnemyHealth { EffectDestroy = blast, BarHealth = Effects.FoeBar, isUseOffBarHealth = true, distanceBarHealth = barBelow };
        var foe = Thing(Depth.Foes, Layers.Foe).With(body, rule, health).Holding(Looks(rule, rig));
        if (rule is StunnableEnemy stunnable and not MiniBoss)
        {
            foe.Holding(stunnable.stunEffect = Part("Stun").Scaled(barBelow * 2).With(new Rig("foes/stun")).Hidden());
        }

        return foe;
    }

    /// <summary>The rig of a rule, which also learns here what it hurts and drops.</summary>
    public static Node Looks(EnemyController rule, RigData rig)
    {
        rule.ColliderMask = LayerMask.Of(Layers.Craft);
        (rule.itemCoins, rule.itemGem, rule.itemBox) = (Pickups.Coins, Pickups.Gem, Pickups.Box);
        (rule.itemShield, rule.itemTransform) = (Pickups.Shield, Pickups.Transform);
        rule.myAnim ??= new GameAnimationEnemy { Idle = "idle", ATK = "attack" };
        rule.myColorSkeleton = new GameChangeColorSkeleton { colorAuto = Palette.HitFlash };
        return Part("Rig").With(new Rig(rig) { StartsWith = "idle" }, rule.myAnim, rule.myColorSkeleton);
    }

    /// <summary>A straight bullet whose sprite points up.</summary>
    public static Template<Projectile> Bullet(string sprite, float radius, int stock) => new($"Bullet {sprite}", () =>
        Thing(Depth.FoeShots, Layers.FoeShot)
            .With(Collider.Circle(radius), new SimpleProjectile { ColliderMask = LayerMask.Of(Layers.Craft), TimeToLive = 12, DestroyEffect = Effects.FoeHit })
            .Holding(Part("Picture").Turned(Down).With(new SpriteView($"shots/{sprite}"))))
    { Stock = stock };

    /// <summary>Gun points evenly round a hub, each pointing outward.</summary>
    public static List<Node> GunRing(int guns, float radius, float firstAngle = 0) =>
    [
        .. Enumerable.Range(0, guns).Select(gun => firstAngle + 360f * gun / guns)
            .Select(angle => Muzzle(radius * Maths.Direction(angle).X, radius * Maths.Direction(angle).Y, angle)),
    ];

    /// <summary>A controller that fires its steps once each time its owner starts it.</summary>
    public static YarvShotCtrl Salvo(params IEnumerable<(YarvBaseShot Shot, float ThenWait)> steps) =>
        new() { _StartOnAwake = false, _Loop = false, _ShotList = [.. steps.Select(step => new YarvShotCtrl.ShotInfo(step.Shot, step.ThenWait))] };

    /// <summary>An arc before the nose that stops the player's shots.</summary>
    /// <param name="swing">Degrees by which it swings to each side, and so lays its bearer open.</param>
    public static Node Shield(float scale, float swing)
    {
        var rig = new Rig("foes/shield") { StartsWith = "idle" };
        var struck = new TweenPlayer(node =>
        {
            rig.Play("hit", loop: false);
            GameManagers.Instance.PlayAudioShort("foe/shield-hit", 0.5f);
            return node.FadeTo(1, 0.2f);
        })
        { PlaysWhenShown = false };

        var arc = Part("Arc", Layers.FoeShield).With(rig, Collider.Box(1.4f, 0.36f).Shifted(0, -0.62f), new ShieldEnemy(), struck);
        var swinging = new TweenPlayer(node => node.TurnTo(swing, 1.7f).From(-swing).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true));
        return Part("Shield").Scaled(scale).With(swinging).Holding(arc);
    }

    extension(Node foe)
    {
        /// <summary>The last step of a foe that ever turns. Foes drift and aim along their right, so that is where its nose is put.</summary>
        public Node NoseFirst()
        {
            var body = foe.Get<Collider>()!;
            (body.Size, body.Offset) = (new Vector2(body.Size.Y, body.Size.X), body.Offset.Perpendicular);
            return foe.With(new Facing(Down)).Holding(Part("Hull").Turned(-Down).Holding([.. foe.Children]));
        }

        /// <summary>As <c>NoseFirst</c>, and it keeps turning towards the craft for as long as its rule lets it.</summary>
        public Node Aiming(float agility = 5) => foe.With(new GameRotateTarget { SpeedRotation = agility }).NoseFirst();

        /// <summary>As <c>NoseFirst</c>, and it also heads the way its path goes.</summary>
        public Node Banking()
        {
            var mover = foe.Get<PathMover>()!;
            (mover.pathMode, mover.lookAhead) = (PathMode.TopDown2D, 0.01f);
            return foe.NoseFirst();
        }
    }
}
