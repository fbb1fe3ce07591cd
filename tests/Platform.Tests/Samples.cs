namespace Platform.Tests;

/// <summary>Art with round numbers, which needs no baking.</summary>
internal static class Samples
{
    private static readonly Rect Square = Rect.Around(Vector2.Zero, new Vector2(100));

    /// <summary>One world unit wide and high.</summary>
    public static Sprite Sprite { get; } =
        new("square", new AtlasPage(0, "", 128, 128), new Rect(Vector2.Zero, Vector2.One), Square, Square, default, null);

    /// <summary>Every character is 10 wide, and every line 20 high.</summary>
    public static TextStyle Style { get; } = new(new Font("", 1, 0, 1, new Dictionary<int, float>()), 10, Colour.White) { LineHeight = 2 };

    public static RigData Rig { get; } = new(
        "rig",
        1,
        [new Bone("root", 0, Sprite, new BonePose(default, 0, Vector2.One, 1), Colour.White, Additive: false)],
        new Dictionary<string, RigAnimation>
        {
            ["idle"] = new("idle", 1, [new KeyTrack(0, BoneChannel.Rotate, [new(0, 0, Ease.Linear), new(1, 90, Ease.Linear)])], []),
            ["die"] = new("die", 1, [], [new(0, "start"), new(0.3f, "burst"), new(1, "end")]),
        },
        new Dictionary<string, IReadOnlyDictionary<int, Sprite>>());
}
