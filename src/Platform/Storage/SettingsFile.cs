using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>Where the settings of this run came from.</summary>
public enum SettingsOrigin
{
    New,
    File,

    /// <summary>The file was damaged or missing.</summary>
    Backup,

    /// <summary>There was a save, and nothing of it could be read.</summary>
    Lost,
}

/// <summary>The settings on disk, with the write before as their backup. While it is open, the folder belongs to this process.</summary>
public sealed class SettingsFile : IDisposable
{
    /// <summary>The largest save that is read, far beyond any that the game writes.</summary>
    private const long Largest = 256 << 20;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
        TypeInfoResolver = SettingsJson.Default,
    };

    private readonly FileStream claim;
    private readonly string main;

    private SettingsFile(string folder, FileStream claim) => (main, this.claim) = (Path.Combine(folder, "settings.json"), claim);

    public SettingsSnapshot? Loaded { get; private set; }
    public SettingsOrigin Origin { get; private set; }

    private string Backup => main + ".bak";

    /// <summary>A directory that has the usual name is left alone, and the write goes under the next name.</summary>
    private string Temporary => Enumerable.Range(0, int.MaxValue).Select(n => n == 0 ? $"{main}.tmp" : $"{main}.tmp{n}").First(name => !Directory.Exists(name));

    /// <exception cref="StorageException">The folder is taken or cannot be written, or a file cannot be opened. No save was touched.</exception>
    public static SettingsFile Open(string folder)
    {
        var file = new SettingsFile(folder, Claim(folder));
        try
        {
            file.Load();
            return file;
        }
        catch (Exception fault) when (StorageException.IsRefusal(fault))
        {
            file.Dispose();
            throw new StorageException($"the save in {folder} cannot be opened: {fault.Message}");
        }
    }

    /// <summary>Whenever this is cut short, the folder holds the old state or the new one.</summary>
    /// <param name="wiped">What was there before may not survive as the backup.</param>
    /// <remarks>While a directory has the backup's name, the write before is not kept.</remarks>
    public void Write(SettingsSnapshot snapshot, bool wiped = false)
    {
        var temporary = Temporary;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            JsonSerializer.Serialize(stream, snapshot, Json);
            stream.Flush(flushToDisk: true);
        }

        var isBackedUp = !Directory.Exists(Backup);
        if (wiped && isBackedUp) File.Delete(Backup);
        if (wiped || !isBackedUp || !File.Exists(main)) File.Move(temporary, main, overwrite: true);
        else File.Replace(temporary, main, Backup);
    }

    public void Dispose() => claim.Dispose();

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream Claim(string folder)
    {
        const int BusyOnLinux = 11, BusyOnMac = 35, BusyOnWindows = unchecked((int)0x80070020);
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (StorageException.IsRefusal(fault))
        {
            throw new StorageException(fault.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows
                ? $"another copy of the game is already running on {folder}."
                : $"the data folder {folder} cannot be written: {(fault is UnauthorizedAccessException ? "permission is denied." : fault.Message)}");
        }
    }

    /// <summary>None for a file that is missing or damaged; the latter is added to the list.</summary>
    private static SettingsSnapshot? Read(string path, List<string> damaged)
    {
        try
        {
            using var stream = PlainFile.OpenRead(path, Largest);
            var snapshot = JsonSerializer.Deserialize<SettingsSnapshot>(stream, Json);
            if (snapshot is not null && !snapshot.Strings.ContainsValue(null!)) return snapshot;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (JsonException)
        {
        }

        damaged.Add(path);
        return null;
    }

    private static void KeepAside(string path) =>
        File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name)));

    private void Load()
    {
        var damaged = new List<string>();
        (Loaded, Origin) = Read(main, damaged) is { } latest ? (latest, SettingsOrigin.File)
            : !Directory.Exists(Backup) && Read(Backup, damaged) is { } earlier ? (earlier, SettingsOrigin.Backup)
            : (null, damaged.Count > 0 ? SettingsOrigin.Lost : SettingsOrigin.New);
        damaged.ForEach(KeepAside);
    }
}

/// <summary>The save's shape, made when the game is built: it reads at once, where reflection would take a while at its first use.</summary>
[JsonSerializable(typeof(SettingsSnapshot))]
internal sealed partial class SettingsJson : JsonSerializerContext;
