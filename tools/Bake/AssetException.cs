namespace Bake;

/// <summary>Says what is wrong with the asset being baked, in words for its author.</summary>
/// <param name="reason">The fault, without the file's name.</param>
/// <param name="line">Where in the file it is, when that is known.</param>
/// <param name="file">The file at fault, when it is another than the one being baked.</param>
public sealed class AssetException(string reason, int? line = null, string? file = null) : Exception(reason)
{
    /// <summary>The fault in the form that MSBuild and editors recognise.</summary>
    public string Describe(string bakedFile) =>
        $"{file ?? bakedFile}{(line is > 0 ? $"({line})" : "")}: error: {Message.ReplaceLineEndings(" ")}";
}
