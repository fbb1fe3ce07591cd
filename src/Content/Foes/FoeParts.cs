using Content.Battle;
using static Content.Parts;

namespace Content.Foes;

/// <summary>What every wave enemy is put together from. Foes are drawn nose down, and their guns fire along their right.</summary>
public static class FoeParts
{
    public const float Down = -90;

    /// <summary>Gives a rule its rig, body, health, path mover and drops.</summary>
    /// <param name="barBelow">How far below its centre the health bar floats.</param>
    public static Node Foe(EnemyController rule, RigData rig, Collider body, Template blast, float barBelow)
    {
        rule.ColliderMask = LayerMask.Of(Layers.Craft);
        (rule.itemCoins, rule.itemGem, rule.itemBox) = (Pickups.Coins, Pickups.Gem, Pickups.Box);
        (rule.itemShield, rule.itemTransform) = (Pickups.Shield, Pickups.Transform);
        rule.myAnim = new GameAnimationEnemy { Idle = "idle", ATK = "attack" };
        rule.myColorSkeleton = new GameChangeColorSkeleton { colorAuto = Palette.HitFlash };

        var health = new EnemyHealth { EffectDestroy = blast, BarHealth = Effects.FoeBar, isUseOffBarHealth = true, distanceBarHealth = barBelow };
        return Thing(Depth.Foes, Layers.Foe)
            .With(body, rule, health, new PathMover())
            .Holding(Part("Rig").With(new Rig(rig) { StartsWith = "idle" }, rule.myAnim, rule.myColorSkeleton));
    }

    /// <summary>A straight bullet whose sprite points up.</summary>
    public static Template<Projectile> Bullet(string sprite, float radius, int stock) => new($"Bullet {sprite}", () =>
        Thing(Depth.FoeShots, Layers.FoeShot)
            .With(Collider.Circle(radius), new SimpleProjectile { ColliderMask = LayerMask.Of(Layers.Craft), TimeToLive = 12, DestroyEffect = Effects.FoeHit })
            .Holding(Part("Picture").Turned(Down).With(new SpriteView($"shots/{sprite}"))))
    { Stock = stock };
}
