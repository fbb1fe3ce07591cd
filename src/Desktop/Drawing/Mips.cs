namespace Desktop;

/// <summary>How textures are made, filled and sampled, so that art drawn for a large window stays sharp in a small one.</summary>
internal static class Mips
{
    /// <summary>Levels below the full one. The gutters between packed sprites allow no more.</summary>
    public const int Levels = 2;

    /// <summary>What lies on multiples of this many texels has texels of its own at every level.</summary>
    public const int Grid = 1 << Levels;

    private static readonly uint[] Band = new uint[1 << 18];

    /// <summary>Keeps to a level until it is shrunk by half, which bilinear sampling still covers. Blending two would blur, at twice the cost.</summary>
    public static SamplerState NewSampler() => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.6f,
        MaxMipLevel = Levels,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    public static Texture2D NewTexture(GraphicsDevice device, int width, int height) => new(device, width, height, mipmap: true, SurfaceFormat.Color);

    /// <summary>Copies a picture and its mips into a texture, and frees it.</summary>
    public static void Take(this Texture2D texture, Picture picture, int left = 0, int top = 0)
    {
        using var whole = picture;
        var level = 0;
        for (var mip = whole; mip is not null; mip = mip.Smaller, level++)
        {
            for (int y = 0, rows; y < mip.Height; y += rows)
            {
                rows = Math.Min(mip.Height - y, Band.Length / mip.Width);
                mip.Rows(y, rows).CopyTo(Band);
                texture.SetData(level, new PixelRect(left >> level, (top >> level) + y, mip.Width, rows), Band, 0, mip.Width * rows);
            }
        }
    }
}
