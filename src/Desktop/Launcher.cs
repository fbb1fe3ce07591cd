using System.Runtime;
using System.Runtime.InteropServices;
using StandIns;

namespace Desktop;

/// <summary>Runs a scene as a program: from the command line to the last write of the player's progress.</summary>
public static class Launcher
{
    /// <summary>Logged when the player first sees the game.</summary>
    public const string FirstPictureLine = "The first picture is on the screen.";

    /// <summary>In the data folder: what the last launch compiled.</summary>
    public const string CompiledAtLaunch = "launch.jit";

    /// <param name="buildScene">Is given the world and the name of the developers' scene that was asked for.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Action<World, string?> buildScene)
    {
        StartSteps.Begin();
        try
        {
            var packedPages = new PackedPages();
            StartSteps.Watch("pages", packedPages.Read);
            StartSteps.Watch("rigs", Catalogue.ReadRigsAhead());
            return Options.Run(arguments, options =>
            {
                var shell = new Shell();
                Open(options, shell, packedPages, buildScene);
                shell.StartAgainIfAsked();
            });
        }
        catch (Exception fault) when (fault is StartException or StorageException)
        {
            Console.Error.WriteLine($"Quarzel: {fault.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Open(Options options, Shell shell, PackedPages packedPages, Action<World, string?> buildScene)
    {
        var display = StartSteps.Time("display", Sdl.OpenDisplay);
        var size = options.Size?.Playable() ?? WindowSize.Filling(display);

        using var file = StartSteps.Time("settings", () => SettingsFile.Open(options.DataFolder));
        CompileAhead(options.DataFolder);
        using var log = new RollingLog(Path.Combine(options.DataFolder, "logs"));
        using var speaker = StartSteps.Time("sound", () => new Speaker(log));
        var worldFrom = StartSteps.Now;
        using var world = new World(new WorldOptions
        {
            Seed = options.Seed ?? System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue),
            ScreenWidth = size.Width,
            ScreenHeight = size.Height,
            Settings = new Settings(file.Loaded),
            DataFolder = options.DataFolder,
            SoundDevice = speaker.Mixer,
            Log = log,
        });
        using var keeper = new SettingsKeeper(world, file, Notices.TellOfFailedWrite);
        try
        {
            Log.Info($"Quarzel {typeof(Launcher).Assembly.GetName().Version?.ToString(3)} starts at {size} with seed {world.Options.Seed}.");
            world.Services.Add<IShell>(shell);
            world.Services.Add<IPictureReader>(new PictureReader());
            LocalServices.Install(world);
            StartSteps.Add("world", worldFrom);
            using var window = OpenWindowWhile(() => StartSteps.Time("scene", () => buildScene(world, options.Scene)), world, packedPages);
            world.Post(() => Notices.Tell(file.Origin));
            Play(world, window, keeper, speaker);
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, fault.ToString());
            if (fault is StorageException) throw;
            throw new StartException(fault is NoSuitableGraphicsDeviceException or PlatformNotSupportedException
                ? "the display offers no OpenGL that the game can use."
                : $"stopped by a fault, which the log in {options.DataFolder} describes: {fault.Message}");
        }
    }

    /// <summary>
    /// Most of a launch is spent compiling the game's code. What the last launch compiled is compiled again ahead of need, on
    /// another core, and what this one compiles is noted on the way out.
    /// </summary>
    private static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(CompiledAtLaunch);
    }

    /// <summary>The two take about as long, and a window leaves its world alone until it runs.</summary>
    private static GameWindow OpenWindowWhile(Action buildScene, World world, PackedPages packedPages)
    {
        var building = Task.Run(buildScene);
        try
        {
            return StartSteps.Time("window", () => new GameWindow(world, packedPages));
        }
        finally
        {
            building.GetAwaiter().GetResult();
        }
    }

    private static void Play(World world, GameWindow window, SettingsKeeper keeper, Speaker speaker)
    {
        using var interrupted = CloseOn(PosixSignal.SIGINT, window);
        using var terminated = CloseOn(PosixSignal.SIGTERM, window);
        using var hungUp = CloseOn(PosixSignal.SIGHUP, window);
        window.PauseChanged += paused =>
        {
            speaker.Mixer?.Hold(paused);
            keeper.KeepNow();
        };
        var running = StartSteps.Now;
        window.FirstShown += () =>
        {
            StartSteps.Add("frame", running);
            Log.Info(StartSteps.Line);
        };
        window.Run();

        // The quit hooks may still change the settings.
        world.Dispose();
        keeper.Finish();
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = window.AskToClose());
}
