namespace Desktop.Tests;

/// <summary>Whatever stands under the name of a file that the game opens in its folder, it neither waits for ever nor writes through a link.</summary>
public sealed class FolderTests : Desk
{
    public enum Kind
    {
        Pipe,

        /// <summary>A link to a file that is not there, which a write through the link would make.</summary>
        Link,
        Directory,
    }

    [Theory]
    [InlineData("settings.json", Kind.Pipe, "refused: settings.json is not a plain file")]
    [InlineData("settings.json", Kind.Link, null)]
    [InlineData("settings.json", Kind.Directory, "refused: settings.json is not a plain file")]
    [InlineData("settings.json.tmp", Kind.Pipe, null), InlineData("settings.json.tmp", Kind.Link, null), InlineData("settings.json.tmp", Kind.Directory, null)]
    [InlineData("settings.json.bak", Kind.Pipe, null), InlineData("settings.json.bak", Kind.Link, null)]
    [InlineData("settings.json.bak", Kind.Directory, "logged: settings.json.bak is a directory, so the write before is not kept.")]
    [InlineData("logs/quarzel.log", Kind.Pipe, null), InlineData("logs/quarzel.log", Kind.Link, null), InlineData("logs/quarzel.log", Kind.Directory, null)]
    [InlineData("launch.jit", Kind.Pipe, "logged: launch.jit was no plain file, and is made anew.")]
    [InlineData("launch.jit", Kind.Link, "logged: launch.jit was no plain file, and is made anew.")]
    [InlineData("launch.jit", Kind.Directory, "logged: launch.jit is a directory, so this launch compiles nothing ahead.")]
    [InlineData("lock", Kind.Pipe, null), InlineData("lock", Kind.Link, null)]
    [InlineData("lock", Kind.Directory, "refused: the data folder")]
    public async Task A_pipe_a_link_or_a_directory_under_a_name_of_the_game(string name, Kind kind, string? said)
    {
        // A save with progress, and all of its files, to begin with.
        await Play();
        var (path, nowhere) = (Path.Combine(DataFolder, name), ScratchFile("nowhere"));
        await Put(kind, path, nowhere);
        var (starts, quits) = (Starts, Count("quits"));
        if (said?.Split(": ", 2) is ["refused", var reason])
        {
            var (code, _, errors, boxed) = await EndOfRefusal(Launch(Probe, "--size", "270x480"));
            Assert.Equal((1, true), (code, boxed));
            Assert.Contains(reason, errors);
        }
        else
        {
            await Play();
            Assert.True(Starts > starts && Count("quits") > quits, "The start and the quit of this launch are not on disk.");
            if (said?.Split(": ", 2) is ["logged", var line]) Assert.Contains($"Warning: {line}", File.ReadAllText(Path.Combine(DataFolder, "logs", "quarzel.log")));
        }

        Assert.False(File.Exists(nowhere));
    }

    [Theory]
    [InlineData(Kind.Pipe), InlineData(Kind.Link)]
    public async Task A_pipe_or_a_link_put_in_the_place_of_the_compile_profile_during_play_neither_holds_up_the_end_nor_is_written_through(Kind kind)
    {
        var (path, nowhere) = (Path.Combine(DataFolder, Launcher.CompiledAtLaunch), ScratchFile("nowhere"));
        var probe = await Open(Probe, "--size", "270x480");
        await Until(() => Starts > 0);
        await Put(kind, path, nowhere);
        await Signal(probe.Id);
        Assert.Equal(0, (await EndOf(probe)).Code);
        Assert.Equal((EntryKind.Plain, false), (PlainFile.KindAt(path), File.Exists(nowhere)));
    }

    private int Starts => Count("starts");

    /// <summary>As the save says; none while something else stands in its place.</summary>
    private int Count(string key) => PlainFile.KindAt(SaveFile) == EntryKind.Plain ? Saved.GetInt(key) : 0;

    private async Task Put(Kind kind, string path, string nowhere)
    {
        if (File.Exists(path)) File.Delete(path);
        switch (kind)
        {
            case Kind.Pipe:
                await EndOf(Start("mkfifo", path));
                break;
            case Kind.Link:
                File.CreateSymbolicLink(path, nowhere);
                break;
            case Kind.Directory:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>Plays until the change of the start is on disk, and closes the window as the system would, which must end the game.</summary>
    private async Task Play()
    {
        var starts = Starts;
        var probe = await Open(Probe, "--size", "270x480");
        await Until(() => Starts > starts);
        await Signal(probe.Id);
        Assert.Equal(0, (await EndOf(probe)).Code);
    }
}
