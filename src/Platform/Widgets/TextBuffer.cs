using System.Globalization;

namespace Platform;

/// <summary>One line of text being edited, with its caret and selection.</summary>
internal sealed class TextBuffer
{
    /// <summary>The end of the selection that stays while the caret moves.</summary>
    private int anchor;

    public string Text
    {
        get;
        set => (field, Caret, anchor) = (value, value.Length, value.Length);
    } = "";

    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;

    /// <summary>Where the caret can stand: never inside a surrogate pair, or between a letter and its accent.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void MoveTo(int index, bool selecting) => (Caret, anchor) = (index, selecting ? anchor : index);

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public int Before(bool wholeWord) => Stops.LastOrDefault(stop => stop < Caret && (!wholeWord || IsWordStart(stop)));

    public int After(bool wholeWord) => Stops.FirstOrDefault(stop => stop > Caret && (!wholeWord || IsWordStart(stop)), Text.Length);

    /// <summary>Replaces the selection with as much of the text as there is room for.</summary>
    public void Insert(string inserted, int maxLength)
    {
        var room = Math.Max(0, maxLength - Text.Length + SelectionEnd - SelectionStart);
        if (inserted.Length > room) inserted = inserted[..StringInfo.ParseCombiningCharacters(inserted).Last(stop => stop <= room)];
        var caret = SelectionStart + inserted.Length;
        Text = Text[..SelectionStart] + inserted + Text[SelectionEnd..];
        MoveTo(caret, selecting: false);
    }

    /// <summary>Deletes the selection; without one, from the caret to the index.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection) MoveTo(index, selecting: true);
        Insert("", int.MaxValue);
    }

    private bool IsWordStart(int index) =>
        index > 0 && index < Text.Length && char.IsLetterOrDigit(Text[index]) && !char.IsLetterOrDigit(Text[index - 1]);
}
