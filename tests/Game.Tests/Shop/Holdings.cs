/*
 * Takes a snapshot of what the player owns, or of what a pack contains, as a record whose equality
 * lets a test compare all goods in one assertion, so that an unexpected change in any of them
 * fails it too.
 */
namespace Game.Tests.Shop;

/// <summary>Everything that the shop can move.</summary>
internal readonly record struct Holdings(int Gems = 0, int Gold = 0, int Shields = 0, int Robots = 0, int Boxes = 0, int Experience = 0)
{
    public static Holdings Of(Play game) => new(
        game.Gems, game.Coins, game.Manager.GetShield(), game.Manager.GetTransform(), game.Manager.GetBox(), game.Manager.GetAllExpBox());

    public static Holdings In(GiftPack pack) => new(pack.Gem, pack.Gold, pack.Shield, pack.Transform, pack.Box);

    /// <summary>What some steps have added and taken.</summary>
    public static Holdings MovedBy(Play game, Action steps)
    {
        var was = Of(game);
        steps();
        var now = Of(game);
        // Spending shows as a negative number: 500 gold before and 300 after give -200.
        return new(now.Gems - was.Gems, now.Gold - was.Gold, now.Shields - was.Shields, now.Robots - was.Robots, now.Boxes - was.Boxes,
            now.Experience - was.Experience);
    }
}
