using System.Text.Json;

namespace Master;

/// <summary>Reads the shipped JSON tables.</summary>
public static class SJsonMeta
{
    public static T? Load<T>(string path) where T : class => LoadOrigin<T>(path, out _);

    /// <param name="originData">The table's text; empty when it is missing.</param>
    public static T? LoadOrigin<T>(string path, out string originData) where T : class
    {
        var asset = LoadManager.LoadJsonMetaText(path);
        originData = asset?.Text ?? "";
        if (asset is not null) return LoadData<T>(originData);
        Log.Info("Not Found Json File:" + path);
        return null;
    }

    public static T? LoadData<T>(string text) where T : class => JsonSerializer.Deserialize<T>(text, StoredText.Json);
}
