/*
 * Carries SDL's events to Input through an event watch, which SDL calls as each event is added to
 * its queue. A GCHandle takes the instance through native code as a plain pointer, and Watch turns
 * it back. Window changes go to Follow, which tracks focus and minimising; the rest go to Deliver,
 * but only while the player is not away. Both share the held button and the last pointer position,
 * and Release ends a press for either of them.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Hands the mouse and the keyboard to a world event by event: polling once a frame loses quick clicks.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly Input input;
    private readonly Func<Letterbox> picture;
    private GCHandle<WindowEvents> self;
    private Vector2 pointer;
    private bool isHeld;
    private bool hasLostFocus;
    private bool isMinimised;

    public WindowEvents(Input input, Func<Letterbox> picture)
    {
        (this.input, this.picture, self) = (input, picture, new GCHandle<WindowEvents>(this));
        Sdl.SDL_AddEventWatch(&Watch, GCHandle<WindowEvents>.ToIntPtr(self));
    }

    /// <summary>The player has left. A window that never had the focus cannot lose it.</summary>
    public bool IsAway => hasLostFocus || isMinimised;

    /// <summary>The window was moved, sized or uncovered, and needs its picture again.</summary>
    public bool NeedsPicture { get; set; }

    public void Dispose()
    {
        // The watch goes before the handle is freed, since Watch could otherwise resolve a handle
        // that no longer exists. SDL finds the watch by the same pair of function and pointer that
        // added it.
        Sdl.SDL_DelEventWatch(&Watch, GCHandle<WindowEvents>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly]
    private static int Watch(nint state, SdlEvent* next)
    {
        var events = GCHandle<WindowEvents>.FromIntPtr(state).Target;
        if (next->Kind == SdlEventKind.Window) events.Follow(next->Change);
        else if (!events.IsAway) events.Deliver(*next);
        return 0;
    }

    private void Follow(WindowChange change)
    {
        NeedsPicture = true;
        // Changes of another kind leave the flag alone, so moving an unfocused window does not
        // bring the player back.
        if (change is WindowChange.FocusLost or WindowChange.FocusGained) hasLostFocus = change == WindowChange.FocusLost;
        if (change is WindowChange.Minimised or WindowChange.Maximised or WindowChange.Restored) isMinimised = change == WindowChange.Minimised;
        // A held press keeps its position when the pointer leaves, so that a drag can go on beyond
        // the border.
        if (change == WindowChange.PointerLeft && !isHeld) input.PointerMove(Rect.Everything.Max);
        // Watch delivers no button release while the player is away, so a held press has to end
        // here.
        if (IsAway) Release();
    }

    private void Deliver(in SdlEvent next)
    {
        switch (next.Kind)
        {
            case SdlEventKind.MouseMove:
                input.PointerMove(pointer = picture().PointAt(next.X, next.Y));
                break;
            // A press outside the picture leaves isHeld false, and the release that follows it
            // then does nothing.
            case SdlEventKind.MouseDown when next.Button == SdlEvent.LeftButton && picture().Area.Contains(next.X, next.Y):
                isHeld = true;
                input.PointerDown(pointer = picture().PointAt(next.X, next.Y));
                break;
            case SdlEventKind.MouseUp when next.Button == SdlEvent.LeftButton:
                Release();
                break;
            case SdlEventKind.Wheel:
                input.Wheel(next.Notches);
                break;
            // Repeats of a held key count only while text is being typed.
            case SdlEventKind.KeyDown when next.Press.Key != Key.None && (next.Repeats == 0 || input.Typing is not null):
                input.KeyDown(next.Press);
                break;
            case SdlEventKind.Text:
                foreach (var character in next.Text) input.Text(character);
                break;
        }
    }

    private void Release()
    {
        if (isHeld) input.PointerUp(pointer);
        isHeld = false;
    }
}
