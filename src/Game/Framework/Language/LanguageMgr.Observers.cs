using Master;
using Platform.Dialogs;

namespace Language2;

// A widget is translated when what it was designed to show is a key of the table, or when a key names its path.
public sealed partial class LanguageMgr
{
    private readonly Dictionary<Widget, ConfigItem> observers = [];
    private Widget? mainScene;

    public string InitDefaultFont => DialogKit.Current.Text.Font.Name;

    /// <summary>Translates everything inside a widget, now and at every change of language.</summary>
    public static void AddObserver(Widget? obj, bool isMainScene = false)
    {
        if (obj is null or { IsDestroyed: true }) return;
        Instance.Register(obj);
        Instance.RefreshTexts();
        Instance.RefreshDefaultFont();
        Instance.RefreshFont(obj);
        if (isMainScene) Instance.mainScene = obj;
    }

    public static void RemoveObserver(Widget obj) => Instance.observers.Remove(obj);

    /// <summary>Gives the default font to every label inside a widget that is set in the default font of any language.</summary>
    public void RefreshFont(Widget obj)
    {
        var defaults = (table.Find(TextFont)?.Values ?? []).Append(InitDefaultFont).Except([Stage.Root.DefaultFont]).ToList();
        foreach (var label in obj.GetAllBelow<Label>().Where(label => defaults.Contains(label.Style.Font.Name)))
        {
            label.Style = label.Style with { Font = Stage.Root.DefaultFont };
        }
    }

    private static string? DesignedText(Widget widget) =>
        widget.Get<TextInput>()?.Prompt ?? widget.Get<Label>()?.Text ?? widget.Get<Loader>()?.Address;

    private static void Write(Widget widget, string value)
    {
        if (widget.Get<TextInput>() is { } input) input.Prompt = value;
        else if (widget.Get<Loader>() is { } loader) loader.Address = value;
        else widget.Text = value;
    }

    private void Register(Widget holder)
    {
        var itemName = (holder as Pane)?.Address?.Split('/')[^1];
        foreach (var key in table.Groups[holder.Name].Concat(table.Groups[itemName ?? holder.Name]))
        {
            if (holder.ChildAt(key[(key.IndexOf('.') + 1)..]) is { } named && named.Get<Label>() is not null) Observe(named, key);
        }

        foreach (var child in holder.Children.OfType<Widget>())
        {
            if (DesignedText(child) is { } designed) Observe(child, designed);

            // What the player has typed is not ours to translate.
            if (child.Get<TextInput>() is null) Register(child);
        }
    }

    private void Observe(Widget widget, string key)
    {
        if (table.Find(key) is { } row && observers.TryAdd(widget, new ConfigItem(row))) widget.OnRemoved(() => observers.Remove(widget));
    }

    private void RefreshTexts()
    {
        var language = curLanguageKey;
        foreach (var (widget, item) in observers.ToList())
        {
            if (item.currentKey == language || !item.config.TryGetValue(language, out var value)) continue;
            item.currentKey = language;
            if (!string.IsNullOrEmpty(value)) Write(widget, value);
        }
    }

    private void RefreshDefaultFont()
    {
        var wanted = table.Text(TextFont, languageKey) is { Length: > 0 } font ? font : InitDefaultFont;
        if (wanted == Stage.Root.DefaultFont) return;
        Stage.Root.DefaultFont = wanted;
        if (mainScene is { IsDestroyed: false }) RefreshFont(mainScene);
        RefreshFont(Stage.Root);
        Util.LogDebug("LanguageMgr 刷新默认字体=" + wanted);
    }

    private sealed record ConfigItem(IReadOnlyDictionary<string, string> config)
    {
        /// <summary>The language that was last applied.</summary>
        public string currentKey { get; set; } = "";
    }
}
