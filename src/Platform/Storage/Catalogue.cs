using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>The shipped sprites, rigs, fonts and clips by name. They never change, so every world shares them.</summary>
/// <remarks>A name that is not there gives something that shows and sounds as nothing, and is listed in <see cref="Problems"/>.</remarks>
public static partial class Catalogue
{
    /// <summary>
    /// Only an absent file gives empty tables. One that cannot be parsed throws, and the Lazy
    /// throws the same exception again at each later use.
    /// </summary>
    private static readonly Lazy<ArtFile> Art = new(() => Baked<ArtFile>("art.json") ?? new ArtFile([], [], []));
    private static readonly Lazy<Dictionary<string, FontEntry>> FontEntries = new(() => Baked<Dictionary<string, FontEntry>>("fonts.json") ?? []);
    private static readonly Lazy<Dictionary<string, ClipEntry>> ClipEntries = new(() => Baked<Dictionary<string, ClipEntry>>("sounds.json") ?? []);
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    private static readonly ConcurrentDictionary<string, RigData> Rigs = new();
    private static readonly ConcurrentDictionary<string, Font> Fonts = new();
    private static readonly ConcurrentDictionary<string, Clip> Clips = new();
    /// <summary>
    /// May hold a problem twice, because GetOrAdd can run its factory on two threads that ask for
    /// the same name at once; Problems therefore filters repeats.
    /// </summary>
    private static readonly ConcurrentQueue<string> Found = new();

    public static string BakedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "baked");
    public static string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static IReadOnlyList<AtlasPage> Pages => Art.Value.AtlasPages;
    public static IEnumerable<string> SpriteNames => Art.Value.Sprites.Keys;
    public static IEnumerable<string> ClipNames => ClipEntries.Value.Keys;
    /// <summary>
    /// Walks the folder anew on each call. A rig in a subfolder is named like "a/b", which Rig
    /// joins back into a path.
    /// </summary>
    public static IEnumerable<string> RigNames => Assets.NamesIn(Path.Combine(AssetFolder, "rigs"));

    /// <summary>What was asked for so far and was missing or bad.</summary>
    public static IEnumerable<string> Problems => Found.Distinct();

    public static Sprite Sprite(string name) => Sprites.GetOrAdd(name, static name => Art.Value.Sprites.TryGetValue(name, out var entry)
        ? entry.Build(name, Pages[entry.Page])
        : Missing($"sprite {name}: not baked", new Sprite(name, null, default, default, Rect.Around(default, Vector2.One), default, null)));

    public static Font Font(string name) => Fonts.GetOrAdd(name, static name => FontEntries.Value.TryGetValue(name, out var entry)
        ? new Font(name, entry.Ascent, entry.Descent, entry.CapHeight, entry.Advances)
        : Missing($"font {name}: not baked", new Font(name, 1, 0.2f, 0.7f, new Dictionary<int, float>())));

    public static Clip Clip(string name) => Clips.GetOrAdd(name, static name => ClipEntries.Value.TryGetValue(name, out var entry)
        ? new Clip(name, entry.Seconds, entry.Priority)
        : Missing($"clip {name}: not baked", new Clip(name, 0, 0)));

    public static RigData Rig(string name) => Rigs.GetOrAdd(name, static name =>
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(AssetFolder, "rigs", name + ".json"));
            return RigFile.Read(text).Build(name);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // An unreadable file and a failed build both end here, with a rig built from an empty
            // list.
            return Missing($"rig {name}: {fault.Message}", new RigFile([]).Build(name));
        }
    });

    /// <summary>Reads every rig side by side on other threads, so that building the scene finds them read.</summary>
    public static Task ReadRigsAhead() => Task.Run(() => Parallel.ForEach(RigNames, name => Rig(name)));

    /// <summary>
    /// Throws where the public lookups stand in; within a rig's build, that makes the whole rig a
    /// recorded problem.
    /// </summary>
    internal static string[] PiecesOf(string drawing) =>
        Art.Value.Drawings.GetValueOrDefault(drawing) ?? throw new InvalidDataException($"there is no cut drawing '{drawing}'");

    private static T Missing<T>(string problem, T standIn)
    {
        Found.Enqueue(problem);
        Log.Error(problem);
        return standIn;
    }

    /// <summary>
    /// T must be one of the types registered on BakedJson, or deserializing throws.
    /// </summary>
    private static T? Baked<T>(string file) => Path.Combine(BakedFolder, file) is var path && File.Exists(path)
        ? (T?)JsonSerializer.Deserialize(File.ReadAllBytes(path), typeof(T), BakedJson.Default)
        : default;

    private sealed record ArtFile(PageEntry[] Pages, Dictionary<string, SpriteEntry> Sprites, Dictionary<string, string[]> Drawings)
    {
        /// <summary>
        /// A page's position in the file becomes its index, and SpriteEntry.Page refers to it, so
        /// the order must be kept.
        /// </summary>
        internal AtlasPage[] AtlasPages { get; } = [.. Pages.Select((page, i) => new AtlasPage(i, page.File, page.Width, page.Height) { IsFirst = page.First })];
    }

    private sealed record PageEntry(string File, int Width, int Height, bool First);

    private sealed record FontEntry(float Ascent, float Descent, float CapHeight, Dictionary<int, float> Advances);

    private sealed record ClipEntry(float Seconds, int Priority);

    /// <summary>Rectangles are left, top, width and height, y down.</summary>
    private sealed record SpriteEntry(int Page, float[] Source, float[] Bounds, float[] Frame, float[] Pivot, float[]? Slice)
    {
        public Sprite Build(string name, AtlasPage page)
        {
            var size = new Vector2(page.Width, page.Height);
            // Divides pixels by the page size, still y down, with the lower left corner first. On
            // a page of 100 by 200, a source of 10, 20, 30, 40 gives (0.1, 0.3) and (0.4, 0.1).
            var texture = new Rect(new Vector2(Source[0], Source[1] + Source[3]) / size, new Vector2(Source[0] + Source[2], Source[1]) / size);
            return new Sprite(name, page, texture, YUp(Bounds), YUp(Frame), new(Pivot[0], -Pivot[1]), Slice is null ? null : new Vector4(Slice));
        }

        /// <summary>
        /// Negating y swaps top and bottom, so the lower edge becomes the minimum: 1, 2, 3, 4 gives
        /// (1, -6) to (4, -2).
        /// </summary>
        private static Rect YUp(float[] box) => new(new(box[0], -box[1] - box[3]), new(box[0] + box[2], -box[1]));
    }

    /// <summary>The baked files' shapes, made when the game is built: they read at once, where reflection would hold up the start.</summary>
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(ArtFile))]
    [JsonSerializable(typeof(Dictionary<string, FontEntry>))]
    [JsonSerializable(typeof(Dictionary<string, ClipEntry>))]
    private sealed partial class BakedJson : JsonSerializerContext;
}
