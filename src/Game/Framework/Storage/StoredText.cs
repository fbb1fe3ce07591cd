using System.Text;
using System.Text.Json;

namespace Master;

/// <summary>The form in which the framework stores its records: text, often JSON, in UTF-8 and then in Base64.</summary>
internal static class StoredText
{
    public static JsonSerializerOptions Json { get; } = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Decode(string stored) => Encoding.UTF8.GetString(Convert.FromBase64String(stored));

    /// <summary>Whether this is how decoding or parsing a damaged text fails.</summary>
    public static bool IsDamage(Exception fault) => fault is FormatException or OverflowException or JsonException;
}
