namespace Platform.Dialogs;

/// <summary>A named switch between the looks of its widget. It starts on the first of its pages.</summary>
public sealed class Controller(string name, params string[] pages) : Component
{
    private Action<string>? apply;

    public string Name => name;

    /// <summary>A page that it lacks is ignored.</summary>
    public string Page
    {
        get;
        set
        {
            if (value != field && pages.Contains(value)) Select(out field, value);
        }
    } = pages[0];

    /// <summary>Shows these nodes on that page only.</summary>
    public Controller Showing(string page, params Node[] nodes) =>
        Applying(selected => Array.ForEach(nodes, node => node.Show(selected == page)));

    /// <summary>Calls back with the page, now and whenever it changes.</summary>
    public Controller Applying(Action<string> look)
    {
        apply += look;
        look(Page);
        return this;
    }

    private void Select(out string selected, string page)
    {
        selected = page;
        apply?.Invoke(page);
    }
}
