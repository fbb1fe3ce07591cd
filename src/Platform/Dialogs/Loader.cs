namespace Platform.Dialogs;

/// <summary>Shows the picture or pane at an address in its widget's box.</summary>
public sealed class Loader : Component
{
    /// <summary>What it shows; none while the address leads nowhere.</summary>
    public Widget? Content { get; private set; }

    public string Address
    {
        get;
        set
        {
            field = value;
            Content?.Destroy();
            Content = Packages.PictureAt(value) is { } sprite ? new Widget("Picture").With(new Image(sprite)) : Packages.Create(value);
            Content?.Filling().SetParent(Node);
        }
    } = "";
}
