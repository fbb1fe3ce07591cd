namespace Desktop;

/// <summary>Draws a world's picture on the device's current target.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly Pages pages;
    private readonly GlyphAtlas glyphs;
    private readonly Typesetter typesetter;
    private readonly SpriteEffect effect;
    private readonly SamplerState sampler = Mips.NewSampler();
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Mesh mesh = new();

    public Renderer(GraphicsDevice device, Pages pages)
    {
        (this.device, this.pages) = (device, pages);
        glyphs = new GlyphAtlas(pages.Sheet, pages.GlyphArea);
        typesetter = new Typesetter(glyphs, mesh);
        effect = new SpriteEffect(device);
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => mesh.DrawCalls;

    /// <summary>The quads of the last frame, as the device was given them.</summary>
    public Mesh LastMesh => mesh;

    /// <summary>From the world's units to the pixels of the last frame.</summary>
    public Matrix3x2 LastToPixels { get; private set; }

    public SamplerState Sampler => sampler;

    public RasterizerState Clipping => clipping;

    public void Draw(DrawList list, int width, int height)
    {
        var box = new Letterbox(list.View, width, height);
        pages.Prepare(list);
        if (glyphs.Sheet != pages.Sheet) glyphs.MoveTo(pages.Sheet, pages.GlyphArea);
        Gather(list, box);
        if (glyphs.IsFull)
        {
            // Letters too large for the first sheet's rows move the frame to the whole sheet.
            pages.FillSheet();
            if (glyphs.Sheet != pages.Sheet) glyphs.MoveTo(pages.Sheet, pages.GlyphArea);
            else glyphs.Clear();
            Gather(list, box);
        }

        Submit(box, width, height);
    }

    /// <summary>
    /// Draws one clear quad, and nothing that shows, so that the driver has made its shaders before the first picture; a
    /// software one takes a while at its first draw.
    /// </summary>
    public void Warm(int width, int height)
    {
        var box = new Letterbox(new Rect(Vector2.Zero, Vector2.One), width, height);
        mesh.Clear();
        var quad = mesh.Add(pages.Sheet, box.Area);
        ReadOnlySpan<Vector2> corners = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
        for (var i = 0; i < quad.Length; i++) quad[i] = new Vertex(new Vector3(corners[i], 0), 0, corners[i]);
        Submit(box, width, height);
        device.Clear(ClearOptions.Target, Microsoft.Xna.Framework.Color.Black, 0, 0);
    }

    private void Submit(in Letterbox box, int width, int height)
    {
        device.Viewport = new Viewport(0, 0, width, height);
        device.Clear(ClearOptions.Target, Microsoft.Xna.Framework.Color.Black, 0, 0);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = sampler;
        effect.TransformMatrix = new Matrix4x4(LastToPixels = box.ToPixels);
        effect.CurrentTechnique.Passes[0].Apply();
        mesh.Draw(device);
    }

    public void Dispose()
    {
        effect.Dispose();
        sampler.Dispose();
        clipping.Dispose();
        pages.Dispose();
    }

    private void Gather(DrawList list, in Letterbox box)
    {
        mesh.Clear();
        for (var i = 0; i < list.Layers.Count; i++)
        {
            var layer = list.Layers[i];
            foreach (var (page, area, first, count) in layer.Batches)
            {
                var clip = box.PixelsOf(area);
                if (page is not null) AddQuads(layer.Vertices.Slice(first * 4, count * 4), pages[page], clip);
                else foreach (ref readonly var run in layer.Texts.Slice(first, count)) typesetter.Set(run, box, list.CanvasScale, clip);
            }
        }

        foreach (ref readonly var run in list.Rehearsed) typesetter.Rehearse(run, box, list.CanvasScale);
    }

    private void AddQuads(ReadOnlySpan<Vertex> corners, Placement page, PixelRect clip)
    {
        if (clip.IsEmpty) return;
        var placed = mesh.Add(page.Texture, clip, corners.Length / 4);
        for (var i = 0; i < corners.Length; i++) placed[i] = corners[i] with { Texture = corners[i].Texture * page.Scale + page.Offset };
    }
}
