namespace Desktop;

/// <summary>The quads of a whole frame, in the fewest runs that share a texture and a clip.</summary>
internal sealed class Mesh
{
    /// <summary>As many as 16-bit indices reach.</summary>
    private const int MostQuadsInRun = 16384;

    private static readonly short[] Indices = NewIndices();

    private readonly List<Run> runs = [];
    private Vertex[] vertices = new Vertex[16384];
    private int quads;

    public int DrawCalls => runs.Count;

    /// <summary>The runs of the frame, each with its corners in the world's units.</summary>
    public IEnumerable<(Texture2D Texture, PixelRect Clip, ArraySegment<Vertex> Corners)> Runs =>
        runs.Select(run => (run.Texture, run.Clip, new ArraySegment<Vertex>(vertices, run.First * 4, run.Count * 4)));

    public void Clear()
    {
        runs.Clear();
        quads = 0;
    }

    /// <summary>Room for four corners to a quad, going round it.</summary>
    public Span<Vertex> Add(Texture2D texture, PixelRect clip, int count = 1)
    {
        if (vertices.Length < (quads + count) * 4) Array.Resize(ref vertices, (quads + count) * 8);
        var added = vertices.AsSpan(quads * 4, count * 4);
        for (int taken; count > 0; count -= taken, quads += taken)
        {
            var continues = runs is [.., { Count: < MostQuadsInRun } last] && last.Texture == texture && last.Clip == clip;
            if (!continues) runs.Add(new Run(texture, clip, quads, 0));
            taken = Math.Min(count, MostQuadsInRun - runs[^1].Count);
            runs[^1] = runs[^1] with { Count = runs[^1].Count + taken };
        }

        return added;
    }

    public void Draw(GraphicsDevice device)
    {
        foreach (var (texture, clip, first, count) in runs)
        {
            device.Textures[0] = texture;
            device.ScissorRectangle = clip;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, first * 4, count * 4, Indices, 0, count * 2, VertexPositionColorTexture.VertexDeclaration);
        }
    }

    private static short[] NewIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[MostQuadsInRun * 6];
        for (var i = 0; i < indices.Length; i++) indices[i] = (short)(i / 6 * 4 + corners[i % 6]);
        return indices;
    }

    private readonly record struct Run(Texture2D Texture, PixelRect Clip, int First, int Count);
}
