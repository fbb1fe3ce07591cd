namespace Desktop;

/// <summary>Where a page lies on a texture: its own 0..1 is scaled, then moved.</summary>
internal readonly record struct Placement(Texture2D Texture, Vector2 Scale, Vector2 Offset);

/// <summary>The baked art as textures.</summary>
/// <remarks>
/// The packed pages and the glyphs share one sheet, so that sprites and text in any order make one draw call. The sheet holds
/// the first screen's pages at first, so that the game shows its first picture soon and small, and every packed page from
/// the first frame that shows another. A large picture has a texture of its own for as long as it is in use.
/// </remarks>
internal sealed class Pages : IDisposable
{
    private const int SheetWidth = 4096;
    private const int GlyphRows = 512;

    /// <summary>The first screen shows a few words at one size.</summary>
    private const int FirstGlyphRows = 128;
    private const int FramesKeptUnused = 600;

    private readonly GraphicsDevice device;
    private readonly Placement?[] placements;
    private readonly Task<Picture>?[] reading;
    private readonly long[] lastUsed;
    private readonly bool[] isPacked;
    private readonly Dictionary<AtlasPage, Placement> unbaked = [];
    private long frame;

    public Pages(GraphicsDevice device, PackedPages packedPages)
    {
        this.device = device;
        var count = Catalogue.Pages.Count;
        (placements, reading, lastUsed) = (new Placement?[count], new Task<Picture>?[count], new long[count]);
        isPacked = [.. Catalogue.Pages.Select(PackedPages.IsPacked)];
        var first = packedPages.First;
        Sheet = NewSheet(FirstGlyphRows, first.Where(each => isPacked[each.Key.Index]));
        foreach (var (page, picture) in first.Where(each => !isPacked[each.Key.Index]))
        {
            reading[page.Index] = picture;
            placements[page.Index] = Upload(page);
        }
    }

    /// <summary>The part of the sheet that is left for glyphs.</summary>
    public PixelRect GlyphArea { get; private set; }

    /// <summary>At first it holds only the first screen's pages and a few rows for letters; once filled, every packed page.</summary>
    public Texture2D Sheet { get; private set; }

    public Placement this[AtlasPage page] => page.Texels is null ? placements[page.Index] ??= Upload(page) : Unbaked(page);

    /// <summary>Starts reading, side by side, the pages that a frame lacks, and lets go of those that none has shown for long.</summary>
    public void Prepare(DrawList list)
    {
        frame++;
        var lacksPacked = false;
        for (var i = 0; i < list.Layers.Count; i++)
        {
            foreach (var batch in list.Layers[i].Batches)
            {
                if (batch.Page is not { Texels: null } page) continue;
                lastUsed[page.Index] = frame;
                if (placements[page.Index] is not null) continue;
                if (isPacked[page.Index]) lacksPacked = true;
                else reading[page.Index] ??= PageFile.StartReading(page);
            }
        }

        if (lacksPacked) FillSheet();
        if (frame == 1) LetGoOfUnshown();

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

    /// <summary>Lays the glyphs' rows and then the pages on a new sheet, and places the pages there.</summary>
    private Texture2D NewSheet(int glyphRows, IEnumerable<KeyValuePair<AtlasPage, Task<Picture>>> packed)
    {
        var pages = packed.OrderBy(each => each.Key.Index).ToList();
        var sheet = Mips.NewTexture(device, SheetWidth, glyphRows + pages.Sum(each => each.Key.Height));
        var size = new Vector2(sheet.Width, sheet.Height);
        GlyphArea = new PixelRect(0, 0, SheetWidth, glyphRows);
        var top = glyphRows;
        foreach (var (page, picture) in pages)
        {
            sheet.Take(picture.GetAwaiter().GetResult(), 0, top);
            placements[page.Index] = new Placement(sheet, new Vector2(page.Width, page.Height) / size, new Vector2(0, top) / size);
            top += page.Height;
        }

        return sheet;
    }

    /// <summary>Whether the sheet holds every packed page and the whole room for glyphs.</summary>
    public bool IsFilled { get; private set; }

    /// <summary>
    /// Moves to a sheet of every packed page, in the frame that first shows what the first screen did not, or whose letters
    /// do not fit the first sheet's few rows.
    /// </summary>
    /// <remarks>That frame waits for the reading, which takes every core; the glyphs are drawn again on the new sheet.</remarks>
    public void FillSheet()
    {
        if (IsFilled) return;
        using var first = Sheet;
        Sheet = NewSheet(GlyphRows, PackedPages.ReadAll());
        IsFilled = true;
    }

    /// <summary>Lets go of the pictures uploaded ahead for the first screen that the first frame does not show: it is another screen.</summary>
    private void LetGoOfUnshown()
    {
        for (var i = 0; i < placements.Length; i++)
        {
            if (lastUsed[i] == frame || placements[i]?.Texture is not { } texture || texture == Sheet) continue;
            texture.Dispose();
            placements[i] = null;
        }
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
