/*
 * Holds a list of options, each a typed record stored as encoded JSON under its name in
 * PlayerPrefsMgr. An option is loaded as soon as it is added; after that its owner changes the
 * data and marks it dirty. Tick counts the time of the dirty options, writes those that are due
 * and then flushes. Writing only sets needFlushData, so several saves in one frame share a single
 * Save of the store.
 */
using System.Diagnostics;
using System.Text.Json;
using Game.Framework;

namespace Master;

/// <summary>Keeps the framework's options, and flushes the preference store at most once a frame.</summary>
public sealed class SDataManager
{
    public const string SaveKey = "__Option_";
    public const string PlaceSaveKey = "__PlaceOption_";

    private static readonly WorldStatic<SDataManager> Instance = new(() => new SDataManager());

    private readonly List<ISDataOption> options = [];
    private bool needFlushData;

    public static SDataManager instance => Instance.Value;

    public bool IsInit { get; private set; }

    public static SDataOption<T> AddOption<T>(string name) where T : class, new()
    {
        var option = new SDataOption<T>(name);
        instance.options.Add(option);
        instance.LoadData(option);
        return option;
    }

    /// <summary>
    /// The first option of the type is taken, whatever its name. A new one is named after the
    /// type's full name, so renaming the type or its namespace leaves the earlier record unread.
    /// </summary>
    public static SDataOption<T> GetOption<T>() where T : class, new() =>
        instance.options.OfType<SDataOption<T>>().FirstOrDefault()
        ?? AddOption<T>((SPlayer.IsEmptyPackage ? PlaceSaveKey : SaveKey) + typeof(T).FullName);

    /// <summary>
    /// Each option gets a new object: unsaved changes are lost, and a reference taken to the old
    /// data no longer belongs to the option.
    /// </summary>
    public static void LoadAllData() => instance.options.ForEach(instance.LoadData);

    /// <summary>An option that has not changed is not written.</summary>
    public static void SaveDataNow(ISDataOption option)
    {
        if (!option.isDirty) return;
        (option.isDirty, option.savePassTime) = (false, 0);
        // This reaches the preferences at once, but their Save waits for the next Flush.
        instance.SaveData(option);
    }

    public static void SaveAllDataNow() => instance.options.ForEach(SaveDataNow);

    public static void SaveAllDataOnFrame()
    {
        // SetDirty raises the passed time to the full interval, so the next Tick finds the option
        // due.
        foreach (var option in instance.options.Where(option => option.isDirty)) option.SetDirty(saveOnUpdate: true);
    }

    public static void NeedFlushData() => instance.needFlushData = true;

    public void CheckInit() => IsInit = true;

    public void Tick()
    {
        foreach (var option in options)
        {
            // Time counts only while the option is dirty, and a further change does not restart
            // it, so steady changes cannot put off the save. With an interval of 10 and steps of
            // 0.02 that is about 500 frames.
            if (option.isDirty && (option.savePassTime += Time.Step) >= option.saveInterval) SaveTimed(option);
        }

        Flush();
    }

    public void SaveData(ISDataOption option)
    {
        var json = JsonSerializer.Serialize(option.storeObject, option.dataType, StoredText.Json);
        PlayerPrefsMgr.SetString(option.name, StoredText.Encode(json));
        NeedFlushData();
    }

    /// <summary>A record that is missing or damaged reads as a fresh one.</summary>
    public void LoadData(ISDataOption option)
    {
        object? loaded = null;
        // Bad Base64, an overflow and bad JSON count as damage; other exceptions go on to the
        // caller.
        try
        {
            var stored = PlayerPrefsMgr.GetString(option.name);
            if (stored != "") loaded = JsonSerializer.Deserialize(StoredText.Decode(stored), option.dataType, StoredText.Json);
        }
        catch (Exception fault) when (StoredText.IsDamage(fault))
        {
            Log.Warning($"The option {option.name} is damaged, and starts afresh: {Log.Quoted(fault.Message)}");
        }

        // The JSON text null also loads as null and so gives a fresh record.
        option.storeObject = loaded ?? Activator.CreateInstance(option.dataType)!;
    }

    internal void Flush()
    {
        if (!needFlushData) return;
        needFlushData = false;
        PlayerPrefsMgr.Save();
    }

    private static void SaveTimed(ISDataOption option)
    {
        // The time measured covers encoding and setting the value, not the later flush.
        var start = Stopwatch.GetTimestamp();
        SaveDataNow(option);
        if (Util.IsLog) Log.Info(Util.ToLogMessage("save", option.name, Stopwatch.GetElapsedTime(start).Ticks / 1000000f));
    }
}
