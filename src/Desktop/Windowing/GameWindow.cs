using System.Diagnostics;
using Microsoft.Xna.Framework;

namespace Desktop;

/// <summary>Shows a world and steps it sixty times a second, for as long as the player is there.</summary>
internal sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    /// <summary>A machine that falls further behind than this plays slower, instead of never showing a frame.</summary>
    private const int MostStepsInFrame = 5;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan RestWhilePaused = TimeSpan.FromMilliseconds(30);

    private readonly World world;
    private readonly Renderer renderer;
    private readonly WindowEvents events;
    private readonly DrawList list = new();
    private long? lastPicture;
    private bool isPaused;
    private bool isClosing;

    /// <summary>Opens the window while the world is built elsewhere, and takes the world once the window is ready.</summary>
    public GameWindow(WindowSize size, PackedPages packedPages, Task<World> building)
    {
        var from = StartSteps.Now;
        (TargetElapsedTime, MaxElapsedTime, InactiveSleepTime) = (StepLength, StepLength * MostStepsInFrame, TimeSpan.Zero);

        // The first picture does not wait for a step's time to pass; the steps keep time from then on.
        IsFixedTimeStep = false;
        (IsMouseVisible, Window.AllowUserResizing, Window.Title) = (true, true, "Quarzel");
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        StartSteps.Time("device", graphics.CreateDevice);
        DisplayErrors.Catch();
        TakeSize(size);
        Sdl.SetIcon(Window.Handle, Path.Combine(Catalogue.BakedFolder, "icon.bmp"));
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        renderer = new Renderer(GraphicsDevice, StartSteps.Time("upload", () => new Pages(GraphicsDevice, packedPages)));
        StartSteps.Time("warm", () => renderer.Warm(Surface.Width, Surface.Height));
        StartSteps.Add("window", from);

        world = building.GetAwaiter().GetResult();
        events = new WindowEvents(world.Input, () => new Letterbox(world.Camera.View, Surface.Width, Surface.Height));
    }

    public GameWindow(World world, PackedPages packedPages)
        : this(new WindowSize(world.Camera.ScreenWidth, world.Camera.ScreenHeight), packedPages, Task.FromResult(world))
    {
    }

    /// <summary>The player has left the window, or has come back to it.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The first picture is on the screen.</summary>
    public event Action? FirstShown;

    /// <summary>A picture is on the screen, so many seconds after the one before.</summary>
    public event Action<float>? Shown;

    private PixelRect Surface => GraphicsDevice.PresentationParameters.Bounds;

    /// <summary>Closes the window at its next frame, from any thread. False when it was asked before and is still there.</summary>
    public bool AskToClose() => !Interlocked.Exchange(ref isClosing, true);

    /// <summary>
    /// The device is made on a window of the library's own default size, which would take the size asked for only at the first
    /// frame; and a software driver keeps the size that it first found for its buffers until a picture is presented, so the first
    /// picture on the screen would be cut. The window takes its size while it is still hidden, and an empty picture is presented
    /// there, which no one sees.
    /// </summary>
    private void TakeSize(WindowSize size)
    {
        Window.BeginScreenDeviceChange(willBeFullScreen: false);
        Window.EndScreenDeviceChange(Window.ScreenDeviceName, size.Width, size.Height);
        GraphicsDevice.Present();
    }

    protected override void Update(GameTime gameTime)
    {
        if (DisplayErrors.HaveOccurred && AskToClose())
        {
            Log.Warning($"The display refused a request ({DisplayErrors.First}); the window was most likely destroyed from outside, and the game closes.");
        }

        if (world.IsQuitRequested || Volatile.Read(ref isClosing))
        {
            Exit();
            return;
        }

        if (isPaused != events.IsAway)
        {
            isPaused = events.IsAway;
            InactiveSleepTime = isPaused ? RestWhilePaused : TimeSpan.Zero;
            Log.Info(isPaused ? "Paused: the window is in the background." : "Resumed.");
            world.SetApplicationPaused(isPaused);
            PauseChanged?.Invoke(isPaused);
        }

        if (!isPaused) world.Step();
    }

    protected override bool BeginDraw() => (!isPaused || events.NeedsPicture) && !DisplayErrors.HaveOccurred && base.BeginDraw();

    protected override void Draw(GameTime gameTime)
    {
        events.NeedsPicture = false;
        try
        {
            world.Draw(list);
        }
        catch (Exception fault) when (Faults.Absorb(fault, null))
        {
        }

        renderer.Draw(list, Surface.Width, Surface.Height);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (lastPicture is { } last) Shown?.Invoke(world.RealFrameSeconds = (float)Stopwatch.GetElapsedTime(last).TotalSeconds);
        else
        {
            Log.Info(Launcher.FirstPictureLine);
            IsFixedTimeStep = true;
            FirstShown?.Invoke();
        }

        lastPicture = Stopwatch.GetTimestamp();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) events.Dispose();

        // A window destroyed from outside cannot be taken down: SDL would wait for ever for the display to say that it is hidden.
        if (DisplayErrors.HaveOccurred) return;
        if (disposing) renderer.Dispose();
        base.Dispose(disposing);
    }
}
