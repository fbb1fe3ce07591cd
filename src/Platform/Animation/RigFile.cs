/*
 * Turns the JSON of a rig into the RigData that the game poses. Read parses the text; Build then
 * expands drawings into one entry per piece, resolves bone names to indices and hands each
 * animation the same lookup. Rest poses are converted here to y up, counter-clockwise and relative
 * to the parent, while key values keep the file's signs because RigAnimation.Apply subtracts Y and
 * Rotate.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>A rig as it is written: pixels of its drawing, y down, degrees clockwise.</summary>
internal sealed record RigFile(
    RigFile.BoneEntry[] Bones,
    Dictionary<string, RigFile.AnimationEntry>? Animations = null,
    Dictionary<string, Dictionary<string, string>>? Skins = null,
    float Scale = 1)
{
    private const string Root = "root";

    /// <summary>Read as strictly as all hand-written data, with a shape made when the game is built: reflection would hold up the start.</summary>
    private static readonly RigJson Json = new(new JsonSerializerOptions(Assets.StrictJson));

    private static readonly Dictionary<string, Ease> Eases = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["step"] = Ease.Step,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["back"] = Ease.OutBack,
    };

    public static RigFile Read(string text) => JsonSerializer.Deserialize(text, Json.RigFile) ?? throw new JsonException("the rig is null");

    public RigData Build(string name)
    {
        // The root goes in front because RigData ends its walk up the parents at index 0. Drawings
        // must be expanded before any lookup, so that a bone can name a piece as its parent.
        List<BoneEntry> entries = [new(Root), .. Bones.SelectMany(Expand)];
        int IndexOf(string bone) => entries.FindIndex(entry => entry.Name == bone) is >= 0 and var index
            ? index
            : throw new InvalidDataException($"there is no bone '{bone}'");

        // Gives a place in the whole drawing, not one relative to the parent. An explicit At wins
        // over the pivot of a drawing's piece; a bone with neither sits on its parent.
        Vector2 PlaceOf(BoneEntry bone) => bone switch
        {
            { At: [var x, var y] } => new Vector2(x, -y),
            { Sprite: { } sprite } when sprite.Contains('#') => Catalogue.Sprite(sprite).Pivot,
            { Name: Root } => Vector2.Zero,
            _ => PlaceOf(entries[IndexOf(bone.Parent)]),
        };

        // The offset is a plain difference of places: At [30, 40] under a parent at [10, 10] gives
        // (30, -40) - (10, -10) = (20, -30). The root is its own parent, so its offset is zero.
        var bones = entries.Select(entry => new Bone(
            entry.Name!,
            IndexOf(entry.Parent),
            entry.Sprite is null ? null : Catalogue.Sprite(entry.Sprite),
            new BonePose(PlaceOf(entry) - PlaceOf(entries[IndexOf(entry.Parent)]), -entry.Rotate, entry.RestScale, entry.Alpha),
            entry.Tint is null ? Colour.White : Colour.Parse(entry.Tint),
            entry.Additive));

        return new RigData(
            name,
            Scale,
            [.. bones],
            (Animations ?? []).ToDictionary(pair => pair.Key, pair => pair.Value.Build(pair.Key, IndexOf)),
            (Skins ?? []).ToDictionary(
                skin => skin.Key,
                IReadOnlyDictionary<int, Sprite> (skin) => skin.Value.ToDictionary(pair => IndexOf(pair.Key), pair => Catalogue.Sprite(pair.Value))));
    }

    /// <summary>
    /// Without a drawing, a nameless bone takes the last part of its sprite's address, so "a/b#arm"
    /// becomes "arm". With one, the pieces share the entry's other settings, and Parents is keyed
    /// by names without the prefix.
    /// </summary>
    private static IEnumerable<BoneEntry> Expand(BoneEntry entry) => entry.Drawing is null
        ? [entry.Name is null ? entry with { Name = entry.Sprite?.Split('#', '/')[^1] } : entry]
        : Catalogue.PiecesOf(entry.Drawing).Select(piece => entry with
        {
            Name = entry.Prefix + piece,
            Sprite = $"{entry.Drawing}#{piece}",
            Parent = entry.Parents?.GetValueOrDefault(piece) is { } parent ? PrefixedIfPiece(entry, parent) : entry.Parent,
        });

    /// <summary>
    /// A parent may be a sibling piece, which carries the prefix, or a bone from elsewhere, which
    /// is left as written.
    /// </summary>
    private static string PrefixedIfPiece(BoneEntry entry, string bone) =>
        Catalogue.PiecesOf(entry.Drawing!).Contains(bone) ? entry.Prefix + bone : bone;

    /// <summary>One bone, or with a drawing one for each of its pieces.</summary>
    internal sealed record BoneEntry(
        string? Name = null, string Parent = Root, string? Sprite = null, float[]? At = null, float Rotate = 0, JsonElement? Scale = null,
        float Alpha = 1, string? Tint = null, bool Additive = false,
        string? Drawing = null, string Prefix = "", Dictionary<string, string>? Parents = null)
    {
        /// <summary>
        /// A single number scales both axes, so 2 gives (2, 2); otherwise an array of x and y is
        /// expected.
        /// </summary>
        public Vector2 RestScale => Scale switch
        {
            null => Vector2.One,
            { ValueKind: JsonValueKind.Number } both => new Vector2(both.GetSingle()),
            { } pair => new Vector2(pair[0].GetSingle(), pair[1].GetSingle()),
        };
    }

    internal sealed record AnimationEntry(
        float Duration, Dictionary<string, Dictionary<string, JsonElement[][]>>? Keys = null, JsonElement[][]? Events = null)
    {
        /// <summary>
        /// An event past the end is pulled back to it: 1.2 in an animation of length 1 fires at 1.
        /// Channel names ignore case, and an unknown one throws.
        /// </summary>
        public RigAnimation Build(string name, Func<string, int> indexOf) => new(
            name,
            Duration > 0 ? Duration : throw new InvalidDataException($"the animation '{name}' has no duration"),
            [
                .. from bone in Keys ?? []
                   from channel in bone.Value
                   select new KeyTrack(indexOf(bone.Key), Enum.Parse<BoneChannel>(channel.Key, ignoreCase: true), [.. channel.Value.Select(Key)]),
            ],
            [.. (Events ?? []).Select(mark => new RigEvent(MathF.Min(mark[0].GetSingle(), Duration), mark[1].GetString()!)).OrderBy(mark => mark.Time)]);

        /// <summary>
        /// A row is time, value and optionally an ease. Rows must be written in rising time, since
        /// KeyTrack.At scans them in order and they are not sorted here.
        /// </summary>
        private static KeyFrame Key(JsonElement[] key) =>
            new(key[0].GetSingle(), key[1].GetSingle(), Eases[key.Length > 2 ? key[2].GetString()! : "smooth"]);
    }
}

[JsonSerializable(typeof(RigFile))]
internal sealed partial class RigJson : JsonSerializerContext;
