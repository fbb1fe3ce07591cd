/*
 * Defines the six wingmen as pooled templates, with their figures and gun layouts in one table.
 * Wingman turns a row into a node with a rig, an animation, a firing rule and muzzles. A row's id
 * must equal its place in All: the id picks the rig and the bullet, while Previews works out the
 * rig from the place.
 */
using static Content.Parts;

namespace Content.Battle;

/// <summary>The six wingmen.</summary>
public static class Wingmen
{
    /// <summary>By id.</summary>
    public static readonly IReadOnlyList<Template<ChildFighter>> All =
    [
        Wingman(0, "Sprite", "Single bolt", "Common", damage: 28, growth: 4, period: 0.4f, speed: 12, (0, 0)),
        Wingman(1, "Talon", "Twin guns", "Common", damage: 18, growth: 3, period: 0.4f, speed: 13, (-0.09f, 0), (0.09f, 0)),
        Wingman(2, "Fan", "Three-way spread", "Rare", damage: 22, growth: 3, period: 0.45f, speed: 11, (-0.13f, 11), (0, 0), (0.13f, -11)),
        Wingman(3, "Lance", "Heavy rail", "Rare", damage: 110, growth: 16, period: 0.8f, speed: 20, (0, 0)),
        Wingman(4, "Hornet", "Rapid needles", "Epic", damage: 22, growth: 3, period: 0.13f, speed: 17, (0, 0)),
        Wingman(5, "Nova", "Star burst", "Legendary", damage: 24, growth: 4, period: 0.55f, speed: 13, (-0.25f, 9), (-0.12f, 0), (0.12f, 0), (0.25f, -9)),
    ];

    /// <summary>
    /// Ids count from 0 here and in the rig names, unlike the fighters' rigs, which start at 1.
    /// </summary>
    public static RigData RigOf(int id) => $"craft/wingman{id}";

    /// <summary>One preview for each wingman, of which a screen shows one.</summary>
    public static List<Node> Previews(float scale) => [.. All.Select((_, id) => Figure(RigOf(id), scale, "idle"))];

    /// <summary>
    /// The id also indexes PlayerShots.OfWingmen, which has six entries, so a seventh wingman needs
    /// a bullet there too or its factory fails with an index out of range.
    /// </summary>
    private static Template<ChildFighter> Wingman(
        int id, string name, string type, string rarity, int damage, int growth, float period, float speed, params (float X, float Angle)[] guns) =>
        new($"Wingman {id}", () =>
        {
            // The number of guns picks the rule: Sprite, Lance and Hornet have one and use
            // ChildFighter1, while Talon, Fan and Nova have two to four and use ChildFighter2.
            ChildFighter wingman = guns.Length == 1 ? new ChildFighter1() : new ChildFighter2();
            (wingman.Name, wingman.type, wingman.Rarity) = (name, type, rarity);
            (wingman.initDamage, wingman.initDMGGrow, wingman.initFactorDMGRankUp) = (damage, growth, 1.06f);
            (wingman.initFireRate, wingman.initSpeed, wingman.Bullet) = (period, speed, PlayerShots.OfWingmen[id]);
            (wingman.DistanceX, wingman.DistanceY) = (1.05f, 0.3f);
            // Kept in a field as well as added to the node, so the rule drives the animation on
            // its own node.
            wingman.myAnim = new ChildFighterAnimation { Idle = "idle", ATK = "attack" };
            // The muzzles sit in a row at a height of 0.35. Each pair mirrors its place and angle:
            // Fan has 11 degrees at -0.13 and -11 at 0.13.
            wingman.Direction = Part("Guns").Holding(guns.Select(gun => Muzzle(gun.X, 0.35f, gun.Angle)));
            return Thing(Depth.Craft).With(new Rig(RigOf(id)) { StartsWith = "idle" }, wingman.myAnim, wingman).Holding(wingman.Direction);
        })
        { Stock = 1 };
}
