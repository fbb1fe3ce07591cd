using Platform.Dialogs;

namespace Master;

/// <summary>Finds the parts of a widget by name and remembers them. A name that is not there gives a node that does nothing.</summary>
public sealed class SNameTree(Widget? widget)
{
    private readonly Dictionary<string, SNameTree> children = [];

    public Widget? owner
    {
        get => widget;
        set
        {
            if (value != widget) children.Clear();
            widget = value;
        }
    }

    public Widget? asObject => widget;

    /// <summary>The widget, when it is one that holds others.</summary>
    public Widget? asCom => widget is Pane or { FirstChild: not null } || asList is not null ? widget : null;

    /// <summary>The widget, when it has a part "title".</summary>
    public Widget? asLabel => widget?.Child("title") is null ? null : widget;

    /// <summary>The widget, when it is a text or holds links.</summary>
    public Widget? asRichTextField => asTextField is not null || widget?.GetAllBelow<Link>().Any() == true ? widget : null;

    public Image? asImage => widget?.Get<Image>();
    public Button? asButton => widget?.Get<Button>();
    public Label? asTextField => widget?.Get<Label>();
    public TextInput? asTextInput => widget?.Get<TextInput>();
    public Loader? asLoader => widget?.Get<Loader>();
    public ItemList? asList => widget?.Get<ItemList>();
    public Block? asGraph => widget?.Get<Block>();
    public Layout? asGroup => widget?.Get<Layout>();

    /// <summary>A bar is an image that is filled in part.</summary>
    public Image? asProgress => asImage;

    public Rig? asMovieClip => widget?.Get<Rig>();
    public Rig? asLoader3D => asMovieClip;

    // No widget is of these kinds: the toolkit has no sliders, drop-down lists or trees.
    public Widget? asSlider => null;
    public Widget? asComboBox => null;
    public Widget? asTree => null;
    public Widget? treeNode => null;

    public string text
    {
        get => widget?.Text ?? "";
        set => widget?.Text = value;
    }

    public string icon
    {
        get => widget?.Icon ?? "";
        set => widget?.Icon = value;
    }

    public bool visible
    {
        get => widget?.IsShown ?? false;
        set => widget?.Show(value);
    }

    public bool touchable
    {
        get => widget?.IsTouchable ?? false;
        set => widget?.IsTouchable = value;
    }

    public bool grayed
    {
        get => widget?.IsGreyed ?? false;
        set => widget?.IsGreyed = value;
    }

    /// <summary>The part of that name, or in a list the item of that number. None when the widget has no parts at all.</summary>
    public SNameTree? this[string name]
    {
        get
        {
            if (children.TryGetValue(name, out var known)) return known;
            if (asCom is { } holder) return children[name] = new SNameTree(holder.Child(name) ?? ItemNumbered(name));
            Log.Error($"SNameTree: the owner is not a component: {widget?.Name}");
            return null;
        }
    }

    public Tween RunTween(tw.TWAction tween) => widget is null ? default : tw.RunTween(widget, tween);

    public Tween RunTweenX(tw.TWAction tween) => widget is null ? default : tw.RunTweenX(widget, tween);

    public void StopAllTween()
    {
        if (widget is not null) tw.StopAllTween(widget);
    }

    private Widget? ItemNumbered(string name) =>
        int.TryParse(name, out var index) ? asList?.Items.ElementAtOrDefault(index) : null;
}
