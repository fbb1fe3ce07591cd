namespace Desktop;

/// <summary>Where a page lies on a texture: its own 0..1 is scaled, then moved.</summary>
internal readonly record struct Placement(Texture2D Texture, Vector2 Scale, Vector2 Offset);

/// <summary>The baked art as textures.</summary>
/// <remarks>
/// The packed pages and the glyphs share one sheet, so that sprites and text in any order make one draw call.
/// A large picture has a texture of its own for as long as it is in use.
/// </remarks>
internal sealed class Pages : IDisposable
{
    private const int SheetWidth = 4096;
    private const int GlyphRows = 512;
    private const int FramesKeptUnused = 600;

    private readonly GraphicsDevice device;
    private readonly Placement?[] placements;
    private readonly Task<Picture>?[] reading;
    private readonly long[] lastUsed;
    private readonly Dictionary<AtlasPage, Placement> unbaked = [];
    private long frame;

    public Pages(GraphicsDevice device, PackedPages packedPages)
    {
        this.device = device;
        var (packed, count) = (packedPages.Pictures, Catalogue.Pages.Count);
        (placements, reading, lastUsed) = (new Placement?[count], new Task<Picture>?[count], new long[count]);
        Sheet = Mips.NewTexture(device, SheetWidth, GlyphRows + packed.Keys.Sum(page => page.Height));
        var size = new Vector2(Sheet.Width, Sheet.Height);
        var top = GlyphRows;
        foreach (var (page, picture) in packed)
        {
            Sheet.Take(picture.GetAwaiter().GetResult(), 0, top);
            placements[page.Index] = new Placement(Sheet, new Vector2(page.Width, page.Height) / size, new Vector2(0, top) / size);
            top += page.Height;
        }
    }

    /// <summary>The part of the sheet that is left for glyphs.</summary>
    public static PixelRect GlyphArea => new(0, 0, SheetWidth, GlyphRows);

    public Texture2D Sheet { get; }

    public Placement this[AtlasPage page] => page.Texels is null ? placements[page.Index] ??= Upload(page) : Unbaked(page);

    /// <summary>Starts reading, side by side, the pages that a frame lacks, and lets go of those that none has shown for long.</summary>
    public void Prepare(DrawList list)
    {
        frame++;
        for (var i = 0; i < list.Layers.Count; i++)
        {
            foreach (var batch in list.Layers[i].Batches)
            {
                if (batch.Page is not { Texels: null } page) continue;
                lastUsed[page.Index] = frame;
                if (placements[page.Index] is null) reading[page.Index] ??= PageFile.StartReading(page);
            }
        }

        for (var i = 0; i < placements.Length; i++)
        {
            if (frame - lastUsed[i] < FramesKeptUnused || placements[i]?.Texture is not { } texture || texture == Sheet) continue;
            texture.Dispose();
            placements[i] = null;
        }
    }

    public void Dispose()
    {
        foreach (var placement in placements) placement?.Texture.Dispose();
        foreach (var placement in unbaked.Values) placement.Texture.Dispose();
        Sheet.Dispose();
    }

    private Placement Unbaked(AtlasPage page)
    {
        if (unbaked.TryGetValue(page, out var placement)) return placement;
        var texture = new Texture2D(device, page.Width, page.Height);
        texture.SetData(page.Texels);
        return unbaked[page] = new Placement(texture, Vector2.One, Vector2.Zero);
    }

    private Placement Upload(AtlasPage page)
    {
        var texture = Mips.NewTexture(device, page.Width, page.Height);
        texture.Take(reading[page.Index]!.GetAwaiter().GetResult());
        reading[page.Index] = null;
        return new Placement(texture, Vector2.One, Vector2.Zero);
    }
}
