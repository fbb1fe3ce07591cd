namespace Platform.Services;

/// <summary>Shows modal sheets in the game's look for code that knows no layout: stand-ins and the host.</summary>
public interface ISheets
{
    void Open(Sheet sheet);
}

public enum ChoiceKind
{
    Plain,
    Confirm,
}

/// <summary>A button of a sheet. Choosing it closes the sheet.</summary>
public sealed record SheetChoice(string Caption, Action? Chosen = null, ChoiceKind Kind = ChoiceKind.Plain);

/// <summary>A title, a few lines and buttons, above everything else. Its owner may change it, or close it, while it is up.</summary>
public sealed class Sheet(string title, string message, params IReadOnlyList<SheetChoice> choices)
{
    public string Title => title;
    public string Message => message;
    public IReadOnlyList<SheetChoice> Choices => choices;

    /// <summary>A short line in large letters, such as a price or the seconds left.</summary>
    public string? Headline { get; set; }

    /// <summary>0 to 1 when the sheet has a bar.</summary>
    public float? Progress { get; set; }

    public bool IsClosed { get; private set; }

    public void Close() => IsClosed = true;
}
