using System.Text.Json;
using System.Text.Json.Nodes;

namespace Platform;

/// <summary>A shipped JSON object whose members a file of the same name in the data folder replaces.</summary>
public sealed class Configuration
{
    /// <summary>The largest file of the player's that is read: a few hundred bytes hold every member.</summary>
    private const long Largest = 1 << 20;

    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private Configuration(JsonObject members) => Members = members;

    public JsonObject Members { get; }

    /// <summary>A bad file or member of the player's is named in a warning, and the shipped value is used.</summary>
    public static Configuration Load(World world, string file)
    {
        var members = Parse(world.Assets.Text(file) ?? "{}");
        var own = world.Options.DataFolder is { } folder ? Path.Combine(folder, file) : null;
        if (!File.Exists(own)) return new Configuration(members);
        try
        {
            foreach (var (name, value) in Parse(PlainFile.ReadAllText(own, Largest)))
            {
                if (KindOf(value) is { } kind && kind == KindOf(members[name])) members[name] = value!.DeepClone();
                else Log.Warning($"{file}: '{Log.Quoted(name)}' is not a setting, or has the wrong type.");
            }
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"{file} is ignored: {Log.Quoted(fault.Message)}");
        }

        return new Configuration(members);
    }

    public string Text(string name) => Members[name]?.GetValue<string>() ?? "";

    public double Number(string name) => Members[name]?.GetValue<double>() ?? 0;

    private static JsonObject Parse(string text) =>
        JsonNode.Parse(text, documentOptions: Lenient) as JsonObject ?? throw new JsonException("it is not a JSON object.");

    private static JsonValueKind? KindOf(JsonNode? value) => value?.GetValueKind() is JsonValueKind.False ? JsonValueKind.True : value?.GetValueKind();
}
