using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>Lets data name a thing that content defines. A dangling name makes the asset bad.</summary>
public sealed class ByName<T>(Func<string, T?> find) : JsonConverter<T> where T : class
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is var name && find(name!) is { } found ? found : throw new JsonException($"no {typeof(T).Name} is named '{name}'.");

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
}
