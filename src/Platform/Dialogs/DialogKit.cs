namespace Platform.Dialogs;

/// <summary>What content gives the dialogs' toolkit, as a service of the world.</summary>
/// <param name="DrawOrder">Of the stage: above the game's own widgets.</param>
/// <param name="Blank">Plain white, for filled rectangles.</param>
/// <param name="Text">The look of text that code makes. Its font is the default font.</param>
/// <param name="Packages">Those that can be loaded.</param>
public sealed record DialogKit(int DrawOrder, Sprite Blank, TextStyle Text, IReadOnlyList<Package> Packages)
{
    /// <summary>What a click sounds like at this moment, if anything.</summary>
    public Func<Clip?>? ClickSound { get; init; }

    public static DialogKit Current => Service.Get<DialogKit>();
}
