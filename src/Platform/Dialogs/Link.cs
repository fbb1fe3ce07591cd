namespace Platform.Dialogs;

/// <summary>Makes a piece of a longer text clickable, and names where it leads.</summary>
public sealed class Link(string target) : Button
{
    public string Target => target;
}
