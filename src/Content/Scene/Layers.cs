namespace Content;

/// <summary>Who touches whom.</summary>
public static class Layers
{
    /// <summary>The craft's small hit circle.</summary>
    public const int Craft = 1;

    /// <summary>Where a pickup takes effect. Unlike the hit circle it is never switched off.</summary>
    public const int Collector = 2;

    public const int Magnet = 3, Aura = 4, PlayerShot = 5, Foe = 6, FoeShield = 7, FoeShot = 8, Pickup = 9;

    /// <summary>Where the second boss takes its orbs back in, so that foes need not meet each other.</summary>
    public const int Brood = 10;

    public static void Introduce(Physics physics)
    {
        physics.LetMeet(Craft, Foe, FoeShot);
        physics.LetMeet(PlayerShot, Foe, FoeShield);
        physics.LetMeet(Aura, Foe);
        physics.LetMeet(Brood, Foe);
        physics.LetMeet(Pickup, Magnet, Collector);
    }
}

/// <summary>What is drawn over what. Whatever can hurt lies on top of the battle.</summary>
public static class Depth
{
    public const int Backdrop = -20, Scenery = -10, PlayerShots = 10, Foes = 20, Craft = 30, Effects = 40, Pickups = 45, Bars = 50, FoeShots = 60;
    public const int Warnings = 25, BossBar = 90;
    public const int Screens = 100, OverScreens = 110, Dialogs = 1000, Sheets = 10_000;
}

/// <summary>The parts that things in the battle are made of. Lengths are world units.</summary>
public static class Parts
{
    /// <summary>The top node of a template.</summary>
    public static Node Thing(int depth, int layer = 0) => new("Thing") { DrawOrder = depth, Layer = layer };

    public static Node Part(string name, int layer = 0) => new(name) { Layer = layer };

    /// <summary>A gun point, turned by degrees counter-clockwise.</summary>
    public static Node Muzzle(float x, float y, float angle = 0) => new Node("Muzzle").At(x, y).Turned(angle);

    /// <summary>A widget, measured in pixels, as a thing in the world.</summary>
    public static Widget InWorld(this Widget widget, int depth)
    {
        widget.DrawOrder = depth;
        widget.Arrange();
        return widget.Scaled(1 / Camera.PixelsPerUnit);
    }
}
