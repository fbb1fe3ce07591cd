using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Desktop;

/// <summary>
/// Writes the log on a thread of its own, to a few files of bounded size. A name that cannot be used, a directory above all, is
/// passed over in the roll; a log that cannot be written at all loses lines, and says so once on the console.
/// </summary>
internal sealed class RollingLog : ILogSink, IDisposable
{
    public const int Files = 3;

    private const int MostLinesWaiting = 4096;

    private readonly BlockingCollection<(DateTimeOffset Time, LogLevel Level, string Message)> waiting = new(MostLinesWaiting);
    private readonly string folder;
    private readonly long fileBytes;
    private readonly Thread writer;

    // Only the writer's.
    private FileStream? newest;
    private bool isToldOfNoLog;

    public RollingLog(string folder, long fileBytes = 512 * 1024)
    {
        (this.folder, this.fileBytes) = (folder, fileBytes);
        writer = new Thread(WriteAll) { Name = "Log", IsBackground = true };
        writer.Start();
    }

    public void Write(LogLevel level, string message)
    {
        if (!waiting.IsAddingCompleted) waiting.TryAdd((TimeProvider.System.GetUtcNow(), level, message));
    }

    public void Dispose()
    {
        waiting.CompleteAdding();
        writer.Join();
    }

    private string FileAt(int age) => Path.Combine(folder, age == 0 ? "quarzel.log" : $"quarzel.{age}.log");

    private void WriteAll()
    {
        foreach (var (time, level, message) in waiting.GetConsumingEnumerable())
        {
            try
            {
                if (newest is not { } file || file.Length >= fileBytes) file = newest = Roll();
                file.Write(Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff}Z {level}: {message}{Environment.NewLine}")));
                file.Flush();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                LetGo();
                if (isToldOfNoLog) continue;
                isToldOfNoLog = true;
                Console.Error.WriteLine($"Quarzel: no log is written in {folder}: {fault.Message.ReplaceLineEndings(" ")}");
            }
        }

        LetGo();
    }

    /// <summary>Closes the newest file, whose lines that could not be written are lost.</summary>
    private void LetGo()
    {
        try
        {
            newest?.Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }

        newest = null;
    }

    /// <summary>Opens the newest file, moving each older one a name along first when it is full.</summary>
    private FileStream Roll()
    {
        LetGo();
        PlainFile.MakeFolder(folder);
        var names = Enumerable.Range(0, Files).Select(FileAt).Where(Usable).ToList();
        if (names.Count == 0) throw new IOException($"each of its {Files} files is a directory.");
        var file = PlainFile.OpenAppend(names[0]);
        if (file.Length < fileBytes) return file;
        file.Dispose();
        for (var age = names.Count - 1; age > 0; age--)
        {
            if (File.Exists(names[age - 1])) File.Move(names[age - 1], names[age], overwrite: true);
        }

        if (names.Count == 1) File.Delete(names[0]);
        return PlainFile.OpenAppend(names[0]);
    }

    /// <summary>Nothing but a plain file stays under a name of the log's: a link or a pipe there is removed.</summary>
    private static bool Usable(string name)
    {
        PlainFile.ClearTheWay(name);
        return PlainFile.KindAt(name) != EntryKind.Directory;
    }
}
