/*
 * Makes the pool templates for coins, gems, boxes, shields and transforms. Each one passes Pickup
 * a rig name and a function that creates its item rule. Pickup adds the common settings, a rig and
 * a collider, and looks for the craft's collector layer, not its body.
 */
using static Content.Parts;

namespace Content.Battle;

/// <summary>What foes drop.</summary>
public static class Pickups
{
    /// <summary>Worth 1, 2, 5, 10 and 100.</summary>
    public static readonly IReadOnlyList<Template> Coins =
    [
        .. new[] { 1, 2, 5, 10, 100 }.Select(value =>
            Pickup($"coin{value}", stock: 12, () => new VornItemCoin { Coin = value, SpeedFactor = 2.1f, Clip = "pickup/coin" })),
    ];

    public static readonly Template Gem = Pickup("gem", stock: 4, () => new VornItemGem { SpeedFactor = 1.8f, Clip = "pickup/gem" });
    public static readonly Template Box = Pickup("box", stock: 2, () => new VornItemBox { SpeedFactor = 0.25f, Clip = "pickup/box" });
    public static readonly Template Shield = Pickup("shield", stock: 1, () => new ItemShield { SpeedFactor = 1.6f, Clip = "pickup/shield" });
    public static readonly Template Transform = Pickup("transform", stock: 1, () => new ItemTransform { SpeedFactor = 1.6f });

    /// <summary>
    /// The rule comes as a function because the factory runs once for each node, and every node
    /// needs an item of its own. The rig name also names the template, so coin5 gives Pickup coin5
    /// and pickups/coin5.
    /// </summary>
    private static Template Pickup(string rig, int stock, Func<Items> rule) => new($"Pickup {rig}", () =>
    {
        var item = rule();
        (item.ColliderMask, item.SpeedTarget) = (LayerMask.Of(Layers.Collector), 11);
        return Thing(Depth.Pickups, Layers.Pickup).With(new Rig($"pickups/{rig}"), Collider.Circle(0.2f), item);
    })
    { Stock = stock };
}
