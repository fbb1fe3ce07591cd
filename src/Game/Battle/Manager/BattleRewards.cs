namespace Game.Battle;

/// <summary>What the end of a battle has credited, for its screen to show.</summary>
/// <param name="IsX2CoinPack">The double-coins pack is owned.</param>
/// <param name="IsUpgrade">The equipped fighter or a wingman in a slot can be upgraded now.</param>
/// <param name="Coins">Without what the boxes held.</param>
public sealed record BattleRewards(bool IsX2CoinPack, bool IsUpgrade, int Coins, int Gems = -1)
{
    public ExpReward[] Exps { get; init; } = [];
    public BoxContent[] Boxes { get; init; } = [];

    public BoxContent BoxAt(int index) => index < Boxes.Length ? Boxes[index] : BoxContent.Nothing;
}

/// <param name="Code">0 coins, 1 gems, 2 shields, 3 transformations, -1 nothing that was credited.</param>
public readonly record struct BoxContent(int Code, int Number)
{
    public static readonly BoxContent Nothing = new(-1, -1);

    private static readonly GiftBox[] KindsByCode = [GiftBox.Coin, GiftBox.Gem, GiftBox.Shield, GiftBox.Transform];

    public static BoxContent Of(GameBox box) => new(Array.IndexOf(KindsByCode, box.GiftBox), box.Number);
}
