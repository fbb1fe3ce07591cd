/*
 * Checks that the log keeps its newest lines within a fixed number of small files, and copes when
 * names it needs are taken. Both tests write to a temporary folder and read the files only after
 * the log is disposed. The second also replaces the process-wide console error stream, which it
 * must put back.
 */
namespace Desktop.Tests;

public sealed class RollingLogTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_flood_keeps_its_newest_lines_in_files_of_bounded_size()
    {
        using (var log = new RollingLog(folder.FullName, fileBytes: 1000))
        {
            for (var i = 1; i <= 500; i++) log.Write(LogLevel.Error, $"line {i}");
        }

        Assert.Equal(RollingLog.Files, folder.GetFiles().Length);
        // The 100 bytes above the limit leave room for a line that crosses it.
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, 1100));
        Assert.EndsWith("Error: line 500", File.ReadLines(Path.Combine(folder.FullName, "quarzel.log")).Last());
    }

    /// <summary>Every file that is not a directory starts full, so that the first line rolls them.</summary>
    /// <param name="directories">"logs" is the log's folder itself, a plain file there.</param>
    /// <param name="newest">Where the lines of this run go; none when the console is to say that there is no log.</param>
    [Theory]
    [InlineData("quarzel.1.log", "quarzel.log"), InlineData("quarzel.2.log", "quarzel.log"), InlineData("quarzel.log", "quarzel.1.log")]
    [InlineData("quarzel.log quarzel.1.log quarzel.2.log", null), InlineData("logs", null)]
    public void A_log_rolls_past_a_name_that_is_a_directory_or_says_once_on_the_console_that_there_is_none(string directories, string? newest)
    {
        var logs = Path.Combine(folder.FullName, "logs");
        if (directories == "logs") File.WriteAllText(logs, "");
        else
        {
            Directory.CreateDirectory(logs);
            string[] names = ["quarzel.log", "quarzel.1.log", "quarzel.2.log"];
            foreach (var name in names) File.WriteAllText(Path.Combine(logs, name), new string('.', 1000));
            foreach (var name in directories.Split(' '))
            {
                // A file and a directory cannot share a name, so the full file goes first.
                File.Delete(Path.Combine(logs, name));
                Directory.CreateDirectory(Path.Combine(logs, name));
            }
        }

        var (console, before) = (new StringWriter(), Console.Error);
        // Redirected before the log is made, so that a complaint from its constructor is caught as
        // well.
        Console.SetError(console);
        try
        {
            // Disposed at the end of the try block, before the console is restored and before the
            // file is read.
            using var log = new RollingLog(logs, fileBytes: 1000);
            for (var i = 1; i <= 3; i++) log.Write(LogLevel.Error, $"line {i}");
        }
        finally
        {
            Console.SetError(before);
        }

        // Three lines are written but just one complaint may appear.
        if (newest is null) Assert.Contains("no log is written", Assert.Single(console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
        else
        {
            Assert.Equal("", console.ToString());
            Assert.EndsWith("Error: line 3", File.ReadLines(Path.Combine(logs, newest)).Last());
        }
    }
}
