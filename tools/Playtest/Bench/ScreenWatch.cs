using System.Runtime.InteropServices;

namespace Playtest;

/// <summary>
/// Looks through the X server at the windows of another process, as a player would: a program that shows its first picture
/// is seen to show it, whatever it is written in. The same eye watches the game and its peer, so that their times compare.
/// </summary>
internal sealed unsafe partial class ScreenWatch : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2, IsViewable = 2, Cardinal = 6;

    /// <summary>Across and down, the parts of a window that each must show something.</summary>
    private const int Parts = 4;
    private static readonly nuint AllPlanes = nuint.MaxValue;

    private readonly nint display;
    private readonly nint pidAtom;

    static ScreenWatch() => XSetErrorHandler(&Ignore);

    /// <param name="name">The display, such as ":1"; by default the one that this process was started on.</param>
    public ScreenWatch(string? name = null)
    {
        display = XOpenDisplay(name);
        if (display == 0) throw new PlayException("The screen cannot be watched: there is no X display.");
        pidAtom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 0);
    }

    /// <summary>The most that a window of that process, shown on the screen, shows.</summary>
    public Sight Look(int process) => WindowsOf(XDefaultRootWindow(display), process).Select(LookAt).DefaultIfEmpty(Sight.Nothing).Max();

    public void Dispose() => XCloseDisplay(display);

    private List<nint> WindowsOf(nint parent, int process)
    {
        var found = new List<nint>();
        if (XQueryTree(display, parent, out _, out _, out var children, out var count) == 0) return found;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (ProcessOf(children[i]) == process) found.Add(children[i]);
                found.AddRange(WindowsOf(children[i], process));
            }
        }
        finally
        {
            if (children != null) XFree(children);
        }

        return found;
    }

    private long ProcessOf(nint window)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, out _, out var format, out var items, out _, out var value) != 0) return -1;
        try
        {
            return format == 32 && items == 1 ? *(long*)value : -1;
        }
        finally
        {
            if (value != null) XFree(value);
        }
    }

    /// <summary>A picture is whole when each of the window's sixteen parts, four across and four down, has anything in it but black.</summary>
    private Sight LookAt(nint window)
    {
        XWindowAttributes attributes;
        if (XGetWindowAttributes(display, window, &attributes) == 0 || attributes.MapState != IsViewable || attributes.Depth < 24) return Sight.Nothing;
        var image = XGetImage(display, window, 0, 0, (uint)attributes.Width, (uint)attributes.Height, AllPlanes, ZPixmap);
        if (image == null) return Sight.Nothing;
        try
        {
            if (image->BitsPerPixel != 32) return Sight.Nothing;
            Span<bool> drawn = stackalloc bool[Parts * Parts];
            for (var y = 0; y < image->Height; y++)
            {
                var row = new ReadOnlySpan<uint>(image->Data + y * image->BytesPerLine, image->Width);
                var across = drawn.Slice(y * Parts / image->Height * Parts, Parts);
                for (var part = 0; part < Parts; part++)
                {
                    if (across[part]) continue;
                    foreach (var texel in row[(part * row.Length / Parts)..((part + 1) * row.Length / Parts)])
                    {
                        if ((texel & 0xFFFFFF) == 0) continue;
                        across[part] = true;
                        break;
                    }
                }
            }

            return drawn.IndexOf(false) < 0 ? Sight.Whole : drawn.IndexOf(true) < 0 ? Sight.Nothing : Sight.Part;
        }
        finally
        {
            image->Functions.Destroy(image);
        }
    }

    /// <summary>A window can vanish between two questions; the default handler would end the bench for it.</summary>
    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial void XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int format, out nuint items, out nuint bytesAfter, out byte* value);

    [LibraryImport(Library)]
    private static partial int XGetWindowAttributes(nint display, nint window, XWindowAttributes* attributes);

    [LibraryImport(Library)]
    private static partial XImage* XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport(Library)]
    private static partial int XFree(void* data);

    /// <summary>What a window shows: nothing but black, a picture in some of its parts only, or a picture in all of them.</summary>
    public enum Sight
    {
        Nothing,
        Part,
        Whole,
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual, Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
        public nint ObjectData;
        public ImageFunctions Functions;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ImageFunctions
    {
        public nint Create;
        public delegate* unmanaged<XImage*, int> Destroy;
        public nint GetPixel, PutPixel, SubImage, AddPixel;
    }
}
