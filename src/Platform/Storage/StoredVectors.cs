/*
 * Keeps vectors as comma-separated numbers in the string entries of a settings store. Each kind
 * has its own prefix before the caller's key, so a Vector2 and a Vector4 under the same key do not
 * collide. Setters go through Format and readers through Parse, both in the invariant culture,
 * since a decimal comma would be taken for a separator.
 */
using System.Globalization;

namespace Platform;

/// <summary>Vectors kept as texts of the settings store. A text that does not parse reads as a missing one.</summary>
/// <remarks>A list loses only the elements that do not parse; one of which none parses reads as missing.</remarks>
public static class StoredVectors
{
    private const string Two = ":Vector2:";
    private const string Four = ":Vector4:";
    private const string List = ":Vector4[]:";

    extension(Settings store)
    {
        public bool HasVector2(string key) => Parse(store.GetString(Two + key), 2) is not null;

        public bool HasVector4(string key) => Parse(store.GetString(Four + key), 4) is not null;

        // An empty list is stored as a text without pieces and counts as present. The fallback
        // must therefore fail to parse: "missing" is one piece that yields no element, hence null.
        public bool HasVector4List(string key) => ParseList(store.GetString(List + key, "missing")) is not null;

        public Vector2 GetVector2(string key, Vector2 fallback = default) => Parse(store.GetString(Two + key), 2) is { } n ? new(n) : fallback;

        public Vector4[] GetVector4List(string key) => ParseList(store.GetString(List + key)) ?? [];

        public void SetVector2(string key, Vector2 value) => store.SetString(Two + key, Format(value.X, value.Y));

        public void SetVector4(string key, Vector4 value) => store.SetString(Four + key, Format(value.X, value.Y, value.Z, value.W));

        public void SetVector4List(string key, IEnumerable<Vector4> values) =>
            store.SetString(List + key, string.Concat(values.Select(value => Format(value.X, value.Y, value.Z, value.W) + "|")));
    }

    private static string Format(params float[] numbers) => string.Join(',', numbers.Select(n => n.ToString(CultureInfo.InvariantCulture)));

    private static float[]? Parse(string text, int count)
    {
        var pieces = text.Split(',');
        // Surplus numbers are ignored: "1,2,3" read with a count of 2 gives 1 and 2.
        if (pieces.Length < count) return null;
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (!float.TryParse(pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) || !float.IsFinite(numbers[i])) return null;
        }

        return numbers;
    }

    private static Vector4[]? ParseList(string text)
    {
        var pieces = text.Split('|', StringSplitOptions.RemoveEmptyEntries);
        Vector4[] elements = [.. pieces.Select(piece => Parse(piece, 4)).OfType<float[]>().Select(numbers => new Vector4(numbers))];
        // "1,2,3,4|x|" gives one element, and "x|" gives null.
        return elements.Length == 0 && pieces.Length > 0 ? null : elements;
    }
}
