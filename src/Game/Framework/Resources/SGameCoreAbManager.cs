using Game.Framework;

namespace Master;

/// <summary>A configuration record with versions.</summary>
public interface ISGameCoreVersion
{
    int GetVersion();

    int GetSubVersion();

    /// <summary>The oldest built-in sub-version that this record may overlay.</summary>
    int GetMinSubVersion();
}

/// <summary>Keeps an overlay of the built-in configuration, for as long as it suits the version that the player began with.</summary>
/// <remarks>An overlay's JSON text is handed back only when the overlay is used.</remarks>
public static class SGameCoreAbManager
{
    private const string VersionKey = "PlayCoreDataVersion";
    private const string OverlayKey = "AbGameCoreData";

    public static int GetGameCoreVersion() => PlayerPrefsMgr.GetInt(VersionKey);

    /// <summary>Pins the version that the player plays with, unless one is pinned.</summary>
    public static void SaveGameCoreVersion<T>(T coreConfig) where T : ISGameCoreVersion
    {
        if (GetGameCoreVersion() == 0)
        {
            PlayerPrefsMgr.SetInt(VersionKey, coreConfig.GetVersion());
            PlayerPrefsMgr.Save();
        }

        Note("TagGameCoreVersion, PlayCoreDataVersion:" + GetGameCoreVersion());
    }

    /// <summary>Takes and stores an overlay from outside when it is a newer form of the version played.</summary>
    public static T UpdateAbGameCoreData<T>(T coreConfig, string? adGameCoreStr, out string? originData) where T : class, ISGameCoreVersion
    {
        originData = null;
        if (Decode<T>(adGameCoreStr, "ab game_core_data is empty") is not var (overlay, json)) return coreConfig;
        var played = GetGameCoreVersion();
        if (played == 0) Note("playVersion is 0 force set to ab version:" + (played = overlay.GetVersion()));
        if (played != overlay.GetVersion() || !Improves(overlay, coreConfig))
        {
            Note("not update to player pref:version is wrong");
            return coreConfig;
        }

        Note("set ok player pref AbGameCoreData");
        PlayerPrefsMgr.SetString(OverlayKey, adGameCoreStr!);
        originData = json;
        return overlay;
    }

    /// <summary>Chooses between the built-in configuration and the stored overlay.</summary>
    public static T LoadFromAbGameCoreData<T>(T coreConfig, out string? originData) where T : class, ISGameCoreVersion
    {
        Note("load start========");
        var stored = Decode<T>(PlayerPrefsMgr.GetString(OverlayKey), "sp AbGameCoreData is empty");
        (var chosen, originData) = stored is var (overlay, json) && Suits(overlay, coreConfig) ? (overlay, json) : (coreConfig, null);
        Note("load finish, version:" + chosen.GetVersion(),
            "subVersion:" + chosen.GetSubVersion(), "minSubVersion:" + chosen.GetMinSubVersion());
        Note("load ended========");
        return chosen;
    }

    private static bool Suits(ISGameCoreVersion overlay, ISGameCoreVersion builtIn)
    {
        var played = GetGameCoreVersion();
        if (played != 0 && played != builtIn.GetVersion())
        {
            Note($"use sp data, initVersion:{builtIn.GetVersion()}!= playVersion:{played}");
            return true;
        }

        if (played != 0 && played != overlay.GetVersion()) return false;
        if (Improves(overlay, builtIn)) return true;
        Note("not use sp data:version is wrong");
        return false;
    }

    private static bool Improves(ISGameCoreVersion overlay, ISGameCoreVersion builtIn) =>
        overlay.GetMinSubVersion() <= builtIn.GetSubVersion() && builtIn.GetSubVersion() < overlay.GetSubVersion();

    private static (T Record, string Json)? Decode<T>(string? stored, string whenEmpty) where T : class
    {
        if (string.IsNullOrEmpty(stored))
        {
            Note(whenEmpty);
            return null;
        }

        try
        {
            var json = StoredText.Decode(stored);
            return SJsonMeta.LoadData<T>(json) is { } record ? (record, json) : null;
        }
        catch (Exception fault) when (StoredText.IsDamage(fault))
        {
            Log.Error(Log.Described(fault));
            return null;
        }
    }

    private static void Note(params object?[] values) => Util.LogDebug("GameCoreAbManager", values);
}
