namespace Platform.Dialogs;

/// <summary>Fills its widget's box with its tint.</summary>
public sealed class Block : Visual
{
    // The middle of the blank only, because its edges blend with what lies beside it on the page.
    private static readonly Rect Middle = Rect.Around(Edge.Centre, new Vector2(0.25f));

    private Sprite? blank;

    protected internal override void Draw(in Brush brush) =>
        brush.Part(blank ??= DialogKit.Current.Blank, Middle, ((Widget)Node).Box, Tint, Additive);
}
