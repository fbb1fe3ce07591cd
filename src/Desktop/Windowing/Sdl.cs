/*
 * Reaches the native SDL library through imports declared against one shared name. The static
 * constructor registers a resolver, which turns that name into the platform's own file when an
 * import is bound. The wrappers copy native strings into managed ones and free what SDL hands over
 * to its caller. OpenDisplay starts the video subsystem, and VideoDriver is null while none is
 * running.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The few calls of SDL, which MonoGame brings along, that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint Audio = 0x10;

    private const uint Video = 0x20;
    private const string Library = "SDL";

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second, so another library
    /// with its own file names has to be handled here too. Returning 0 leaves other names to the
    /// runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(LibraryFile, assembly, paths) : 0);

    public static string LastError => Marshal.PtrToStringUTF8(SDL_GetError()) ?? "";

    public static string? VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    public static string ClipboardText
    {
        get
        {
            var text = SDL_GetClipboardText();
            // SDL allocates this text for the caller, so it is copied before it is freed. The
            // strings behind LastError and VideoDriver stay SDL's own and must not be freed.
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            SDL_free(text);
            return copy;
        }
    }

    private static string LibraryFile =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Connects to the display, and gives the part of it that windows may use.</summary>
    public static PixelRect OpenDisplay()
    {
        // SDL reads some of these hints only while it starts, so they are set before
        // SDL_InitSubSystem.
        SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        SDL_SetHint("SDL_MOUSE_AUTO_CAPTURE", "1");

        // The click that brings the window back is the player's, and presses what it lands on.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        using var quiet = new MutedErrorStream();

        // Without a display SDL does not fail: it falls back on drivers that show nothing.
        if (SDL_InitSubSystem(Video) != 0 || VideoDriver is "offscreen" or "dummy" or "evdev")
        {
            throw new StartException("there is no display to open a window on.");
        }

        PixelRect usable;
        // SDL writes four ints through the pointer, so PixelRect must hold x, y, width and height
        // in that order. Display 0 is the first one.
        return SDL_GetDisplayUsableBounds(0, &usable) == 0 ? usable : new PixelRect(0, 0, 1280, 800);
    }

    /// <summary>Shows why the game stopped, in a box that waits for the player; nothing where no display opens.</summary>
    public static void ShowRefusal(string line)
    {
        // Equal to Audio in number only: this one belongs to the message box's flags.
        const uint Error = 0x10;
        try
        {
            using var quiet = new MutedErrorStream();
            SDL_ShowSimpleMessageBox(Error, "Quarzel", line, 0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    public static void SetIcon(nint window, string bitmapFile)
    {
        // With freeSource at 1, the loader closes the file itself. The window keeps its own copy
        // of the icon, so the surface can be freed straight after.
        var icon = SDL_LoadBMP_RW(SDL_RWFromFile(bitmapFile, "rb"), freeSource: 1);
        SDL_SetWindowIcon(window, icon);
        SDL_FreeSurface(icon);
    }

    [LibraryImport(Library)]
    public static partial int SDL_InitSubSystem(uint subsystems);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Finds the watch by both values, so they must equal those given to SDL_AddEventWatch.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Gives 0 on failure. A new device starts paused, and calls Fill only after
    /// SDL_PauseAudioDevice with 0.
    /// </summary>
    [LibraryImport(Library)]
    public static partial uint SDL_OpenAudioDevice(nint name, int isCapture, in AudioFormat wanted, nint obtained, int allowedChanges);

    [LibraryImport(Library)]
    public static partial void SDL_PauseAudioDevice(uint device, int paused);

    [LibraryImport(Library)]
    public static partial void SDL_CloseAudioDevice(uint device);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    private static partial nint SDL_GetError();

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, PixelRect* bounds);

    [LibraryImport(Library)]
    private static partial nint SDL_GetClipboardText();

    [LibraryImport(Library)]
    private static partial void SDL_free(nint memory);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SDL_RWFromFile(string file, string mode);

    [LibraryImport(Library)]
    private static partial nint SDL_LoadBMP_RW(nint source, int freeSource);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint icon);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    /// <summary>
    /// Follows SDL_AudioSpec field by field, so neither order nor widths may change. SDL works out
    /// Silence and Bytes itself.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct AudioFormat
    {
        public const ushort Float32 = 0x8120;

        public int Rate;
        public ushort Encoding;
        public byte Channels;
        public byte Silence;
        public ushort Frames;
        public ushort Padding;
        public uint Bytes;
        /// <summary>
        /// Runs on SDL's audio thread. The int counts bytes, not floats: 4096 means 1024 samples.
        /// </summary>
        public delegate* unmanaged<nint, float*, int, void> Fill;
        public nint State;
    }
}
