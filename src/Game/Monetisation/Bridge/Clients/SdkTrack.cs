/*
 * Collects an event's values and sends them to the host as one JSON object under the TRACK key,
 * with src as the number. Track512("x", "a", 3, null) followed by Commit sends eventName "x",
 * eb_key1 "a" and eb_key2 "3".
 */
using sdk.bridge;
using KeyValues = System.Collections.Generic.IReadOnlyDictionary<string, string?>;

namespace sdk;

/// <summary>An event for the host's tracker. A key can be put once; putting no value takes it out again.</summary>
public sealed class SdkTrack(int src, string name) : EventValues<SdkTrack>(EbKey1, EbKey2)
{
    public const string EbKey1 = "eb_key1";
    public const string EbKey2 = "eb_key2";
    public const string EVENT_NAME = "eventName";

    /// <summary>
    /// The dictionary is put last, so a null under eb_key1 in it removes value1, and a text there
    /// throws if value1 was put.
    /// </summary>
    public static SdkTrack Track512(string name, EventValue value1, EventValue value2, KeyValues? keyValues) =>
        new SdkTrack(512, name).Put12(value1, value2).Put(keyValues);

    public static SdkTrack Track513(string name, EventValue value1, EventValue value2, KeyValues? keyValues) =>
        new SdkTrack(513, name).Put12(value1, value2).Put(keyValues);

    public static void Track512Commit(string name, EventValue value1, EventValue value2, KeyValues? keyValues) =>
        Track512(name, value1, value2, keyValues).Commit();

    public static void Track513Commit(string name, EventValue value1, EventValue value2, KeyValues? keyValues) =>
        Track513(name, value1, value2, keyValues).Commit();

    /// <summary>
    /// The name is written first, so a value stored under eventName replaces it.
    /// </summary>
    public void Commit() => Mgr.Do(SdkConst.TRACK, src, false, WriteInto(new() { [EVENT_NAME] = name }).ToJsonString());

    protected override void Store(string key, string? value)
    {
        // Add throws ArgumentException on a key that is already present, where the indexer would
        // overwrite it.
        if (value is null) Values.Remove(key);
        else Values.Add(key, value);
    }
}
