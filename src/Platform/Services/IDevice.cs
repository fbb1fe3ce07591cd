namespace Platform.Services;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>What the machine around the game can do for it.</summary>
public interface IDevice
{
    void Vibrate();

    /// <summary>A request that a screen which cannot turn ignores.</summary>
    void TurnScreen(ScreenOrientation orientation)
    {
    }

    /// <summary>A request that a desktop can ignore: its window already holds off the screen saver.</summary>
    void KeepScreenAwake()
    {
    }

    /// <summary>Opens an http or https address in the system's browser; false for any other.</summary>
    bool OpenInBrowser(string address);
}

/// <summary>The window's side of the machine. A world without a window may have none.</summary>
public interface IShell
{
    string ClipboardText { get; }

    /// <summary>Quits, and starts the game again with the same options.</summary>
    void Relaunch();
}
