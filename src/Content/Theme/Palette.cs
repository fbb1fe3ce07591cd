namespace Content.Theme;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Colour Void = Colour.Hex(0x070A1E);
    public static readonly Colour Glass = Colour.Hex(0x1A2C5C);
    public static readonly Colour Edge = Colour.Hex(0x2AA9DD);
    public static readonly Colour Ice = Colour.Hex(0x8AF0FF);
    public static readonly Colour TextDim = Colour.Hex(0x8FB0DC);
    public static readonly Colour Hull = Colour.Hex(0xEAF2FC);
    public static readonly Colour Steel = Colour.Hex(0x4D5F80);
    public static readonly Colour Livery = Colour.Hex(0x2FA8F5);
    public static readonly Colour Player = Colour.Hex(0x35E0FF);
    public static readonly Colour Fighter2 = Colour.Hex(0x3DF58C);
    public static readonly Colour Bullet = Colour.Hex(0xFF2E88);
    public static readonly Colour Bullet2 = Colour.Hex(0xFF8A1E);
    public static readonly Colour Coin = Colour.Hex(0xFFC533);
    public static readonly Colour Gem = Colour.Hex(0xA45CFF);
    public static readonly Colour Action = Colour.Hex(0xFFB422);
    public static readonly Colour Buy = Colour.Hex(0x2BCB66);
    public static readonly Colour Danger = Colour.Hex(0xF23648);
    public static readonly Colour Second = Colour.Hex(0x215CBC);

    /// <summary>Laid over whatever is behind a popup.</summary>
    public static readonly Colour Shade = Colour.Hex(0x04060F, 0.8f);

    /// <summary>Laid over whatever is behind a hint, which speaks of it.</summary>
    public static readonly Colour Veil = Shade.WithAlpha(0.5f);

    /// <summary>Brighter than white, which a rig draws as a flash.</summary>
    public static readonly Colour HitFlash = new(1.75f, 1.6f, 1.6f);
    public static readonly Colour BossFlash = new(1.28f, 1.22f, 1.22f);

    /// <summary>The crystal of each boss.</summary>
    public static readonly Colour[] Bosses = [Colour.Hex(0xFFC821), Colour.Hex(0x7FEA35), Colour.Hex(0xFF7A1A), Colour.Hex(0xFF3564), Colour.Hex(0xBC5CFF)];

    /// <summary>C to SSS.</summary>
    public static readonly Colour[] Ranks = [Colour.Hex(0xC3D2E8), Fighter2, Player, Colour.Hex(0xC896FF), Coin, Colour.Hex(0xFF6B8B)];
}
