namespace Platform.Dialogs;

/// <summary>What the dialogs' toolkit needs of a component that is typed into.</summary>
public interface ITextInput
{
    string Text { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    string Prompt { get; set; }
}
