using System.Runtime.CompilerServices;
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
    /// <summary>The largest save that is read, and so the largest that is written.</summary>
    private const long Largest = 256 << 20;

    /// <summary>The longest key or text that is kept: a save that holds one, each of its characters escaped in six bytes, is still read.</summary>
    private const int Longest = (int)(Largest / 8);

    /// <summary>The longest part of a key that a warning gives.</summary>
    private const int NamedPart = 40;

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
    private readonly List<string> notes = [];

    // Only the writer's.
    private readonly HashSet<string> dropped = [];
    private readonly ConditionalWeakTable<string, StrongBox<long>> written = [];
    private bool isBackupMissed;

    private SettingsFile(string folder, FileStream claim) => (main, this.claim) = (Path.Combine(folder, "settings.json"), claim);

    public SettingsSnapshot? Loaded { get; private set; }
    public SettingsOrigin Origin { get; private set; }

    /// <summary>What the loading passed over, for the log.</summary>
    public IReadOnlyList<string> Notes => notes;

    private string Backup => main + ".bak";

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
    /// <remarks>
    /// The temporary file is made new, so that nothing in its place, a link above all, is written through. A key or a text too
    /// long to keep is left out, and named once; so are the longest, where the whole would be larger than a save that is read.
    /// While the backup cannot be kept, it is named once, and tried at every write.
    /// </remarks>
    public void Write(SettingsSnapshot snapshot, bool wiped = false)
    {
        var canBackUp = PlainFile.KindAt(Backup) != EntryKind.Directory;
        PlainFile.Write(main, stream => JsonSerializer.Serialize(stream, Readable(Keepable(snapshot, dropped, Log.Warning)), Json), ending: ".tmp", putInPlace: temporary =>
        {
            if (!canBackUp && !wiped && !isBackupMissed) Log.Warning($"{Path.GetFileName(Backup)} is a directory, so the write before is not kept.");
            isBackupMissed = !canBackUp && !wiped;
            if (wiped && canBackUp) File.Delete(Backup);
            if (wiped || !canBackUp || PlainFile.KindAt(main) != EntryKind.Plain) File.Move(temporary, main, overwrite: true);
            else File.Replace(temporary, main, Backup);
        });
    }

    public void Dispose() => claim.Dispose();

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream Claim(string folder)
    {
        const int BusyOnLinux = 11, BusyOnMac = 35, BusyOnWindows = unchecked((int)0x80070020);
        try
        {
            Directory.CreateDirectory(folder);
            new FileStream(Path.Combine(folder, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return PlainFile.Claim(Path.Combine(folder, "lock"));
        }
        catch (Exception fault) when (StorageException.IsRefusal(fault))
        {
            throw new StorageException(fault.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows
                ? $"another copy of the game is already running on {folder}."
                : $"the data folder {folder} cannot be written: {(fault is UnauthorizedAccessException ? "permission is denied." : fault.Message)}");
        }
    }

    /// <summary>The snapshot itself, or a copy without what is too long to keep, of which each key is named once.</summary>
    private static SettingsSnapshot Keepable(SettingsSnapshot snapshot, HashSet<string> named, Action<string> warn)
    {
        static int None<T>(T value) => 0;
        static int Length(string text) => text.Length;
        if (Fits(snapshot.Ints, None) && Fits(snapshot.Floats, None) && Fits(snapshot.Strings, Length)) return snapshot;
        return new SettingsSnapshot(Shorten(snapshot.Ints, None), Shorten(snapshot.Floats, None), Shorten(snapshot.Strings, Length));

        Dictionary<string, T> Shorten<T>(Dictionary<string, T> values, Func<T, int> lengthOf)
        {
            var kept = new Dictionary<string, T>(values.Count);
            foreach (var (key, value) in values)
            {
                if (Math.Max(key.Length, lengthOf(value)) <= Longest) kept[key] = value;
                else if (named.Add(key))
                {
                    warn($"The setting '{Named(key)}' is longer than the save can hold " +
                         $"({Math.Max(key.Length, lengthOf(value))} characters), and is not saved.");
                }
            }

            return kept;
        }
    }

    /// <summary>
    /// The snapshot itself, or a copy without its longest texts, so that as it is written, escapes, indents and keys and all, it
    /// is no larger than a save that is read. The texts left out are named in one warning, unless each was named before.
    /// </summary>
    private SettingsSnapshot Readable(SettingsSnapshot snapshot)
    {
        if (AtMost(snapshot) <= Largest) return snapshot;
        var texts = snapshot.Strings.ToDictionary(pair => pair.Key, pair => Written(pair.Value));
        var frame = snapshot with { Strings = snapshot.Strings.ToDictionary(pair => pair.Key, _ => "") };
        var size = BytesWritten(stream => JsonSerializer.Serialize(stream, frame, Json)) + texts.Values.Sum(bytes => bytes - Written(""));
        if (size <= Largest) return snapshot;

        // Leaving out an entry spares at least its key, quoted, and its text as written, so the rest fits once the count is within.
        var kept = new SettingsSnapshot(new(snapshot.Ints), new(snapshot.Floats), new(snapshot.Strings));
        var entries = snapshot.Ints.Keys.Select(key => (Key: key, Text: 0L, Drop: (Action)(() => kept.Ints.Remove(key))))
            .Concat(snapshot.Floats.Keys.Select(key => (Key: key, Text: 0L, Drop: (Action)(() => kept.Floats.Remove(key)))))
            .Concat(texts.Select(pair => (pair.Key, Text: pair.Value, Drop: (Action)(() => kept.Strings.Remove(pair.Key)))))
            .Select(entry => (entry.Key, entry.Drop, Bytes: entry.Key.Length + Written("") + entry.Text))
            .OrderByDescending(entry => entry.Bytes).ThenBy(entry => entry.Key, StringComparer.Ordinal);
        var left = new List<string>();
        foreach (var (key, drop, bytes) in entries.TakeWhile(_ => size > Largest))
        {
            drop();
            left.Add(key);
            size -= bytes;
        }

        if (left.Count(dropped.Add) == 0) return kept;
        var names = string.Join(", ", left.Select(key => $"'{Named(key)}'"));
        Log.Warning($"The save would be larger than the {Largest >> 20} MB that can be read again, so its longest settings are not saved: {names}.");
        return kept;
    }

    /// <summary>The bytes of a text as the writer writes it, quotes and escapes and all; a text that is written again is not measured again.</summary>
    private long Written(string text) => written.GetValue(text, static text => new(BytesWritten(stream =>
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = Json.Encoder });
        writer.WriteStringValue(text);
    }))).Value;

    /// <summary>The most that the snapshot can take as written: six bytes for each character escaped, and room for the rest.</summary>
    private static long AtMost(SettingsSnapshot snapshot)
    {
        const int Escaped = 6, AroundAnEntry = 32, AroundTheWhole = 256;
        long Of<T>(Dictionary<string, T> values, Func<T, int> lengthOf) =>
            values.Sum(pair => (long)Escaped * (pair.Key.Length + lengthOf(pair.Value)) + AroundAnEntry);
        return AroundTheWhole + Of(snapshot.Ints, _ => 0) + Of(snapshot.Floats, _ => 0) + Of(snapshot.Strings, text => text.Length);
    }

    private static long BytesWritten(Action<Stream> write)
    {
        using var counted = new Counted();
        write(counted);
        return counted.Length;
    }

    /// <summary>A key as a warning names it: it comes from the file, which anyone may have written.</summary>
    private static string Named(string key) => Log.Quoted(key, NamedPart);

    private static bool Fits<T>(Dictionary<string, T> values, Func<T, int> lengthOf)
    {
        foreach (var (key, value) in values)
        {
            if (Math.Max(key.Length, lengthOf(value)) > Longest) return false;
        }

        return true;
    }

    /// <summary>None for a file that is missing or damaged; the latter is added to the list.</summary>
    private SettingsSnapshot? Read(string path, List<string> damaged)
    {
        try
        {
            using var stream = PlainFile.OpenRead(path, Largest);
            var snapshot = JsonSerializer.Deserialize<SettingsSnapshot>(stream, Json);
            if (snapshot is not null && !snapshot.Strings.ContainsValue(null!)) return Keepable(snapshot, [], note => notes.Add($"{Path.GetFileName(path)}: {note}"));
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
        File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => PlainFile.KindAt(name) == EntryKind.None));

    private void Load()
    {
        var damaged = new List<string>();
        (Loaded, Origin) = Read(main, damaged) is { } latest ? (latest, SettingsOrigin.File)
            : !Directory.Exists(Backup) && Read(Backup, damaged) is { } earlier ? (earlier, SettingsOrigin.Backup)
            : (null, damaged.Count > 0 ? SettingsOrigin.Lost : SettingsOrigin.New);
        damaged.ForEach(KeepAside);
    }
}

/// <summary>Counts the bytes written to it, and keeps none.</summary>
internal sealed class Counted : Stream
{
    private long length;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => length;

    public override long Position
    {
        get => length;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => length += count;

    public override void Write(ReadOnlySpan<byte> buffer) => length += buffer.Length;

    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}

/// <summary>The save's shape, made when the game is built: it reads at once, where reflection would take a while at its first use.</summary>
[JsonSerializable(typeof(SettingsSnapshot))]
internal sealed partial class SettingsJson : JsonSerializerContext;
