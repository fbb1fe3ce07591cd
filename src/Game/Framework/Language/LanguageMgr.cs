/*
 * Holds the current language key, looks texts up in the table and spreads a change of language.
 * The key starts from the saved preference and is checked against the table whenever
 * curLanguageKey is read; one the table lacks is replaced through ChooseFirst. The setter and
 * ChooseFirst both end in ChangeTo, which saves the key, refreshes the font and the observed
 * widgets, and then calls the listeners.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Framework;
using Master;
using Platform.Dialogs;
using sdk;

namespace Language2;

/// <summary>The language of the dialogs: chosen once from the store or the device, and changed at will.</summary>
public sealed partial class LanguageMgr
{
    public const string TAG = "LanguagePresenter";
    /// <summary>
    /// Parts the keys that share one row: "a#b" in the textKey column makes both a and b lead to
    /// it.
    /// </summary>
    public const char Spilit = '#';
    public const string TextFont = "textFont";
    /// <summary>
    /// The row with this key decides which languages are supported: each of its columns but textKey
    /// is one.
    /// </summary>
    public const string LanguageName = "languageName";
    public const string TextKey = "textKey";
    public const string SaveKey = "LanguageMgr_languageKey";
    public const string DefaultLanguageKey = "en";

    private static readonly WorldStatic<LanguageMgr> Current = new(() => new LanguageMgr());

    private readonly LanguageTable table = new();
    private string languageKey = PlayerPrefsMgr.GetString(SaveKey);
    private Pane? testButton;

    private LanguageMgr()
    {
    }

    public enum EventType
    {
        OnLanguageChange,
    }

    public static LanguageMgr Instance => Current.Value;

    /// <summary>The display name of each language, by its key, in the order of the table.</summary>
    public static IReadOnlyDictionary<string, string> supportTypes => Instance.table.Languages;

    /// <summary>A language that the table lacks is refused.</summary>
    public static string curLanguageKey
    {
        // Reading can change the language: an unsupported key sends this through ChooseFirst,
        // which may save, refresh and call listeners.
        get => supportTypes.ContainsKey(Instance.languageKey) ? Instance.languageKey : Instance.ChooseFirst();
        set
        {
            if (value == Instance.languageKey) return;
            if (!supportTypes.ContainsKey(value))
            {
                Log.Error("GameLanguage This language is not supported: " + value);
                return;
            }

            Util.LogDebug(TAG, "GameLanguage change --> " + value);
            Instance.ChangeTo(value);
        }
    }

    public Listener listener { get; } = new();
    public string curLanguageName => supportTypes.GetValueOrDefault(curLanguageKey, "");
    /// <summary>
    /// Looks for "ar" anywhere in the key in either case, so "ar" and "AR-eg" both count.
    /// </summary>
    public bool IsRTLText => curLanguageKey.Contains("ar", StringComparison.OrdinalIgnoreCase);

    /// <summary>The text of a key, or the key itself when it has none.</summary>
    public static string GetLanguageText(string key)
    {
        if (Instance.GetTextByKey(key, out var text)) return text;
        Log.Warning($"There is no such text，key={key}，_languageKey={curLanguageKey}");
        return key;
    }

    public static void SwitchLanguage_Test()
    {
        var keys = supportTypes.Keys.ToList();
        // Wraps round: with three languages, index 2 leads to 3 % 3 = 0. A key not in the list has
        // index -1 and leads to the first.
        curLanguageKey = keys[(keys.IndexOf(curLanguageKey) + 1) % keys.Count];
    }

    /// <summary>
    /// A blank key fails without a search. There is no fallback to another language, and an empty
    /// text in the table counts as found.
    /// </summary>
    public bool GetTextByKey(string? textKey, [NotNullWhen(true)] out string? result) =>
        (result = string.IsNullOrWhiteSpace(textKey) ? null : table.Text(textKey, curLanguageKey)) is not null;

    public void SetText(Label textField, string? textKey)
    {
        textField.Widget.Text = GetTextByKey(textKey, out var text) ? text : textKey ?? "";
        // Moves only text aligned to the left edge; centred text stays.
        if (IsRTLText && textField.Align.X == 0) textField.Align = textField.Align with { X = 1 };
    }

    /// <summary>In test mode, puts a button on the stage that steps through the languages.</summary>
    public void InitTestModeBtn()
    {
        if (!Util.IsTestMode || testButton is not null)
        {
            Util.LogDebug("InitTestModeBtn", Util.IsTestMode ? "有按钮存在-不再创建" : "测试模式没开-不创建按钮");
            return;
        }

        // Assigned before Caption runs, since Caption writes to this field. The button also serves
        // as the owner key of its listener.
        testButton = STopUILayer.instance.AddTestButton("LanguageTest", SwitchLanguage_Test).Docked(Edge.BottomRight);
        Caption();
        listener.OnLanguageChange(testButton, Caption);

        void Caption() => testButton.Text = "语言=" + curLanguageKey;
    }

    private string ChooseFirst()
    {
        // Lower-cased because the lookup minds case: "EN" from the device matches the table's
        // "en".
        var device = Sdk.GetSysLanguageCode()?.ToLowerInvariant() ?? "";
        var (key, source) = supportTypes.ContainsKey(device) ? (device, "Device") : (DefaultLanguageKey, "Default");
        // Ends a loop when the table lacks "en" too: ChangeTo refreshes the texts, which reads
        // curLanguageKey and comes back here with the key already set.
        if (key == languageKey) return key;
        ChangeTo(key);
        Util.LogDebug(TAG, "GameLanguage First Set --> " + key, "Type=" + source);
        return key;
    }

    private void ChangeTo(string key)
    {
        // The key is set first because both refreshes read it, and listeners come last so that
        // they find the new language in place. The caller answers for the key being supported.
        PlayerPrefsMgr.SetString(SaveKey, languageKey = key);
        PlayerPrefsMgr.Save();
        RefreshDefaultFont();
        RefreshTexts();
        listener.EmitEvent(EventType.OnLanguageChange);
    }

    /// <summary>Tells when the language has changed.</summary>
    public sealed class Listener : SEventDispatch<EventType>
    {
        public void OnLanguageChange(object objKey, Action callback) => Add(objKey, EventType.OnLanguageChange, callback);
    }
}
