/*
 * Holds a colour as raw channels and turns it into the packed number that vertices carry.
 * Products, blends and fades do not clamp, so values outside 0 to 1 pass through them until Pack
 * limits the range.
 */
using System.Globalization;

namespace Platform;

/// <summary>Red, green, blue and straight alpha, each 0 to 1.</summary>
public readonly record struct Colour(Vector4 Channels)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public Colour(float r, float g, float b, float a = 1) : this(new Vector4(r, g, b, a))
    {
    }

    public float R => Channels.X;
    public float G => Channels.Y;
    public float B => Channels.Z;
    public float A => Channels.W;

    public static Colour operator *(Colour a, Colour b) => new(a.Channels * b.Channels);

    /// <summary>
    /// Reads the low three bytes, red highest, and ignores the top one: 0xFF8000 gives 1, 128/255
    /// and 0.
    /// </summary>
    public static Colour Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB".</summary>
    public static Colour Parse(string text) =>
        text is ['#', .. { Length: 6 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Hex(rgb)
            : throw new FormatException($"'{text}' is not a colour of the form #RRGGBB.");

    /// <summary>
    /// Blends straight channels, alpha included: half way from White to Clear is 0.5 in all four,
    /// so the colour darkens as it fades.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float fraction) => new(Vector4.Lerp(from.Channels, to.Channels, fraction));

    public Colour WithAlpha(float alpha) => new(Channels with { W = alpha });

    public Colour Faded(float opacity) => WithAlpha(A * opacity);

    /// <summary>Premultiplied, red in the lowest byte. With an alpha of 0 the same blending adds light instead of covering.</summary>
    public uint Pack(bool additive = false)
    {
        var c = Vector4.Clamp(Channels, Vector4.Zero, Vector4.One);
        // The added half makes the casts round to nearest: red 1 at alpha 0.5 gives 127.5, and is
        // stored as 128.
        c = new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, additive ? 0 : c.W) * 255 + new Vector4(0.5f);
        return (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
    }
}
