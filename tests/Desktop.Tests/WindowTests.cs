/*
 * Sends real mouse, keyboard and window commands to a probe process and reads what its scene noted
 * in the save file. Input and saving happen in another process, so tests poll Saved with Until
 * before asserting. OpenProbe returns once frames are being counted, which shows that the scene
 * runs. Tests that resize, minimise, activate or close windows start a window manager first. A
 * second probe needs a data folder of its own, because a folder serves one running copy.
 */
using System.Globalization;
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>What the real window passes on to a scene, as the probe's scene notes it.</summary>
public sealed class WindowTests : Desk
{
    [Fact]
    public async Task Twenty_quick_clicks_arrive_as_twenty_taps_and_keys_text_and_the_wheel_arrive_too()
    {
        await OpenProbe();
        // Button 3 is the right button and button 4 a wheel step up, so 20 taps and a wheel of 3
        // also show that neither counts as a tap.
        await Drive($"mousemove --window {Window} 100 100 click --repeat 20 --delay 1 1 click 3 click --repeat 3 --delay 1 4");
        await Drive("type aZ7@");
        await Drive("key shift+Left");
        // This key is sent last, so once it is noted the earlier input has had its turn.
        await Until(() => Saved.GetString("key") == "Shift+Left");
        Assert.Equal((20, 3f, "aZ7@"), (Saved.GetInt("taps"), Saved.GetFloat("wheel"), Saved.GetString("typed")));
    }

    [Fact]
    public async Task Steering_stays_exact_between_bars_and_outside_the_window()
    {
        await StartWindowManager();
        await OpenProbe();
        await Drive($"windowsize --sync {Window} 760 640");

        // The picture is now 360 wide, 200 from the left, at 50 pixels to a unit.
        await Drive($"mousemove --window {Window} 430 220 mousedown 1");
        await Until(() => Saved.Has("x"));
        // The picture's centre is at pixel (380, 320) and is the origin, with y upwards: (430 -
        // 380) / 50 = 1 and (320 - 220) / 50 = 2.
        Assert.Equal(1, Saved.GetFloat("x"), 0.02f);
        Assert.Equal(2, Saved.GetFloat("y"), 0.02f);

        // Pixel 780 is 20 beyond the right edge of the 760 wide window. The held button must keep
        // the drag exact out there: (780 - 380) / 50 = 8.
        await Drive($"mousemove --window {Window} 780 220");
        await Until(() => MathF.Abs(Saved.GetFloat("x") - 8) < 0.02f);
        // Released while still outside; the touch must end all the same.
        await Drive("mouseup 1");
        await Until(() => Saved.GetString("touch") == "Ended");
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public async Task The_world_stands_still_while_the_window_is_minimised_or_behind_another(bool minimised)
    {
        await StartWindowManager();
        await OpenProbe();
        if (minimised) await Drive($"windowminimize {Window}");
        else Start(Path.Combine(AppContext.BaseDirectory, Probe), "--data-dir", ScratchFile("other"), "--size", "180x320");
        await Until(() => Saved.GetInt("paused") == 1);
        var frames = Saved.GetInt("frames");
        // Time enough for many frames, so an unchanged count means that the scene really stands
        // still.
        await Task.Delay(700, Cancelled);
        Assert.Equal(frames, Saved.GetInt("frames"));

        await Drive($"windowactivate {Window}");
        await Until(() => Saved.GetInt("paused") == 0 && Saved.GetInt("frames") > frames);
    }

    [Fact]
    public async Task A_fight_left_for_another_window_waits_behind_the_pause_panel_and_the_click_that_comes_back_presses_resume()
    {
        await StartWindowManager();
        await Open(Probe, "--size", "360x640", "--scene", "battle");
        var fight = Window;
        await Until(() => Saved.GetInt("frames") > 10);
        await Drive("key Return");
        await Until(() => Saved.GetInt("steering") == 1);

        // Set aside so that clicks meant for the fight do not land on it.
        var other = await OpenAside();
        await Until(() => Saved.GetInt("paused") == 1);
        Assert.Equal(1, Saved.GetInt("pause panel"));

        // Back by a click beside the panel's buttons: the window runs again, and the fight still waits.
        await Drive($"mousemove --window {fight} 20 620 click 1");
        await Until(() => Saved.GetInt("paused") == 0);
        var (frames, fought) = (Saved.GetInt("frames"), Saved.GetFloat("battle time"));
        await Task.Delay(1500, Cancelled);
        // Frames advance while the battle time does not: the window has resumed, and only the
        // panel still holds the fight.
        Assert.True(Saved.GetInt("frames") > frames);
        Assert.Equal((fought, 1), (Saved.GetFloat("battle time"), Saved.GetInt("pause panel")));

        // The fight loses the focus again, so that the next click has to bring the window back and
        // press resume at once.
        await Drive($"windowactivate {other}");
        await Until(() => Saved.GetInt("paused") == 1);
        // The probe saves the button's place in the form mousemove takes, x and y with a space
        // between.
        await Drive($"mousemove --window {fight} {Saved.GetString("resume")} click 1");
        await Until(() => Saved.GetInt("pause panel") == 0 && Saved.GetFloat("battle time") > fought);
    }

    [Theory]
    [InlineData("key alt+F4"), InlineData("windowclose WINDOW"), InlineData("windowkill WINDOW")]
    public async Task Closed_by_the_window_manager_destroyed_from_outside_or_cut_off_from_the_display_it_saves_what_the_quit_hooks_changed(string close)
    {
        await StartWindowManager();

        // Writing so long a line outlasts the last write of the settings, so that it is only there if the log is flushed.
        Variables["WITNESS_LAST_LINE_PADDING"] = (64 << 20).ToString(CultureInfo.InvariantCulture);
        var probe = await OpenProbe();
        await Drive(close.Replace("WINDOW", Window, StringComparison.Ordinal));
        Assert.Equal((0, "", ""), await EndOf(probe));
        // Exactly one, so the quit hooks ran and did not run twice.
        Assert.Equal(1, Saved.GetInt("quits"));
        Assert.EndsWith("The witness has seen the quit.", File.ReadLines(Path.Combine(DataFolder, "logs", "quarzel.log")).Last());
    }

    [Theory]
    [InlineData("360x640"), InlineData("600x800"), InlineData("450x975"), InlineData(null)]
    public async Task The_first_picture_on_the_screen_fills_the_window_at_any_size_and_as_large_as_the_display_allows(string? size)
    {
        await StartWindowManager();
        // Opened before the launch, so that the first picture cannot slip by unseen.
        using var eye = new Playtest.ScreenWatch(Variables["DISPLAY"]);
        var probe = Launch(Probe, size is null ? [] : ["--size", size]);

        // Looked at as often as the screen can be read: a cut picture is gone after a frame or two.
        var (watch, sight) = (Stopwatch.StartNew(), Playtest.ScreenWatch.Sight.Nothing);
        // The first sight of anything ends the loop, so a cut picture is kept as the result and
        // fails below, even if a whole one follows.
        while ((sight = eye.Look(probe.Id)) == Playtest.ScreenWatch.Sight.Nothing)
        {
            Assert.False(probe.HasExited || watch.Elapsed > Patience, "The window never showed a picture.");
        }

        Assert.Equal(Playtest.ScreenWatch.Sight.Whole, sight);
    }

    [Fact]
    public async Task A_relaunch_finds_its_folder_free()
    {
        await OpenProbe();
        await Drive($"mousemove --window {Window} 100 100 key ctrl+r");
        await Until(() => Saved.GetInt("starts") == 2);
        // The relaunched game is a new process, so its id comes from the save and not from the one
        // opened here.
        await Signal(Saved.GetInt("process"));
        // Two quits show that the first run also ended through its quit hooks.
        await Until(() => Saved.GetInt("quits") == 2);
    }

    [Fact]
    public async Task Killed_while_it_writes_on_every_frame_it_leaves_a_whole_save_and_a_damaged_one_is_told_of()
    {
        for (var run = 1; run <= 3; run++)
        {
            var probe = Launch(Probe, "--size", "180x320");
            // The count of starts reaches run only if the save of the killed run before it was
            // read back. The backup is awaited because the damaged save below is restored from it.
            await Until(() => Saved.GetInt("starts") == run && File.Exists(SaveFile + ".bak"));
            probe.Kill();
            await EndOf(probe);
            // Two entries that hold the same number in a whole save; a mix of two writes would set
            // them apart.
            Assert.Equal(Saved.GetInt("frames"), Saved.GetInt("frames again"));
            Assert.False(Saved.Has("sheet"));
        }

        File.WriteAllText(SaveFile, "{\"ints\": {\"sta");
        await Open(Probe, "--size", "180x320");
        await Until(() => Saved.GetString("sheet") == "SAVE RESTORED");
        // The backup may date from before or after the third run noted its start, so it holds 2 or
        // 3, and this launch adds one.
        Assert.InRange(Saved.GetInt("starts"), 3, 4);
    }

    private async Task<Process> OpenProbe()
    {
        var probe = await Open(Probe, "--size", "360x640");
        await Until(() => Saved.GetInt("frames") > 10);
        return probe;
    }

    /// <summary>Opens a second window, which takes the focus, where it covers none of the first.</summary>
    private async Task<string> OpenAside()
    {
        var other = Start(Path.Combine(AppContext.BaseDirectory, Probe), "--data-dir", ScratchFile("other"), "--size", "180x320");
        var window = "";
        // The search prints nothing until the window is visible, so it is repeated until an id
        // comes back.
        await Until(async () => (window = await Drive($"search --all --onlyvisible --pid {other.Id}")) != "");
        await Drive($"windowmove --sync {window} 1000 600");
        return window;
    }

    private Task StartWindowManager()
    {
        // The manager runs this command as it starts up, so the file tells that it is there; a
        // started process alone would not.
        Start("openbox", "--startup", $"touch {ScratchFile("managed")}");
        return Until(() => File.Exists(ScratchFile("managed")));
    }
}
