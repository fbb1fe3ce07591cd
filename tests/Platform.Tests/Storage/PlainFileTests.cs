namespace Platform.Tests;

public sealed class PlainFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_systems_own_check_runs_and_tells_what_stands_under_each_name()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The system has no pipes under file names.");
        string In(string name) => Path.Combine(folder, name);
        File.WriteAllText(In("plain"), "");
        Directory.CreateDirectory(In("directory"));
        File.CreateSymbolicLink(In("link"), In("plain"));
        Obstacle.Pipe.Put(In("pipe"));

        Assert.True(PlainFile.CanCheck);
        Assert.Equal(
            [EntryKind.Plain, EntryKind.Directory, EntryKind.Link, EntryKind.Other, EntryKind.None],
            new[] { "plain", "directory", "link", "pipe", "none" }.Select(name => PlainFile.KindAt(In(name))));
    }
}
