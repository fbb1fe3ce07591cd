using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Bake;

/// <summary>Keeps each baked result under the hash of all that went into it. Several processes may share the folder.</summary>
public sealed class Cache(string folder)
{
    int misses;

    /// <summary>How many results had to be made.</summary>
    public int Misses => misses;

    /// <summary>The key of a result. Its first part is the format's version, to be raised when the baking changes.</summary>
    public static string Key(params IEnumerable<string> parts) => Hash(Encoding.UTF8.GetBytes(string.Join('\0', parts)));

    /// <summary>Stands for a binary source among the parts of a key.</summary>
    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public T GetOrAddJson<T>(string key, Func<T> make) =>
        JsonSerializer.Deserialize<T>(GetOrAdd(key, () => JsonSerializer.SerializeToUtf8Bytes(make())))!;

    public byte[] GetOrAdd(string key, Func<byte[]> make)
    {
        var path = Path.Combine(folder, key);
        if (File.Exists(path)) return File.ReadAllBytes(path);

        var result = make();
        Interlocked.Increment(ref misses);
        AtomicFile.Write(path, result);
        return result;
    }
}
