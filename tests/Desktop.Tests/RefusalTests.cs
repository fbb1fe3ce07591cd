using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>A game that cannot start says why in one line, and harms nothing.</summary>
public sealed class RefusalTests : Desk
{
    [Theory]
    [InlineData("--colour"), InlineData("--seed"), InlineData("--seed", "many"), InlineData("--size", "540"), InlineData("--size", "0x0")]
    [InlineData("--scene", "nowhere")]
    public async Task A_bad_option(params string[] options)
    {
        await Refuses(Launch(Game, options), options[0]);
        Assert.False(Path.Exists(DataFolder));
    }

    [Fact]
    public async Task No_display()
    {
        Variables["DISPLAY"] = null;
        await Refuses(Launch(Game), "no display");
    }

    [Fact]
    public async Task A_folder_that_cannot_be_written()
    {
        // No permission stops a superuser, but a file in the folder's place does.
        File.WriteAllText(DataFolder, "mine");
        await Refuses(Launch(Game), "cannot be written");
        Assert.Equal("mine", File.ReadAllText(DataFolder));
    }

    [Theory]
    [InlineData("mkfifo"), InlineData("ln -s /dev/zero")]
    public async Task A_save_that_is_no_plain_file(string making)
    {
        Directory.CreateDirectory(DataFolder);
        await EndOf(Start("sh", "-c", $"{making} '{SaveFile}'"));
        await Refuses(Launch(Game), "settings.json is not a plain file");
    }

    [Fact]
    public async Task A_second_copy()
    {
        var first = await Open(Game, "--size", "270x480");
        await Refuses(Launch(Game), "already running");
        Assert.False(first.HasExited);
    }

    /// <summary>It says why on the console, in a box where a display opens, and in the log where the data folder is there.</summary>
    private async Task Refuses(Process game, string reason)
    {
        var (code, output, errors, boxed) = await EndOfRefusal(game);
        Assert.Equal((1, "", Variables["DISPLAY"] is not null), (code, output, boxed));
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains(reason, line);
        if (Directory.Exists(DataFolder)) Assert.Contains($"Error: {line}", File.ReadAllText(Path.Combine(DataFolder, "logs", "quarzel.log")));
    }
}
