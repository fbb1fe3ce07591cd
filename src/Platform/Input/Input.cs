namespace Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The first finger in this frame.</summary>
/// <param name="Point">In world units, as an unshaken camera sees it.</param>
/// <param name="BeganOnWidget">It came down on a button or panel, not on the battlefield.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Point, bool BeganOnWidget);

/// <summary>Takes the host's pointer and key events, in world units, and delivers them at the start of the next step.</summary>
public sealed class Input
{
    private readonly Queue<Event> events = new();
    private readonly List<Key> keys = [];
    private readonly PointerRouter router = new();
    private Vector2? touchStart;
    private bool isDown;

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
        Key,
        Text,
    }

    public Touch? Touch { get; private set; }

    /// <summary>Where the pointer was last seen.</summary>
    public Vector2 Pointer { get; private set; } = new(float.MaxValue);

    /// <summary>Takes every key while it is set; otherwise a key presses the button that it belongs to.</summary>
    public ITypingTarget? Typing { get; set; }

    public void PointerDown(Vector2 point) => events.Enqueue(new Event(Kind.Down, point));

    public void PointerMove(Vector2 point) => events.Enqueue(new Event(Kind.Move, point));

    public void PointerUp(Vector2 point) => events.Enqueue(new Event(Kind.Up, point));

    /// <summary>Notches, away from the player counting up.</summary>
    public void Wheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void KeyDown(KeyPress key) => events.Enqueue(new Event(Kind.Key, Key: key));

    public void Text(char character) => events.Enqueue(new Event(Kind.Text, Character: character));

    /// <summary>The key went down in this frame.</summary>
    public bool WasPressed(Key key) => keys.Contains(key);

    internal void Deliver()
    {
        keys.Clear();
        while (events.TryDequeue(out var next))
        {
            try
            {
                Deliver(next);
            }
            catch (Exception fault) when (Faults.Absorb(fault, router.Pressed?.Node))
            {
            }

            // A frame takes one click, so that the next meets the screen that this one has left.
            if (next.Kind is Kind.Up or Kind.Key) break;
        }

        router.Hover(Pointer);
        Touch = NextTouch();
    }

    private void Deliver(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Down:
                (isDown, Pointer, touchStart) = (true, next.Point, next.Point);
                router.Down(Pointer);
                break;
            case Kind.Move:
                router.Move(Pointer = next.Point);
                break;
            case Kind.Up:
                isDown = false;
                router.Up(Pointer = next.Point);
                break;
            case Kind.Wheel:
                PointerRouter.Wheel(Pointer, next.Point.Y);
                break;
            case Kind.Text:
                Typing?.Type(next.Character);
                break;
            case Kind.Key when Typing is not null:
                Typing.Press(next.Key);
                break;
            default:
                keys.Add(next.Key.Key);
                Button.PressByKey(next.Key.Key);
                break;
        }
    }

    private Touch? NextTouch()
    {
        if (touchStart is { } start)
        {
            touchStart = null;
            return new Touch(TouchPhase.Began, start, router.BeganOnWidget);
        }

        if (Touch is not { Phase: not TouchPhase.Ended } last) return null;
        var phase = !isDown ? TouchPhase.Ended : Pointer == last.Point ? TouchPhase.Stationary : TouchPhase.Moved;
        return last with { Phase = phase, Point = Pointer };
    }

    private readonly record struct Event(Kind Kind, Vector2 Point = default, KeyPress Key = default, char Character = default);
}
