using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bake;

/// <summary>The folder of baked files. A file that is already right is left alone, so that no build copies it again.</summary>
public sealed class OutputFolder(string folder)
{
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    readonly ConcurrentBag<string> current = [];

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var path = Path.GetFullPath(Path.Combine(folder, name));
        current.Add(path);
        if (!File.Exists(path) || !bytes.SequenceEqual(File.ReadAllBytes(path))) AtomicFile.Write(path, bytes);
    }

    public void WriteJson<T>(string name, T value) => Write(name, JsonSerializer.SerializeToUtf8Bytes(value, Json));

    /// <summary>Deletes every file that this run has not written.</summary>
    public void RemoveStale()
    {
        foreach (var path in Directory.GetFiles(Path.GetFullPath(folder), "*", SearchOption.AllDirectories).Except(current))
            File.Delete(path);
    }
}
