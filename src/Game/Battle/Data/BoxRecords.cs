namespace Game.Battle;

/// <summary>The kinds of experience box, smallest first.</summary>
public enum GameBoxExp
{
    None,
    Box1, Box2, Box3, Box4, Box5, Box6, Box7, Box8,
}

/// <summary>What a gift or rare box can hold. The last eight are the kinds of experience box.</summary>
public enum GiftBox
{
    None,
    Gem, Coin, Shield, Transform,
    RadiantBead, RadiantOrb, RadiantBar, RadiantBox,
    PlasmaBead, PlasmaOrb, PlasmaBar, PlasmaBox,
}

/// <summary>The experience in one box of a kind, and the gold that using it costs.</summary>
public sealed record ExpBox(string Name, float Exp, int Gold);

/// <summary>One entry of a box's draw list.</summary>
/// <param name="Percent">A weight; the list need not sum to 100.</param>
public sealed record BoxRare(float Percent, GiftBox item, int Number);

/// <summary>The result of one draw.</summary>
public sealed record GameBox(GiftBox GiftBox = GiftBox.None, int Number = 0);
