using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Account;

/// <summary>JSON as the account server reads and writes it, and as the log may show it.</summary>
internal static class WireJson
{
    private const string Hidden = "******";

    private static readonly string[] SecretKeys = ["password", "newPassword", "captcha", "token"];

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        UnknownTypeHandling = JsonUnknownTypeHandling.JsonNode,
        Converters = { new NumberAsText() },
    };

    /// <summary>How deep a line of a list may nest, and the envelope round the lines.</summary>
    public const int MostNested = 64;

    /// <summary>A line that nests deeper is kept out of the reply's document, as a text that starts with <see cref="Carried"/>.</summary>
    public const int MostInDocument = 8;

    private const char Carried = '\u0001';

    /// <summary>How the writer escapes <see cref="Carried"/>, and how a server's text that starts with it has come.</summary>
    private static ReadOnlySpan<byte> CarriedAsSent => "\\u0001"u8;

    // What is read of a reply has been through Bounded, which leaves it at most this deep.
    private static readonly JsonSerializerOptions ReplyOptions = new(Options) { MaxDepth = 2 * MostNested };

    // Deep enough for any text of a mebibyte; the reader keeps its depth in a bit for each level.
    private static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static object? Read(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static T? ReadReply<T>(string json) => (T?)ReadReply(Document(json), typeof(T));

    public static object? ReadReply(string json, Type type) => ReadReply(Document(json), type);

    /// <summary>
    /// A reply, or a payload within one, with its members of JSON as it came taken from the same document. The serializer is
    /// handed the other members alone, so that it does not walk again through what those members hold.
    /// </summary>
    public static object? ReadReply(JsonElement source, Type type)
    {
        var kept = type.GetProperties().Where(member => member.PropertyType == typeof(JsonElement?) && member.CanWrite).ToArray();
        if (kept.Length == 0 || source.ValueKind != JsonValueKind.Object) return source.Deserialize(type, ReplyOptions);
        var values = new JsonElement?[kept.Length];
        var rest = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(rest, new JsonWriterOptions { SkipValidation = true }))
        {
            writer.WriteStartObject();
            foreach (var field in source.EnumerateObject())
            {
                // As the serializer matches names: in any case, the last of a name counting.
                var name = IsText(JsonMarshal.GetRawUtf8PropertyName(field)) ? field.Name : "";
                var at = Array.FindIndex(kept, member => string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase));
                if (at < 0) field.WriteTo(writer);
                else values[at] = field.Value.ValueKind == JsonValueKind.Null ? null : field.Value;
            }

            writer.WriteEndObject();
        }

        var value = JsonSerializer.Deserialize(rest.WrittenSpan, type, ReplyOptions);
        for (var at = 0; value is not null && at < kept.Length; at++) kept[at].SetValue(value, values[at]);
        return value;
    }

    /// <summary>The reply's one document, of its text as Bounded leaves it.</summary>
    private static JsonElement Document(string json)
    {
        using var document = JsonDocument.Parse(Bounded(Encoding.UTF8.GetBytes(json)), new JsonDocumentOptions { MaxDepth = ReplyOptions.MaxDepth });
        return document.RootElement.Clone();
    }

    /// <summary>
    /// The reply with each line of a list that nests deeper than <see cref="MostNested"/> in place of a text that names it,
    /// and each that nests deeper than <see cref="MostInDocument"/> carried as its own text, so that the document which is
    /// built of the rest stays shallow: building one costs its length times its depth. A line is an element of the outermost
    /// lists; the reply round them may nest no deeper than a line. One walk of the reader, so that the time goes with the
    /// length alone.
    /// </summary>
    public static byte[] Bounded(byte[] utf8)
    {
        var reader = new Utf8JsonReader(utf8, AnyDepth);
        var replaced = new List<(int Start, int End, string? Spoiled)>();
        ulong lists = 0; // A bit for each level round the lines, set where that level is a list.
        var (line, lineStart, nested) = (-1, 0, 0);
        while (reader.Read())
        {
            var depth = reader.CurrentDepth;
            var opens = reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray;
            var closes = reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray;
            var isLine = depth > 0 && (lists >> (depth - 1) & 1) == 1;
            if (line >= 0)
            {
                if (opens) nested = Math.Max(nested, depth - line + 1);
                if (!closes || depth != line) continue;
                if (nested > MostInDocument) replaced.Add((lineStart, (int)reader.BytesConsumed, nested > MostNested ? $"nested deeper than {MostNested}" : null));
                line = -1;
            }
            else if (opens && isLine)
            {
                (line, lineStart, nested) = (depth, (int)reader.TokenStartIndex, 1);
            }
            else if (opens)
            {
                if (depth >= MostNested) throw new JsonException($"The reply nests deeper than {MostNested} round its lines.");
                lists = reader.TokenType == JsonTokenType.StartArray ? lists | 1UL << depth : lists & ~(1UL << depth);
            }
            else if (isLine && reader.TokenType == JsonTokenType.String && reader.ValueSpan.StartsWith(CarriedAsSent))
            {
                // A server's text that would pass for a carried line: its escape is kept as the characters that came.
                replaced.Add(((int)reader.TokenStartIndex, (int)reader.TokenStartIndex + 1, ""));
            }
        }

        return replaced.Count == 0 ? utf8 : Replaced(utf8, replaced);
    }

    /// <summary>The very text of a line, carried or kept in the document.</summary>
    public static ReadOnlySpan<byte> LineText(JsonElement line)
    {
        var text = JsonMarshal.GetRawUtf8Value(line);
        if (text.Length == 0 || text[0] != '"' || !text[1..].StartsWith(CarriedAsSent)) return text;
        var reader = new Utf8JsonReader(text);
        reader.Read();
        var carried = new byte[reader.ValueSpan.Length];
        return carried.AsSpan(1, reader.CopyString(carried) - 1);
    }

    /// <summary>Each line in place of a text: the line itself, carried, or its head, with why no order can be read from it; or,
    /// for an empty reason, its opening quote followed by a backslash.</summary>
    private static byte[] Replaced(byte[] utf8, List<(int Start, int End, string? Spoiled)> lines)
    {
        var bounded = new ArrayBufferWriter<byte>(utf8.Length);
        var at = 0;
        foreach (var (start, end, spoiled) in lines)
        {
            bounded.Write(utf8.AsSpan(at, start - at));
            at = end;
            if (spoiled == "")
            {
                bounded.Write("\"\\"u8);
                continue;
            }

            if (spoiled is null)
            {
                var carried = new byte[end - start + 1];
                carried[0] = (byte)Carried;
                utf8.AsSpan(start, end - start).CopyTo(carried.AsSpan(1));
                using var writer = new Utf8JsonWriter(bounded, new JsonWriterOptions { SkipValidation = true });
                writer.WriteStringValue(carried);
                continue;
            }

            var head = $"{Encoding.UTF8.GetString(utf8, start, Math.Min(end - start, Log.MostQuoted))}… ({spoiled}, {end - start} bytes)";
            bounded.Write(JsonSerializer.SerializeToUtf8Bytes(head, Options));
        }

        bounded.Write(utf8.AsSpan(at));
        return bounded.WrittenSpan.ToArray();
    }

    public static string TextOf(byte[] body) => Encoding.UTF8.GetString(body).TrimStart('\uFEFF');

    /// <summary>What reading or deciphering throws at a text that is not what it should be.</summary>
    public static bool IsBadInput(Exception fault) => fault is JsonException or FormatException or ArgumentException
        or InvalidOperationException or System.Security.Cryptography.CryptographicException;

    /// <summary>The parser's own message quotes the text, which may hold a secret. The path holds the names that came.</summary>
    public static string Describe(Exception fault) =>
        fault is JsonException { Path: var path } ? $"Unexpected JSON at {Log.Quoted(path)}" : fault.GetType().Name;

    /// <summary>
    /// The head of the text, without its secrets. What cannot be looked into as far as the head goes is hidden whole. The head
    /// is masked token by token as it is read, and what follows it is not looked at, so that a text costs its head alone.
    /// </summary>
    public static string ForLog(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), AnyDepth);
        var head = new ArrayBufferWriter<byte>();
        var whole = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return Hidden;
            using (var writer = new Utf8JsonWriter(head, new JsonWriterOptions { SkipValidation = true }))
            {
                do
                {
                    if (writer.BytesCommitted + writer.BytesPending <= Log.MostQuoted) CopyMasked(ref reader, writer);
                    else whole = false;
                }
                while (whole && reader.Read());
            }
        }
        catch (Exception fault) when (IsBadInput(fault))
        {
            return Hidden;
        }

        var text = Encoding.UTF8.GetString(head.WrittenSpan);
        return whole ? Log.Quoted(text) : Log.Quoted(text[..Math.Min(text.Length, Log.MostQuoted)]) + "… (cut)";
    }

    /// <summary>Writes the token that the reader is at; a secret's value is read through and written as hidden.</summary>
    private static void CopyMasked(ref Utf8JsonReader reader, Utf8JsonWriter writer)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.PropertyName:
                var key = reader.GetString()!;
                writer.WritePropertyName(key);
                reader.Read();
                if (SecretKeys.Contains(key, StringComparer.OrdinalIgnoreCase) || (key == "data" && reader.TokenType == JsonTokenType.String))
                {
                    reader.Skip();
                    writer.WriteStringValue(Hidden);
                }
                else
                {
                    CopyMasked(ref reader, writer);
                }

                break;
            case JsonTokenType.StartObject: writer.WriteStartObject(); break;
            case JsonTokenType.EndObject: writer.WriteEndObject(); break;
            case JsonTokenType.StartArray: writer.WriteStartArray(); break;
            case JsonTokenType.EndArray: writer.WriteEndArray(); break;
            case JsonTokenType.String: writer.WriteStringValue(reader.GetString()); break;
            case JsonTokenType.Number: writer.WriteRawValue(reader.ValueSpan, skipInputValidation: true); break;
            case JsonTokenType.True or JsonTokenType.False: writer.WriteBooleanValue(reader.GetBoolean()); break;
            default: writer.WriteNullValue(); break;
        }
    }

    /// <summary>Whether a string or a name, as it came with its escapes, is a text: an escaped half of a surrogate pair is not.</summary>
    public static bool IsText(ReadOnlySpan<byte> escaped)
    {
        var isHighOpen = false;
        for (var i = 0; i < escaped.Length; i++)
        {
            // The document has checked every escape already: a backslash is followed by a letter, and \u by four digits.
            var isUnit = escaped[i] == '\\' && escaped[i + 1] == 'u';
            var unit = isUnit ? (char)ushort.Parse(escaped.Slice(i + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture) : '\0';
            if (escaped[i] == '\\') i += isUnit ? 5 : 1;
            if (isHighOpen != char.IsLowSurrogate(unit)) return false;
            isHighOpen = char.IsHighSurrogate(unit);
        }

        return !isHighOpen;
    }

    /// <summary>A whole number as the wire sends one: a number, or a text that holds one.</summary>
    public static bool TryNumber(ref Utf8JsonReader reader, out int number)
    {
        number = 0;
        return reader.TokenType switch
        {
            JsonTokenType.Number => reader.TryGetInt32(out number),
            JsonTokenType.String => IsText(reader.ValueSpan)
                && int.TryParse(reader.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number),
            _ => false,
        };
    }

    public static bool TryNumber(ref Utf8JsonReader reader, out float number)
    {
        number = 0;
        var read = reader.TokenType switch
        {
            JsonTokenType.Number => reader.TryGetSingle(out number),
            JsonTokenType.String => IsText(reader.ValueSpan) && float.TryParse(reader.GetString(),
                NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out number),
            _ => false,
        };
        return read && float.IsFinite(number);
    }

    /// <summary>An id as the wire sends one: a text, a number as its digits, or none.</summary>
    public static bool TryId(ref Utf8JsonReader reader, out string? id)
    {
        id = reader.TokenType switch
        {
            JsonTokenType.String when IsText(reader.ValueSpan) => reader.GetString(),
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
            _ => null,
        };
        return id is not null || reader.TokenType == JsonTokenType.Null;
    }

    /// <summary>A server may send an id as a number.</summary>
    private sealed class NumberAsText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
