namespace Platform;

/// <summary>A button that is on or off, and shows a mark while it is on.</summary>
public sealed class Toggle(Node mark, Action<bool> changed) : Button
{
    public bool IsOn
    {
        get => mark.IsShown;
        set => mark.Show(value);
    }

    protected override void Click() => changed(IsOn = !IsOn);
}
