namespace Platform;

/// <summary>The measures of a typeface, in em. Layout uses them, so that it is the same with and without a window.</summary>
/// <param name="Name">The name of its file in the fonts folder, without the ending.</param>
public sealed record Font(string Name, float Ascent, float Descent, float CapHeight, IReadOnlyDictionary<int, float> Advances)
{
    public static implicit operator Font(string name) => Catalogue.Font(name);

    /// <summary>A character that the typeface lacks comes from a fallback, and is taken to be square.</summary>
    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text) width += Advances.GetValueOrDefault(character, 1);
        return width;
    }
}
