/*
 * Boots a world with the framework for the derived tests and gives them steps, taps and a way to
 * restart. It serves as the world's log and sound device, so warnings and started sounds end up in
 * lists that a test can read. Launch replaces World but keeps Clock, Complaints and Heard.
 */
using Master;
using Microsoft.Extensions.Time.Testing;
using Platform.Dialogs;

namespace Game.Tests.Framework;

/// <summary>A world with the framework booted, a clock that the test moves, and a small package of panes.</summary>
public abstract class FrameworkTest : IDisposable, ILogSink, ISoundDevice
{
    protected static readonly TextStyle Plain = new(new Font("plain", 1, 0.2f, 0.7f, new Dictionary<int, float>()), 20, Colour.White);

    /// <summary>
    /// The property initialisers have run by now, so Launch can use Clock, and a derived
    /// constructor finds World ready.
    /// </summary>
    protected FrameworkTest() => Launch();

    protected World World { get; private set; } = null!;
    /// <summary>
    /// Starts at noon UTC and moves only when a test advances it; stepping frames leaves it alone.
    /// </summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 15, 12, 0, 0, TimeSpan.Zero));
    protected List<string> Complaints { get; } = [];
    protected List<string> Heard { get; } = [];

    public void Dispose() => World.Dispose();

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info) Complaints.Add(message);
    }

    /// <summary>
    /// The mark shows whether a sound was started while its mix was paused.
    /// </summary>
    void ISoundDevice.Start(int voice, Clip clip, bool loop, VoiceMix mix) => Heard.Add(mix.Paused ? $"{clip} (held)" : clip.Name);

    void ISoundDevice.Adjust(int voice, VoiceMix mix)
    {
    }

    void ISoundDevice.Stop(int voice)
    {
    }

    protected static Widget Text(string name, string text) => new Widget(name).With(new Label(text, Plain));

    /// <summary>Quits if need be, and starts again on the same store.</summary>
    protected void Launch(int height = 1280)
    {
        // The first call has no world yet: nothing is disposed and the store begins without a
        // snapshot. Later calls read the settings after disposal, so they must stay readable then.
        World?.Dispose();
        var store = new Settings(World?.Settings.Snapshot());
        World = new World(new WorldOptions
        {
            ThrowOnFault = true, DeviceClock = Clock, Settings = store, Log = this, SoundDevice = this, ScreenHeight = height,
        });
        var package = new Package("Common")
            .Pane("新通用提示", pane => pane.Sized(100, 60).Holding(Text("title", "")))
            .Pane("Form", () => new Widget().With(new Stack(Axes.Y, 10))
                .Holding(Text("heading", "Hello"), new Widget("ok").Sized(200, 60), new Widget("closeButton").Sized(200, 60)));
        // The kit is registered before CheckInit starts the framework, whose dialogs take their
        // panes and click sound from it.
        World.Services.Add(new DialogKit(100, "ui/white", Plain, [package]) { ClickSound = () => new Clip("click", 0.1f, 0) });
        SPlayer.instance.CheckInit();
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step();
    }

    /// <summary>
    /// Seconds are rounded to whole frames, so 0.5 becomes 30 steps.
    /// </summary>
    protected void Run(float seconds) => Step(Maths.Round(seconds / Time.Step));

    protected void Tap(Widget widget)
    {
        // Press and release fall within one frame, and the step after them lets the world act on
        // them. A tap therefore costs one frame of time.
        World.Input.PointerDown(widget.WorldBox.Centre);
        World.Input.PointerUp(widget.WorldBox.Centre);
        Step();
    }
}
