namespace Platform;

/// <summary>Makes the widgets that a <see cref="Gui"/> shows, in the game's look.</summary>
public interface IControlMaker
{
    Widget Box(string title, int fontSize);

    /// <summary>A widget with a <see cref="Platform.Label"/>.</summary>
    Widget Label(int fontSize);

    Widget Button(string caption, int fontSize, Action clicked);

    /// <summary>A widget with a <see cref="Platform.Toggle"/> on it or below it.</summary>
    Widget Toggle(string caption, int fontSize, Action<bool> changed);

    /// <summary>A widget with a <see cref="TextInput"/> on it or below it.</summary>
    Widget TextField(int fontSize);
}

/// <summary>A component that describes its controls anew in every frame, to the <see cref="Gui"/> on its node.</summary>
public interface IHasGui
{
    void DescribeControls(Gui gui);
}
