using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The X library ends the process at the first request that the display refuses, unless the program handles it. The one that a
/// running game meets is its window destroyed by another program, after which every request on it is refused: that is taken as
/// a close, so that the game quits as it does when the window manager closes it, with its last write. Should the connection to
/// the display itself be lost, the library ends the process once its handler returns: the handler makes the last write first.
/// </summary>
internal static unsafe class DisplayErrors
{
    private static int isTaken;
    private static bool isNoted;
    private static Refusal first;
    private static Action? lastWords;

    /// <summary>What the process does before it ends for a lost display; at most once.</summary>
    public static Action? LastWords
    {
        set => Volatile.Write(ref lastWords, value);
    }

    /// <summary>The display has refused a request, and the window is no longer to be trusted.</summary>
    public static bool HaveOccurred => Volatile.Read(ref isNoted);

    /// <summary>What the display said first, for the log.</summary>
    public static string First => $"error {first.ErrorCode} on request {first.RequestCode} about resource 0x{first.Resource:x}";

    /// <summary>Takes over the display's errors, when the window stands on X.</summary>
    public static void Catch()
    {
        if (!OperatingSystem.IsLinux() || Sdl.VideoDriver != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<nint, Refusal*, int>, nint>)setHandler)(&Refused);
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setLostHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setLostHandler)(&Lost);
        }
    }

    // It may be called on any thread that speaks to the display, and must not speak to it.
    [UnmanagedCallersOnly]
    private static int Refused(nint display, Refusal* refusal)
    {
        if (Interlocked.Exchange(ref isTaken, 1) != 0) return 0;
        first = *refusal;
        Volatile.Write(ref isNoted, true);
        return 0;
    }

    // It is called on the thread that found the connection gone, which is the window's, between frames; it may not return.
    [UnmanagedCallersOnly]
    private static int Lost(nint display)
    {
        var code = 0;
        try
        {
            Log.Warning("The connection to the display is lost, and the game ends.");
            Interlocked.Exchange(ref lastWords, null)?.Invoke();
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"Quarzel: {fault.Message.ReplaceLineEndings(" ")}");
            code = 1;
        }

        Environment.Exit(code);
        return 0;
    }

    /// <summary>The X library's description of a refused request.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Refusal
    {
        public int Kind;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
