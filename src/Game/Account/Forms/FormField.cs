/*
 * Ties an input to its rule and keeps the wrong mark in the frame's "state" controller, not in a
 * field of its own. Typing leads to ShowChange, which restyles alone; Commit also judges the text,
 * so a mark does not appear in mid-word.
 */
using Platform.Dialogs;

namespace UserLogin;

/// <summary>One input of a form, in the frame that shows whether its text keeps to the rule.</summary>
internal sealed record FormField(Widget Frame, TextInput Input, Func<string, bool> Rule)
{
    public bool IsMarkedWrong
    {
        get => LoginUIManager.IsControllerPage(Frame, "state", "no");
        set => LoginUIManager.ApplyControllerPage(Frame, "state", value ? "no" : "ok");
    }

    public bool IsValid => Rule(Input.Text);

    private bool IsBlank => string.IsNullOrWhiteSpace(Input.Text);

    public void ShowChange(Colour colour)
    {
        Input.Style = Input.Style.In(colour);
        Input.Node.Opacity = IsBlank ? LoginUIManager.GRAY_ALPHA : 1;
    }

    public void Commit(Colour colour)
    {
        // Turns text of spaces alone, such as "  ", into "" before the rule sees it.
        if (IsBlank) Input.Text = "";
        ShowChange(colour);
        IsMarkedWrong = !IsValid;
    }

    public void BindViewButton() => Frame.Child("viewBtn")?.OnClick(() => Input.IsMasked = !Input.IsMasked);
}
