using System.Diagnostics;

namespace Desktop;

/// <summary>The clipboard, and starting the game anew.</summary>
internal sealed class Shell : IShell
{
    private bool startsAgain;

    public string ClipboardText => Sdl.ClipboardText;

    public void Relaunch()
    {
        startsAgain = true;
        World.Current.RequestQuit();
    }

    /// <summary>To be called when the data folder is free again, or the new copy would find it taken.</summary>
    public void StartAgainIfAsked()
    {
        if (!startsAgain || Environment.ProcessPath is not { } program) return;

        // Started as "dotnet Quarzel.dll", the program is the runtime, and needs the assembly named again.
        var arguments = Environment.GetCommandLineArgs().Skip(Path.GetFileNameWithoutExtension(program) == "dotnet" ? 0 : 1);
        Process.Start(program, arguments).Dispose();
    }
}
