/*
 * Defines the pooled bullets that fighters and wingmen fire. Shot covers the plain ones, and Heavy
 * and Stun bring special rules of their own, but they all end in Bullet, which sets what they hit,
 * the effect and the sound. Weapons refer to these templates and set the speed themselves.
 */
using static Content.Parts;

namespace Content.Battle;

/// <summary>The bullets of the fighters and wingmen.</summary>
public static class PlayerShots
{
    public static readonly Template<Projectile> CyanBolt = Shot<SimpleProjectile>("player-bolt1", 0.1f, stock: 32);
    public static readonly Template<Projectile> GreenBolt = Shot<SimpleProjectile>("player-bolt2", 0.12f, stock: 32);

    public static readonly Template<Projectile> Heavy = new("Shot player-heavy", () =>
        Bullet(new VornFighter1SpecialBullet2(), "player-heavy", 0.26f, Effects.HeavyHit, "craft/heavy-hit"))
    { Stock = 4 };

    public static readonly Template<Projectile> Stun = new("Shot player-stun", () =>
    {
        // The rotation object is kept in the rule and also added to the node below, so the rule
        // controls the component that does the turning.
        var stun = new VornFighter1SpecialBullet { TimeToLive = 2, TimeLockMove = 1, rotates = new GameRotates { IsResetRotation = false } };
        return Bullet(stun, "player-stun", 0.2f, Effects.PlayerHit, "craft/stun-hit").With(stun.rotates);
    })
    { Stock = 40 };

    /// <summary>By wingman id.</summary>
    public static readonly IReadOnlyList<Template<Projectile>> OfWingmen =
        [.. Enumerable.Range(0, 6).Select(id => Shot<BulletChildFighter>($"player-wing{id}", 0.1f, stock: 10))];

    /// <summary>
    /// The sprite name also names the template: player-wing3 gives Shot player-wing3 and
    /// shots/player-wing3. A shot lives for 2 seconds.
    /// </summary>
    private static Template<Projectile> Shot<T>(string sprite, float radius, int stock) where T : SimpleProjectile, new() =>
        new($"Shot {sprite}", () => Bullet(new T { TimeToLive = 2 }, sprite, radius, Effects.PlayerHit, "craft/bullet-hit")) { Stock = stock };

    /// <summary>
    /// Foes and their shields are on separate masks, so the rule can tell the two apart. The
    /// lifetime is not set here: a caller that wants its own sets it on the rule first.
    /// </summary>
    private static Node Bullet(SimpleProjectile rule, string sprite, float radius, Template hit, Clip sound)
    {
        (rule.ColliderMask, rule.PlatformMask) = (LayerMask.Of(Layers.Foe), LayerMask.Of(Layers.FoeShield));
        (rule.DestroyEffect, rule.ClipVaCham) = (hit, sound);
        return Thing(Depth.PlayerShots, Layers.PlayerShot).With(new SpriteView($"shots/{sprite}"), Collider.Circle(radius), rule);
    }
}
