using System.Collections.Concurrent;
using System.Globalization;

namespace Desktop;

/// <summary>Writes the log on a thread of its own, to a few files of bounded size. A log that cannot be written loses lines, nothing more.</summary>
internal sealed class RollingLog : ILogSink, IDisposable
{
    public const int Files = 3;

    private const int MostLinesWaiting = 4096;

    private readonly BlockingCollection<(DateTimeOffset Time, LogLevel Level, string Message)> waiting = new(MostLinesWaiting);
    private readonly string folder;
    private readonly long fileBytes;
    private readonly Thread writer;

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
                Directory.CreateDirectory(folder);
                PlainFile.ClearTheWay(FileAt(0));
                if (new FileInfo(FileAt(0)) is { Exists: true } newest && newest.Length >= fileBytes) Roll();
                File.AppendAllLines(FileAt(0), [string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff}Z {level}: {message}")]);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    private void Roll()
    {
        for (var age = Files - 1; age > 0; age--)
        {
            if (File.Exists(FileAt(age - 1))) File.Move(FileAt(age - 1), FileAt(age), overwrite: true);
        }
    }
}
