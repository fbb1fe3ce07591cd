namespace Game.Battle;

/// <summary>An amount of gold or of rare boxes, and its price in gems.</summary>
public sealed record GiftShop(string name, int Number, int Gem);

/// <summary>What a pack holds.</summary>
public sealed record GiftPack(string name, int Gem, int Gold, int Box, int Shield, int Transform);
