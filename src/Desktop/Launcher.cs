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

    /// <summary>The runtime reads the profile whole; a launch's fills well under a megabyte.</summary>
    private const long LargestProfile = 64 << 20;

    /// <param name="buildScene">Is given the world and the name of the developers' scene that was asked for.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Action<World, string?> buildScene)
    {
        StartSteps.Begin();
        using var signals = QuitSignals.Watch();
        string? dataFolder = null;
        try
        {
            var packedPages = new PackedPages();
            StartSteps.Watch("pages", packedPages.Read);
            StartSteps.Watch("rigs", Catalogue.ReadRigsAhead());
            return Options.Run(arguments, options =>
            {
                dataFolder = options.DataFolder;
                var shell = new Shell();
                try
                {
                    Open(options, shell, packedPages, buildScene);
                }
                finally
                {
                    ClearTheWayOfTheProfile(options.DataFolder);
                }

                shell.StartAgainIfAsked();
            });
        }
        catch (Exception fault) when (fault is StartException or StorageException)
        {
            Refuse(fault.Message.ReplaceLineEndings(" "), dataFolder);
            return 1;
        }
    }

    /// <summary>
    /// Tells why the game does not start or go on: on the console, in the log of a data folder that is there, and in a box on
    /// the display, for a player who started the game from a desktop launcher and sees no console. A game that a signal ends
    /// shows no box, which would hold up the system that sent it.
    /// </summary>
    private static void Refuse(string reason, string? dataFolder)
    {
        var line = $"Quarzel: {reason}";
        Console.Error.WriteLine(line);
        if (Directory.Exists(dataFolder))
        {
            using var log = new RollingLog(Path.Combine(dataFolder, "logs"));
            log.Write(LogLevel.Error, Log.Quoted(line, int.MaxValue));
        }

        QuitSignals.WaitOnPlayer(() => Sdl.ShowRefusal(line));
    }

    private static void Open(Options options, Shell shell, PackedPages packedPages, Action<World, string?> buildScene)
    {
        var compiling = CompileAhead(options.DataFolder);
        var reading = Aside(() => StartSteps.Time("settings", () => SettingsFile.Open(options.DataFolder)));
        var display = OpenDisplayWhile(reading);
        var size = options.Size?.Playable() ?? WindowSize.Filling(display);
        using var log = new RollingLog(Path.Combine(options.DataFolder, "logs"));
        if (compiling is not null) log.Write(LogLevel.Warning, compiling);
        if (!PlainFile.CanCheck) log.Write(LogLevel.Warning, "This system does not tell a plain file from a pipe or a device: such a file in the data folder could hold the game up.");
        using var speaker = StartSteps.Time("sound", () => new Speaker(log));
        using var file = reading.GetAwaiter().GetResult();
        var building = Aside(() => Build(new WorldOptions
        {
            Seed = options.Seed ?? NewSeed(),
            ScreenWidth = size.Width,
            ScreenHeight = size.Height,
            Settings = new Settings(file.Loaded),
            DataFolder = options.DataFolder,
            SoundDevice = speaker.Mixer,
            Log = log,
        }, file, world =>
        {
            Log.Info($"Quarzel {typeof(Launcher).Assembly.GetName().Version?.ToString(3)} starts at {size} with seed {world.Options.Seed}.");
            world.Services.Add<IShell>(shell);
            world.Services.Add<IPictureReader>(new PictureReader());
            LocalServices.Install(world);
        }, world => buildScene(world, options.Scene)));
        try
        {
            using var window = OpenWindowWhile(building, size, packedPages);
            using var started = building.GetAwaiter().GetResult();
            started.World.Post(() => Notices.Tell(file.Origin));
            Play(started.World, window, started.Keeper, speaker);
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, Log.Described(fault));
            if (fault is StorageException) throw;
            throw new StartException(fault is NoSuitableGraphicsDeviceException or PlatformNotSupportedException
                ? "the display offers no OpenGL that the game can use."
                : $"stopped by a fault, which the log in {options.DataFolder} describes: {fault.Message}");
        }
    }

    /// <summary>Should the display fail, what was being made aside is let go of.</summary>
    private static PixelRect OpenDisplayWhile<T>(Task<T> making) where T : IDisposable
    {
        try
        {
            return StartSteps.Time("display", Sdl.OpenDisplay);
        }
        catch
        {
            LetGo(making);
            throw;
        }
    }

    /// <summary>Any well-mixed number serves, and the system's cryptographic source would load a library of its own at every start.</summary>
    private static int NewSeed() => BitConverter.ToInt32(Guid.NewGuid().ToByteArray()) & int.MaxValue;

    /// <summary>Runs a step of the start on a thread of its own, so that it waits for none of the pool's work.</summary>
    private static Task<T> Aside<T>(Func<T> step) => Task.Factory.StartNew(step, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Makes the world, its keeper and its scene, on other cores while the window opens.</summary>
    private static Started Build(WorldOptions options, SettingsFile file, Action<World> install, Action<World> buildScene)
    {
        var from = StartSteps.Now;
        var world = new World(options);
        SettingsKeeper? keeper = null;
        try
        {
            keeper = new SettingsKeeper(world, file, Notices.TellOfFailedWrite);
            install(world);
            StartSteps.Add("world", from);
            StartSteps.Time("scene", () => buildScene(world));
            return new Started(world, keeper);
        }
        catch
        {
            keeper?.Dispose();
            world.Dispose();
            throw;
        }
    }

    /// <summary>The window opens while the world is built; the two take about as long.</summary>
    private static GameWindow OpenWindowWhile(Task<Started> building, WindowSize size, PackedPages packedPages)
    {
        try
        {
            return new GameWindow(size, packedPages, building.ContinueWith(built => built.GetAwaiter().GetResult().World, TaskScheduler.Default));
        }
        catch
        {
            LetGo(building);
            throw;
        }
    }

    /// <summary>Waits for what another core makes for a start that has failed, and lets go of it; a fault of its own is not told.</summary>
    private static void LetGo<T>(Task<T> making) where T : IDisposable =>
        making.ContinueWith(made =>
        {
            if (made.IsCompletedSuccessfully) made.GetAwaiter().GetResult().Dispose();
        }, TaskScheduler.Default).GetAwaiter().GetResult();

    /// <summary>
    /// Most of a launch is spent compiling the game's code. What the last launch compiled is compiled again ahead of need, on
    /// another core, and what this one compiles is noted on the way out.
    /// </summary>
    /// <remarks>Only a plain file is read or written: a link or a pipe under the name is removed, and a directory passes over the profile.</remarks>
    /// <returns>What the log is to say of it.</returns>
    private static string? CompileAhead(string dataFolder)
    {
        var profile = Path.Combine(dataFolder, CompiledAtLaunch);
        try
        {
            var isCleared = PlainFile.ClearTheWay(profile);
            if (PlainFile.KindAt(profile) == EntryKind.Directory) return $"{CompiledAtLaunch} is a directory, so this launch compiles nothing ahead.";
            var isTooLarge = PlainFile.KindAt(profile) == EntryKind.Plain && new FileInfo(profile).Length > LargestProfile;
            if (isTooLarge) File.Delete(profile);
            ProfileOptimization.SetProfileRoot(dataFolder);
            ProfileOptimization.StartProfile(CompiledAtLaunch);
            return isCleared ? $"{CompiledAtLaunch} was no plain file, and is made anew."
                : isTooLarge ? $"{CompiledAtLaunch} was larger than {LargestProfile >> 20} MB, and is made anew."
                : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return $"{CompiledAtLaunch} is passed over: {fault.Message}";
        }
    }

    /// <summary>
    /// The runtime writes what this launch compiled as the process ends, before the handlers of its end have run: on every way
    /// out, a link or a pipe put in its place during play is removed first.
    /// </summary>
    private static void ClearTheWayOfTheProfile(string dataFolder)
    {
        try
        {
            PlainFile.ClearTheWay(Path.Combine(dataFolder, CompiledAtLaunch));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void Play(World world, GameWindow window, SettingsKeeper keeper, Speaker speaker)
    {
        using var closing = QuitSignals.CloseWith(window.AskToClose);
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

            // The start leaves much garbage, and the collector would keep the room that it took for as long as the game runs.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        };
        DisplayErrors.LastWords = () => FinishWithTheLog(world, keeper);
        window.Run();
        DisplayErrors.LastWords = null;
        Finish(world, keeper);
    }

    /// <summary>Where the display's connection is lost, the X library ends the process: the last write, the log's, and the clearing of the profile's place come first.</summary>
    private static void FinishWithTheLog(World world, SettingsKeeper keeper)
    {
        var log = world.Options.Log;
        try
        {
            Finish(world, keeper);
        }
        catch (StorageException fault)
        {
            log?.Write(LogLevel.Error, Log.Quoted(fault.Message, int.MaxValue));
            throw;
        }
        finally
        {
            (log as IDisposable)?.Dispose();
            ClearTheWayOfTheProfile(world.Options.DataFolder!);
        }
    }

    /// <summary>Makes the last write.</summary>
    /// <exception cref="StorageException">It failed.</exception>
    private static void Finish(World world, SettingsKeeper keeper)
    {
        // The quit hooks may still change the settings.
        world.Dispose();
        keeper.Finish();
    }

    /// <summary>A world with its scene, and what keeps its settings.</summary>
    private sealed record Started(World World, SettingsKeeper Keeper) : IDisposable
    {
        public void Dispose()
        {
            Keeper.Dispose();
            World.Dispose();
        }
    }
}
