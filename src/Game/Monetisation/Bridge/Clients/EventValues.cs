using System.Globalization;
using System.Text.Json.Nodes;

namespace sdk;

/// <summary>The named texts that go to the host with an event. Each put answers the event, so that puts chain.</summary>
public abstract class EventValues<TSelf>(string firstKey, string secondKey) where TSelf : EventValues<TSelf>
{
    protected OrderedDictionary<string, string?> Values { get; } = [];

    public TSelf Put(string? key, EventValue value)
    {
        if (!string.IsNullOrEmpty(key)) Store(key, value.Text);
        return (TSelf)this;
    }

    public TSelf Put(IReadOnlyDictionary<string, string?>? keyValues)
    {
        foreach (var (key, value) in keyValues?.AsEnumerable() ?? []) Put(key, value);
        return (TSelf)this;
    }

    public TSelf Put1(EventValue value) => Put(firstKey, value);

    public TSelf Put2(EventValue value) => Put(secondKey, value);

    public TSelf Put12(EventValue value1, EventValue value2)
    {
        if (value1.Text is not null) Put1(value1);
        return value2.Text is null ? (TSelf)this : Put2(value2);
    }

    protected abstract void Store(string key, string? value);

    protected JsonObject WriteInto(JsonObject json)
    {
        foreach (var (key, value) in Values) json[key] = value;
        return json;
    }
}

/// <summary>A text, a whole number or a truth value, as the text that an event carries.</summary>
public readonly record struct EventValue(string? Text)
{
    public static implicit operator EventValue(string? text) => new(text);

    public static implicit operator EventValue(long number) => new(number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator EventValue(bool truth) => new(truth.ToString());
}
