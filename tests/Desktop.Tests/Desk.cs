using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;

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

    /// <summary>Moves the real pointer, presses real keys or asks about windows.</summary>
    protected async Task<string> Drive(string commands) => (await EndOf(Start("xdotool", commands.Split(' ')))).Output.Trim();

    protected Task Signal(int process) => EndOf(Start("sh", "-c", $"kill {process}"));
}
