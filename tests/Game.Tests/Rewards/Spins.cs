using Game.Tests.Shop;
using Plix.MiniGames;

namespace Game.Tests.Rewards;

/// <summary>What the tests see of the shipped lucky wheel.</summary>
internal static class Spins
{
    public static Play AtWheel(PlayOptions? options = null) => Play.AtMenu(options).Tap("Battle/Lucky Wheel").Wait(0.5f);

    public static PrizeWheel Wheel(this Play game) => game.Screens.UILuckyWheel!.myWheel;

    /// <summary>Makes the next spin land on that slice, whichever way it is started.</summary>
    public static Play Rigged(this Play game, int slice)
    {
        game.Wheel().mForceReward = slice;
        return game;
    }

    public static Play UntilPrize(this Play game) => game.Until(() => game.IsShown("LuckyWheel/Prize"), atMost: 10);

    public static Holdings HoldingsOf(VornItemSetup? prize) => prize?.Item switch
    {
        GameBoughtItems.Gold => new(Gold: prize.Number),
        GameBoughtItems.Gem => new(Gems: prize.Number),
        GameBoughtItems.Shield => new(Shields: prize.Number),
        GameBoughtItems.Transform => new(Robots: prize.Number),
        GameBoughtItems.Box => new(Boxes: prize.Number),
        null => default,
        _ => new(Experience: prize.Number),
    };

    /// <summary>What a slice pays, as the table of prizes has it; experience boxes of any kind.</summary>
    public static Holdings PaidBy(this Play game, int slice) => HoldingsOf(PrizeWheel.PrizeOf(slice, game.Wheel().numb_item[slice], 0));

    /// <summary>The slice under the tip of the pointer, and how far the tip is from the middle of that slice, in degrees.</summary>
    public static (int Slice, float Off) UnderPointer(this Play game)
    {
        var wheel = game.Wheel();
        var centre = wheel._Wheel.Position;
        var tip = wheel._Selector!.ToWorld(new Vector3(0, -wheel._Selector.Size.Y * wheel._Selector.Pivot.Y, 0));
        var pointing = Bearing(tip - centre);
        return wheel.Slices.Select((slice, index) => (index, MathF.Abs(Maths.DeltaAngle(pointing, Bearing(slice._Content.Position - centre)))))
            .MinBy(slice => slice.Item2);
    }

    private static float Bearing(Vector3 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees;
}
