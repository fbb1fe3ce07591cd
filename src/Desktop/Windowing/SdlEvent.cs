/*
 * Reads SDL's events in place, by laying fields over the native union at fixed offsets. Kind comes
 * first and decides which others mean anything, as several share bytes. Press and Text turn the
 * raw bytes of a key or text event into managed values.
 */
using System.Runtime.InteropServices;

namespace Desktop;

internal enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

internal enum WindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    PointerLeft = 11,
    FocusGained = 12,
    FocusLost = 13,
}

/// <summary>The members of SDL's event union that the game reads. The kind says which of them hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    /// <summary>
    /// Each mask joins the left and right key, so a nonzero test accepts either.
    /// </summary>
    private const ushort ShiftKeys = 0x0003;
    private const ushort ControlKeys = 0x00C0;
    private const ushort CommandKeys = 0x0C00;

    /// <summary>Marks a key that types no character; the rest of its code is its place on the keyboard.</summary>
    private const int ByPlace = 1 << 30;

    [FieldOffset(0)] public SdlEventKind Kind;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(16)] public byte Button;
    /// <summary>
    /// Holds the pointer only in mouse move and button events: the same bytes are keyCode in a key
    /// event.
    /// </summary>
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float Notches;
    [FieldOffset(13)] public byte Repeats;
    [FieldOffset(20)] private readonly int keyCode;
    [FieldOffset(24)] private readonly ushort modifiers;
    [FieldOffset(12)] private fixed byte text[32];

    public readonly KeyPress Press =>
        new(Key, (modifiers & ShiftKeys) != 0, (modifiers & (OperatingSystem.IsMacOS() ? CommandKeys : ControlKeys)) != 0);

    public readonly string Text
    {
        get
        {
            // The bytes are UTF-8 and end at a zero.
            fixed (byte* start = text) return Marshal.PtrToStringUTF8((nint)start)!;
        }
    }

    /// <summary>
    /// Letters arrive in lower case even with Shift held. 'c' gives Key.A + 2, so Key must keep its
    /// letters and its digits consecutive.
    /// </summary>
    private readonly Key Key => keyCode switch
    {
        >= 'a' and <= 'z' => Key.A + (keyCode - 'a'),
        >= '0' and <= '9' => Key.D0 + (keyCode - '0'),
        '\e' => Key.Escape,
        '\r' or (ByPlace | 88) => Key.Enter,
        '\t' => Key.Tab,
        ' ' => Key.Space,
        '\b' => Key.Backspace,
        127 => Key.Delete,
        ByPlace | 74 => Key.Home,
        ByPlace | 77 => Key.End,
        ByPlace | 79 => Key.Right,
        ByPlace | 80 => Key.Left,
        ByPlace | 81 => Key.Down,
        ByPlace | 82 => Key.Up,
        _ => Key.None,
    };
}
