using System.Diagnostics;
using System.Globalization;

// Each wait of the desk's takes the test's cancellation, which its time-out sets.
#pragma warning disable xUnit1069

namespace Desktop.Tests;

/// <summary>Whatever stands under the name of a file that the game opens in its folder, it neither waits for ever nor writes through a link.</summary>
public sealed class FolderTests : Desk
{
    /// <summary>A row that hangs fails within this, where a game that never ends would hold up the whole run.</summary>
    private const int Bound = 150_000;

    /// <summary>What the last start before an obstacle left: progress, a remembered account, and its password as an older save kept it.</summary>
    private const string Remembered = """{"ints": {"starts": 1}, "floats": {}, "strings": {"user_last_accountuserY": "ann@sky.net", "user_last_passworduserY": "first-secret"}}""";

    [Theory(Timeout = Bound)]
    [InlineData("settings.json", Obstacle.Pipe, "refused: settings.json is not a plain file")]
    [InlineData("settings.json", Obstacle.Dangling, null)]
    [InlineData("settings.json", Obstacle.Directory, "refused: settings.json is not a plain file")]
    [InlineData("settings.json.tmp", Obstacle.Pipe, null), InlineData("settings.json.tmp", Obstacle.Dangling, null), InlineData("settings.json.tmp", Obstacle.Directory, null)]
    [InlineData("settings.json.bak", Obstacle.Pipe, null), InlineData("settings.json.bak", Obstacle.Dangling, null)]
    [InlineData("settings.json.bak", Obstacle.Directory, "logged: settings.json.bak is a directory, so the write before is not kept.")]
    [InlineData("logs/quarzel.log", Obstacle.Pipe, null), InlineData("logs/quarzel.log", Obstacle.Dangling, null)]
    [InlineData("logs/quarzel.log", Obstacle.Directory, "rolled: quarzel.1.log")]
    [InlineData("logs", Obstacle.Huge, "told: no log is written")]
    [InlineData("launch.jit", Obstacle.Pipe, "logged: launch.jit was no plain file, and is made anew.")]
    [InlineData("launch.jit", Obstacle.Dangling, "logged: launch.jit was no plain file, and is made anew.")]
    [InlineData("launch.jit", Obstacle.Huge, "logged: launch.jit was larger than 64 MB, and is made anew.")]
    [InlineData("launch.jit", Obstacle.Directory, "logged: launch.jit is a directory, so this launch compiles nothing ahead.")]
    [InlineData("lock", Obstacle.Pipe, null), InlineData("lock", Obstacle.Dangling, null)]
    [InlineData("lock", Obstacle.Directory, "refused: the data folder")]
    public async Task A_pipe_a_link_or_a_directory_under_a_name_of_the_game(string name, Obstacle obstacle, string? said)
    {
        // A save with progress, and all of its files, to begin with.
        await Play();
        var path = Path.Combine(DataFolder, name);
        obstacle.Put(path);
        var (starts, quits) = (Starts, Count("quits"));
        if (said?.Split(": ", 2) is ["refused", var reason])
        {
            var (code, _, errors, boxed) = await EndOfRefusal(Launch(Probe, "--size", "270x480"));
            Assert.Equal((1, true), (code, boxed));
            Assert.Contains(reason, errors);
        }
        else
        {
            var errors = await Play();
            Assert.True(Starts > starts && Count("quits") > quits, "The start and the quit of this launch are not on disk.");
            var logs = Path.Combine(DataFolder, "logs");
            switch (said?.Split(": ", 2))
            {
                case ["logged", var line]:
                    Assert.Contains($"Warning: {line}", File.ReadAllText(Path.Combine(logs, "quarzel.log")));
                    break;
                case ["rolled", var newest]:
                    Assert.EndsWith("The witness has seen the quit.", File.ReadLines(Path.Combine(logs, newest)).Last());
                    break;
                case ["told", var line]:
                    Assert.Contains(line, errors);
                    break;
                default:
                    Assert.Equal("", errors);
                    break;
            }
        }

        Assert.True(obstacle.IsUntouched(path), "written through");
    }

    [Theory(Timeout = Bound)]
    [InlineData(Obstacle.Pipe, false), InlineData(Obstacle.Dangling, false)]
    [InlineData(Obstacle.Pipe, true), InlineData(Obstacle.Dangling, true), InlineData(Obstacle.Mine, true)]
    public async Task A_pipe_or_a_link_put_in_the_place_of_the_compile_profile_during_play_neither_holds_up_the_end_nor_is_written_through(Obstacle obstacle, bool isDisplayLost)
    {
        var path = Path.Combine(DataFolder, Launcher.CompiledAtLaunch);
        var probe = await Open(Probe, "--size", "270x480");
        await Until(() => Starts > 0);
        obstacle.Put(path);
        await (isDisplayLost ? Drive($"windowkill {Window}") : Signal(probe.Id));
        Assert.Equal(0, (await EndOf(probe)).Code);
        Assert.True(IsPlain(path) && obstacle.IsUntouched(path), "The profile is not a plain file of its own.");
    }

    /// <summary>The start signs the remembered account in, which reads its password and asks the account server.</summary>
    [Theory(Timeout = Bound)]
    [MemberData(nameof(NamesOfTheAccounts))]
    public async Task Whatever_stands_under_a_name_of_the_accounts_holds_up_neither_the_start_nor_the_quit_nor_is_written_through(string name, Obstacle obstacle, bool isDisplayLost)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(SaveFile, Remembered);

        // The key is read only where there are sealed passwords.
        File.WriteAllBytes(Path.Combine(DataFolder, "credentials.bin"), new byte[64]);
        var path = Path.Combine(DataFolder, name);
        obstacle.Put(path);
        var game = await Open(Game, "--size", "270x480");
        await Task.Delay(2000, Cancelled);
        var mostMemory = MostMemoryOf(game);
        await (isDisplayLost ? Drive($"windowkill {Window}") : Signal(game.Id));
        Assert.Equal(0, (await EndOf(game)).Code);
        Assert.Equal(1, Saved.GetInt("starts"));
        Assert.True(obstacle.IsUntouched(path), "written through");

        // The game plays in well under a gigabyte: more, and it has read from a device.
        Assert.InRange(mostMemory, 0, 1L << 30);
    }

    public static TheoryData<string, Obstacle, bool> NamesOfTheAccounts => new(
        from name in new[] { "credentials.bin", "credentials.key", "accounts.json" }
        from obstacle in new[] { Obstacle.Pipe, Obstacle.Device, Obstacle.Dangling, Obstacle.Mine, Obstacle.Directory }
        from isDisplayLost in new[] { false, true }
        select (name, obstacle, isDisplayLost));

    private int Starts => Count("starts");

    /// <summary>The most memory that the process has held so far, in bytes, as the system counts it.</summary>
    private static long MostMemoryOf(Process process) => File.ReadLines($"/proc/{process.Id}/status")
        .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024).Single();

    /// <summary>A plain file of the game's is never empty, and a pipe or a device shows no size: the test's own guard, so that it never waits in an open.</summary>
    private static bool IsPlain(string path) => new FileInfo(path) is { Exists: true, Length: > 0, LinkTarget: null };

    /// <summary>As the save says; none while something else stands in its place.</summary>
    private int Count(string key) => IsPlain(SaveFile) ? Saved.GetInt(key) : 0;

    /// <summary>Plays until the change of the start is on disk, and closes the window as the system would, which must end the game.</summary>
    /// <returns>What it said on the console.</returns>
    private async Task<string> Play()
    {
        var starts = Starts;
        var probe = await Open(Probe, "--size", "270x480");
        await Until(() => Starts > starts);
        await Signal(probe.Id);
        var (code, _, errors) = await EndOf(probe);
        Assert.Equal(0, code);
        return errors;
    }
}
