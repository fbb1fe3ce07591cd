using System.Runtime.InteropServices;

namespace Platform;

/// <summary>A corner of a quad, laid out as a graphics card takes it: world position, packed colour, texture point.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex(Vector3 Position, uint Colour, Vector2 Texture);

/// <summary>One line of text, for the host to rasterise at the window's real size.</summary>
/// <param name="Size">The em, in the units that the transform takes; the style's own unless the text was shrunk to fit.</param>
/// <param name="Transform">From the line's own pixels (y up, the origin on the baseline) to the world.</param>
/// <param name="Alignment">How much of the line lies left of the origin: 0, 0.5 or 1.</param>
/// <param name="Tint">Multiplies every colour of the style.</param>
public readonly record struct TextRun(string Text, TextStyle Style, float Size, Matrix3x2 Transform, float Alignment, Colour Tint);

/// <summary>Quads of one page, or with no page a range of text runs, under one clip rectangle in world units.</summary>
public record struct Batch(AtlasPage? Page, Rect Clip, int First, int Count);

/// <summary>A frame as the host draws it: layers back to front, each a row of batches. It is reused, and allocates only to grow.</summary>
public sealed class DrawList
{
    private readonly List<DrawLayer> layers = [];
    private readonly List<TextRun> rehearsed = [];

    public IReadOnlyList<DrawLayer> Layers => layers;

    /// <summary>The part of the world that fills the picture.</summary>
    public Rect View { get; private set; }

    /// <summary>World units to a pixel of the canvas at rest: text is rasterised for this scale, whatever a tween does to it.</summary>
    public float CanvasScale { get; private set; }

    /// <summary>Lines that are not in the picture yet, whose letters the host may prepare.</summary>
    public ReadOnlySpan<TextRun> Rehearsed => CollectionsMarshal.AsSpan(rehearsed);

    internal void Begin(Rect view, float canvasScale)
    {
        (View, CanvasScale) = (view, canvasScale);
        foreach (var layer in layers) layer.Clear();
        rehearsed.Clear();
    }

    internal void Rehearse(in TextRun run) => rehearsed.Add(run);

    internal DrawLayer LayerAt(int order)
    {
        var i = 0;
        while (i < layers.Count && layers[i].Order < order) i++;
        if (i == layers.Count || layers[i].Order != order) layers.Insert(i, new DrawLayer(order));
        return layers[i];
    }
}

/// <summary>Everything of one draw order, in the order of the scene.</summary>
public sealed class DrawLayer(int order)
{
    private readonly List<Batch> batches = [];
    private readonly List<TextRun> texts = [];
    private Vertex[] vertices = new Vertex[256];
    private int quads;

    public int Order => order;
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(texts);

    /// <summary>Four to a quad, going round it. A batch counts in quads.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, quads * 4);

    internal void Clear()
    {
        batches.Clear();
        texts.Clear();
        quads = 0;
    }

    internal Span<Vertex> AddQuad(AtlasPage page, in Rect clip)
    {
        if (vertices.Length == quads * 4) Array.Resize(ref vertices, vertices.Length * 2);
        Extend(page, clip, quads);
        return vertices.AsSpan(quads++ * 4, 4);
    }

    internal void AddText(in TextRun run, in Rect clip)
    {
        Extend(null, clip, texts.Count);
        texts.Add(run);
    }

    private void Extend(AtlasPage? page, in Rect clip, int index)
    {
        var all = CollectionsMarshal.AsSpan(batches);
        if (all.Length > 0 && ReferenceEquals(all[^1].Page, page) && all[^1].Clip == clip) all[^1].Count++;
        else batches.Add(new Batch(page, clip, index, 1));
    }
}
