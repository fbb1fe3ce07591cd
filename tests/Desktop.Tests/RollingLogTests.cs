namespace Desktop.Tests;

public sealed class RollingLogTests
{
    [Fact]
    public void A_flood_keeps_its_newest_lines_in_files_of_bounded_size()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var log = new RollingLog(folder.FullName, fileBytes: 1000))
        {
            for (var i = 1; i <= 500; i++) log.Write(LogLevel.Error, $"line {i}");
        }

        Assert.Equal(RollingLog.Files, folder.GetFiles().Length);
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, 1100));
        Assert.EndsWith("Error: line 500", File.ReadLines(Path.Combine(folder.FullName, "quarzel.log")).Last());
        folder.Delete(recursive: true);
    }
}
