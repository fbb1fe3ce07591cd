/*
 * Checks how PlainFile tells apart what stands under a name, and that its ways of opening, writing
 * and claiming neither hang nor follow a link out of the folder. The main test puts the same
 * obstacle under six names, lets Outcome try one operation on each, and compares the six words it
 * returns. Each test works in a temporary folder that Dispose deletes.
 */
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
        // The pipe stands for the kinds that are neither file, directory nor link, and the name
        // "none" is left without an entry.
        Obstacle.Pipe.Put(In("pipe"));

        Assert.True(PlainFile.CanCheck);
        Assert.Equal(
            [EntryKind.Plain, EntryKind.Directory, EntryKind.Link, EntryKind.Other, EntryKind.None],
            new[] { "plain", "directory", "link", "pipe", "none" }.Select(name => PlainFile.KindAt(In(name))));
    }

    /// <summary>Each way in, as it went with the obstacle under the name it opens, or under its temporary's name.</summary>
    [Theory]
    [InlineData(Obstacle.Pipe, "refused written written appended claimed folder")]
    [InlineData(Obstacle.Device, "refused written written appended claimed folder")]
    [InlineData(Obstacle.Huge, "refused written written appended claimed refused")]
    [InlineData(Obstacle.Dangling, "missing written written appended claimed folder")]
    [InlineData(Obstacle.Mine, "read written written appended claimed folder")]
    [InlineData(Obstacle.Directory, "refused refused written refused refused folder")]
    public async Task Whatever_stands_under_a_name_nothing_waits_is_written_through_or_read_from_a_device(Obstacle obstacle, string outcomes)
    {
        string In(string name) => Path.Combine(folder, name);
        string[] names = ["read", "written", "written with its temporary", "appended", "claimed", "folder"];
        // For the third name the obstacle goes under the name with ".new" added, where the write
        // puts its temporary, and the name itself stays free.
        foreach (var name in names) obstacle.Put(In(name == names[2] ? name + ".new" : name));

        // The six operations run one after another under a single time limit, so one that hangs on
        // a pipe fails the test instead of blocking it.
        var went = await Obstacles.Soon(() => string.Join(' ', names.Select(name => Outcome(name, In(name)))));

        Assert.Equal(outcomes, went);
        Assert.All(names, name => Assert.True(obstacle.IsUntouched(In(name == names[2] ? name + ".new" : name)), $"{name}: written through"));
    }

    /// <summary>
    /// Turns one operation into one word. "wrong" means that it went through without the right
    /// effect, while a fault of the expected types becomes "missing" or "refused". Other exceptions
    /// fail the test.
    /// </summary>
    private static string Outcome(string way, string path)
    {
        const string Line = "new";
        try
        {
            switch (way)
            {
                case "read":
                    // The limit of 1 MB is what makes the gigabyte file a refusal.
                    return PlainFile.ReadAllText(path, 1 << 20) == Obstacles.Kept ? "read" : "wrong";
                case "appended":
                    using (var log = PlainFile.OpenAppend(path)) log.Write("new"u8);
                    using (var added = File.OpenRead(path))
                    {
                        // Only the last three bytes are read, since the file may be the gigabyte
                        // one with the line added at its end.
                        added.Seek(-Line.Length, SeekOrigin.End);
                        return new StreamReader(added).ReadToEnd() == Line ? "appended" : "wrong";
                    }

                case "claimed":
                    using (PlainFile.Claim(path))
                    {
                        // The first claim is still held here, so a second on the same path has to
                        // throw. A different HResult counts as wrong.
                        return Assert.Throws<IOException>(() => PlainFile.Claim(path).Dispose()).HResult == 11 ? "claimed" : "wrong";
                    }

                case "folder":
                    PlainFile.MakeFolder(path);
                    return PlainFile.KindAt(path) == EntryKind.Directory ? "folder" : "wrong";
                default:
                    PlainFile.Write(path, [.. "new"u8], isPrivate: true);
                    var isPrivate = OperatingSystem.IsWindows() || File.GetUnixFileMode(path) == (UnixFileMode.UserRead | UnixFileMode.UserWrite);
                    // The kind is checked as well as the text, because a write through a link
                    // would give the right text and leave the link in place.
                    return PlainFile.KindAt(path) == EntryKind.Plain && File.ReadAllText(path) == Line && isPrivate ? "written" : "wrong";
            }
        }
        catch (FileNotFoundException)
        {
            // FileNotFoundException is itself an IOException, so it has to be caught before the
            // next clause, which would call a dangling link refused.
            return "missing";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return "refused";
        }
    }
}
