using Master;
using Row = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Language2;

/// <summary>The table of texts: a row for each key, and a column for each language.</summary>
internal sealed class LanguageTable
{
    private readonly Dictionary<string, Row> rows = [];

    public LanguageTable()
    {
        foreach (var row in SJsonMeta.Load<List<Row>>("language_config") ?? [])
        {
            if (row.GetValueOrDefault(LanguageMgr.TextKey) is not { } keys || string.IsNullOrWhiteSpace(keys)) continue;
            foreach (var key in keys.Split(LanguageMgr.Spilit)) rows[key] = row;
        }

        Languages = Find(LanguageMgr.LanguageName) is { } names
            ? new Row(names.Where(column => column.Key != LanguageMgr.TextKey))
            : new Row { [LanguageMgr.DefaultLanguageKey] = "English" };
        Groups = rows.Keys.Where(key => key.Split('.', 2) is [_, not ""]).ToLookup(key => key[..key.IndexOf('.')]);
        if (Util.IsLog) ReportGaps();
    }

    /// <summary>The display name of each language, by its key.</summary>
    public Row Languages { get; }

    /// <summary>The keys of the form "group.path", by group.</summary>
    public ILookup<string, string> Groups { get; }

    public IReadOnlyDictionary<string, string>? Find(string key) => rows.GetValueOrDefault(key);

    public string? Text(string key, string language) => Find(key)?.GetValueOrDefault(language);

    private void ReportGaps()
    {
        foreach (var (key, row) in rows.Where(entry => entry.Key != LanguageMgr.TextFont))
        {
            foreach (var language in Languages.Keys.Except(row.Keys)) Log.Error($"LoadLanguageConfigError:{key}, miss:{language}");
        }
    }
}
