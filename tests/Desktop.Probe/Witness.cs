using System.Globalization;

namespace Desktop.Probe;

/// <summary>A scene for the game's real window that notes in the settings whatever reaches it.</summary>
internal sealed class Witness() : Button(() => Count("taps")), ITypingTarget, ISheets
{
    private static Settings Store => Settings.Store;

    public static void Build(World world)
    {
        var witness = new Witness();
        world.Services.Add<ISheets>(witness);
        world.Input.Typing = witness;
        world.Add(new Widget("Screen").With(new Canvas()).With(new Image("backdrops/violet") { Fit = ImageFit.Stretch }).With(witness));
        Store.SetInt("process", Environment.ProcessId);
        Count("starts");
    }

    public void Open(Sheet sheet) => Store.SetString("sheet", sheet.Title);

    public void Type(char character) => Store.SetString("typed", Store.GetString("typed") + character);

    public void Press(KeyPress key)
    {
        Store.SetString("key", $"{(key.Shift ? "Shift+" : "")}{key.Key}");
        if (key == new KeyPress(Key.R, Command: true)) Service.Get<IShell>().Relaunch();
    }

    protected override bool OnWheel(float notches)
    {
        Store.SetFloat("wheel", Store.GetFloat("wheel") + notches);
        return true;
    }

    protected override void OnFrame()
    {
        // A price and its goods, with a request to save between them.
        Count("frames");
        Store.Save();
        Count("frames again");

        if (World.Current.Input.Touch is not { } touch) return;
        Store.SetFloat("x", touch.Point.X);
        Store.SetFloat("y", touch.Point.Y);
        Store.SetString("touch", touch.Phase.ToString());
    }

    protected override void OnApplicationPause(bool paused) => Store.SetInt("paused", paused ? 1 : 0);

    protected override void OnQuit()
    {
        Count("quits");

        // The last line of a run: where the log is flushed on the way out, it is there. A test may ask for it to be long, so
        // that the log's writer is still at it when the last write of the settings is done.
        var padding = int.TryParse(Environment.GetEnvironmentVariable("WITNESS_LAST_LINE_PADDING"), CultureInfo.InvariantCulture, out var length) ? length : 0;
        Log.Info(new string('.', padding) + "The witness has seen the quit.");
    }

    private static void Count(string key) => Store.SetInt(key, Store.GetInt(key) + 1);
}
