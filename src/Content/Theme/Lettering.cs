namespace Content.Theme;

/// <summary>The game's styles of text.</summary>
public static class Lettering
{
    private static readonly Font Black = "Exo2-BlackItalic", Heavy = "Exo2-ExtraBoldItalic", Bold = "Exo2-Bold", Book = "Exo2-SemiBold";

    /// <summary>One golden word that fills a banner.</summary>
    public static readonly TextStyle Triumph = new(Black, 84, Colour.Hex(0xFFFBD0))
    {
        Middle = Colour.Hex(0xFFD23F), Bottom = Colour.Hex(0xFF8A10), Outline = Colour.Hex(0x3A1602), OutlineWidth = 5, Drop = 4, Spacing = 2,
    };

    public static readonly TextStyle Alarm = Triumph with
    {
        Colour = Colour.White,
        Middle = Colour.Hex(0xFFE0E0),
        Bottom = Colour.Hex(0xFF9AA4),
        Outline = Colour.Hex(0x3A0410),
    };

    /// <summary>The name of a screen, a popup or a craft.</summary>
    public static readonly TextStyle Title = new(Black, 40, Colour.White)
    {
        Bottom = Colour.Hex(0xA9C8EE), Outline = Palette.Void, OutlineWidth = 2, Drop = 2, Spacing = 2,
    };

    public static readonly TextStyle Heading = new(Heavy, 22, Palette.Ice) { Spacing = 2 };
    public static readonly TextStyle Number = new(Heavy, 30, Colour.White) { Outline = Palette.Void, OutlineWidth = 1.5f };
    public static readonly TextStyle Gold = Number.In(Colour.Hex(0xFFE07A));
    public static readonly TextStyle Accent = new(Heavy, 22, Palette.Ice);
    public static readonly TextStyle Menace = new(Heavy, 19, Colour.Hex(0xFFDCE4)) { Outline = Palette.Void, OutlineWidth = 1.5f, Spacing = 1.5f };
    public static readonly TextStyle Body = new(Book, 26, Colour.Hex(0xD5E4F8)) { LineHeight = 1.35f };
    public static readonly TextStyle Caption = new(Bold, 18, Palette.Hull);
    public static readonly TextStyle Quiet = new(Book, 20, Palette.TextDim);

    /// <summary>What the player types, on a pale field.</summary>
    public static readonly TextStyle Typed = new(Book, 28, Palette.Steel);

    /// <summary>What is wrong with it.</summary>
    public static readonly TextStyle Complaint = new(Bold, 20, Colour.Hex(0xFF8A96));

    /// <summary>The caption of an amber button.</summary>
    public static readonly TextStyle OnAmber = new(Black, 36, Colour.Hex(0x4A1E00)) { Spacing = 1 };

    /// <summary>The caption of any other button.</summary>
    public static readonly TextStyle OnButton = new(Heavy, 30, Colour.White) { Outline = Colour.Hex(0x06142E), OutlineWidth = 2.5f };
}
