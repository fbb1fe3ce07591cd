using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>Loads the shipped data by path: "Level/Level3" is data/Level/Level3.json.</summary>
public sealed class Assets
{
    private static readonly string DataFolder = Path.Combine(Catalogue.AssetFolder, "data");

    private readonly Dictionary<string, string?> replaced = [];

    /// <summary>Data is written by hand, so an unknown member is an error, and comments are welcome.</summary>
    public static JsonSerializerOptions StrictJson { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>How this world reads data. Content adds a <see cref="ByName{T}"/> for each kind of thing that data may name.</summary>
    public JsonSerializerOptions Json { get; set; } = StrictJson;

    /// <summary>The paths of the data assets in a folder and below it.</summary>
    public static IEnumerable<string> PathsIn(string folder) => NamesIn(Path.Combine(DataFolder, folder)).Select(name => $"{folder}/{name}");

    /// <summary>Puts a text, or with none a gap, in place of a shipped file, for this world.</summary>
    public void Replace(string file, string? text) => replaced[file] = text;

    /// <summary>The text of a file of the data folder, named with its ending; none when it is missing or lies outside.</summary>
    public string? Text(string file)
    {
        if (replaced.TryGetValue(file, out var text)) return text;
        var path = Path.GetFullPath(file, DataFolder);
        return path.StartsWith(DataFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>None when the asset is missing, or is not such a record; the latter is logged with the file and the reason.</summary>
    public T? Load<T>(string path) where T : class
    {
        try
        {
            return Text(path + ".json") is { } text ? JsonSerializer.Deserialize<T>(text, Json) : null;
        }
        catch (JsonException fault)
        {
            Log.Error($"{path}.json: {fault.Message}");
            return null;
        }
    }

    internal static IEnumerable<string> NamesIn(string folder) => !Directory.Exists(folder)
        ? []
        : Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
