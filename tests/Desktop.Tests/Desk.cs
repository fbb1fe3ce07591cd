using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;

// Software rendering takes every core that it finds.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Desktop.Tests;

/// <summary>Gives each test a virtual screen and a data folder of its own, on which to run real programs.</summary>
public abstract class Desk : IAsyncLifetime
{
    protected const string Game = "Quarzel";
    protected const string Probe = "Desktop.Probe";

    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("quarzel-");
    private readonly Stack<Process> started = [];

    protected Dictionary<string, string?> Variables { get; } = new() { ["SDL_AUDIODRIVER"] = "dummy", ["WAYLAND_DISPLAY"] = "none" };
    protected string DataFolder => ScratchFile("data");
    protected string SaveFile => Path.Combine(DataFolder, "settings.json");

    /// <summary>The window that was opened last.</summary>
    protected string Window { get; private set; } = "";

    protected Settings Saved =>
        new(File.Exists(SaveFile) ? JsonSerializer.Deserialize<SettingsSnapshot>(File.ReadAllBytes(SaveFile), JsonSerializerOptions.Web) : null);

    protected static CancellationToken Cancelled => TestContext.Current.CancellationToken;

    public async ValueTask InitializeAsync()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Windows are tested on a virtual X screen.");

        // The server picks a free display and names it when it is ready.
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset");
        Variables["DISPLAY"] = ":" + await server.StandardOutput.ReadLineAsync(Cancelled);
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var process in started.ToArray())
        {
            // Asked to end, the server removes its socket.
            if (process.StartInfo.FileName == "Xvfb") await Signal(process.Id);
            else process.Kill();
            await process.WaitForExitAsync();
            process.Dispose();
        }

        scratch.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static Task Until(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        Until(() => Task.FromResult(holds()), what);

    protected static async Task Until(Func<Task<bool>> holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !await holds(); await Task.Delay(25, Cancelled))
        {
            Assert.True(watch.Elapsed < Patience, $"It never came to hold that {what}");
        }
    }

    protected static async Task<(int Code, string Output, string Errors)> EndOf(Process process)
    {
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(Cancelled), process.StandardError.ReadToEndAsync(Cancelled));
        await process.WaitForExitAsync(Cancelled).WaitAsync(Patience, Cancelled);
        return (process.ExitCode, await output, await errors);
    }

    protected string ScratchFile(string name) => Path.Combine(scratch.FullName, name);

    protected Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        started.Push(Process.Start(start)!);
        return started.Peek();
    }

    protected Process Launch(string program, params string[] options) =>
        Start(Path.Combine(AppContext.BaseDirectory, program), ["--data-dir", DataFolder, .. options]);

    /// <summary>Launches the program and waits for its window.</summary>
    protected async Task<Process> Open(string program, params string[] options)
    {
        var process = Launch(program, options);
        await Until(async () => process.HasExited || (Window = await Drive($"search --all --onlyvisible --pid {process.Id}")) != "");
        if (process.HasExited) Assert.Fail((await EndOf(process)).Errors);
        return process;
    }

    /// <summary>Waits for a program that does not start, and closes the box in which it says why, which it shows where a display opens.</summary>
    protected async Task<(int Code, string Output, string Errors, bool Boxed)> EndOfRefusal(Process game)
    {
        var boxed = false;
        await Until(async () =>
        {
            if (game.HasExited) return true;

            // The box may take a click before it is ready for one.
            if (await RefusalBox() is { } button) (boxed, _) = (true, await Drive($"mousemove {button} click 1 sleep 0.2"));
            return false;
        });

        var (code, output, errors) = await EndOf(game);
        return (code, output, errors, boxed);
    }

    /// <summary>Where the button of a window of the game's name other than the one opened last is, as "x y", when one is on the screen.</summary>
    /// <remarks>The box's one button sits in the middle of its foot.</remarks>
    protected async Task<string?> RefusalBox()
    {
        var tree = (await EndOf(Start("xwininfo", "-root", "-tree"))).Output;
        var opened = long.TryParse(Window, CultureInfo.InvariantCulture, out var id) ? $"0x{id:x}" : "";
        return Regex.Matches(tree, @"(0x[0-9a-f]+) ""Quarzel"": \(.*?\)\s+(\d+)x(\d+)\S*\s+\+(-?\d+)\+(-?\d+)")
            .Where(box => box.Groups[1].Value != opened)
            .Select(box => FormattableString.Invariant($"{Number(box, 4) + (Number(box, 2) / 2)} {Number(box, 5) + Number(box, 3) - 40}"))
            .FirstOrDefault();

        static int Number(Match box, int group) => int.Parse(box.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Moves the real pointer, presses real keys or asks about windows.</summary>
    protected async Task<string> Drive(string commands) => (await EndOf(Start("xdotool", commands.Split(' ')))).Output.Trim();

    /// <param name="signal">Its name, as kill takes it.</param>
    protected Task Signal(int process, string signal = "TERM") => EndOf(Start("sh", "-c", $"kill -s {signal} {process}"));
}
