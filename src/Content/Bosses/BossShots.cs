using Content.Battle;
using Content.Foes;
using static Content.Bosses.BossParts;
using static Content.Parts;

namespace Content.Bosses;

/// <summary>What the bosses' own bullets are put together from.</summary>
public static class BossShots
{
    /// <summary>Seconds in which any bullet has left the view.</summary>
    private const float Long = 12;

    public static readonly Template<GameHomingMissile> Missile = EnemyShots.Homing("Boss missile", DIRECTION.DOWN, life: 4.2f, stock: 4);

    /// <summary>A bullet whose sprite points down, as its boss does.</summary>
    public static Node Shot(SimpleProjectile rule, string sprite, float radius, float life = Long) =>
        Shot(rule, Collider.Circle(radius), life).Holding(Part("Picture").Turned(90).With(new SpriteView($"shots/{sprite}")));

    public static Node Shot(SimpleProjectile rule, Collider body, float life = Long)
    {
        (rule.ColliderMask, rule.DestroyEffect, rule.ClipVaCham) = (TheCraft, Effects.FoeHit, "foe/bullet-hit");
        rule.TimeToLive = life;
        return Thing(Depth.FoeShots, Layers.FoeShot).With(body, rule);
    }
}
