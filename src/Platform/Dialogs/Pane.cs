namespace Platform.Dialogs;

/// <summary>A widget that is one piece of a dialog: the names of the widgets inside it are its own affair.</summary>
public class Pane(string name = "Pane") : Widget(name)
{
    /// <summary>The package item that it was made from.</summary>
    public string? Address { get; internal set; }

    /// <summary>Keeps it in front of the siblings that have a lower one.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            (Parent as Widget)?.AddChild(this);
        }
    }

    /// <summary>Holds one widget and is as large as that; along an axis on which that stretches, the pane does too.</summary>
    public void Enclose(Widget body)
    {
        if (Get<Layout>() is null) Add(new Stack(Axes.Y, 0));
        Stretch = body.Stretch;
        body.IgnoresLayout = Stretch.HasFlag(Axes.Y);
        body.SetParent(this);
    }
}
