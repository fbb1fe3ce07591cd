/*
 * Follows one press from Down through Move to Up and keeps its target in Pressed. The press goes
 * to the nearest live target at or above the widget that was hit, and a drag may hand it to one
 * further up. Hover depends on that state, so it is called after the step's events.
 */
namespace Platform;

/// <summary>Turns the pointer's ups and downs into hovers, taps and drags of the widgets under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>World units that a press may wander and still be a tap.</summary>
    private const float DragThreshold = 0.14f;

    private PointerTarget? hovered;
    private Vector2 last;
    private bool isDown;
    private bool isDragging;

    public PointerTarget? Pressed { get; private set; }
    public bool BeganOnWidget { get; private set; }

    public static void Wheel(Vector2 point, float notches)
    {
        var target = TargetAt(point);
        while (target is not null && !target.OnWheel(notches)) target = TargetOf(target.Node.Parent);
    }

    public void Hover(Vector2 point)
    {
        // While the pointer is down, the pressed target alone can be hovered, even when the
        // pointer has left it.
        var target = isDown ? Pressed : World.Current.Camera.View.Contains(point) ? TargetAt(point) : null;
        hovered?.IsHovered = false;
        (hovered = target)?.IsHovered = true;
    }

    public void Down(Vector2 point)
    {
        Release();
        var hit = Canvas.WidgetAt(point);
        (isDown, isDragging, last, BeganOnWidget) = (true, false, point, hit is not null);
        Press(TargetOf(hit));
        Pressed?.OnPress(point);
    }

    public void Move(Vector2 point)
    {
        if (Pressed is not { IsLive: true }) return;
        // Until a drag begins, last stays at the press point, so small moves add up: two of 0.1
        // the same way make 0.2, pass 0.14, and reach the first OnDrag whole.
        if (!isDragging && Vector2.Distance(point, last) > DragThreshold) BeginDrag(point - last);
        if (!isDragging) return;
        Pressed.OnDrag(point, point - last);
        last = point;
    }

    public void Up(Vector2 point)
    {
        // Decided before Release, which clears Pressed; the target therefore gets OnRelease ahead
        // of OnTap.
        var tapped = !isDragging && Pressed == TargetAt(point) ? Pressed : null;
        isDown = false;
        Release();
        tapped?.OnTap(point);
    }

    private static PointerTarget? TargetAt(Vector2 point) => TargetOf(Canvas.WidgetAt(point));

    private static PointerTarget? TargetOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<PointerTarget>() is { IsLive: true } target) return target;
        }

        return null;
    }

    private void BeginDrag(Vector2 direction)
    {
        var taker = Pressed;
        while (taker is not null && !taker.TakesDrag(direction)) taker = TargetOf(taker.Node.Parent);
        // With no taker the press stays a possible tap, and the next move asks again.
        if (taker is null) return;
        isDragging = true;
        if (taker == Pressed) return;
        Release();
        Press(taker);
    }

    private void Press(PointerTarget? target) => (Pressed = target)?.IsPressed = true;

    private void Release()
    {
        var released = Pressed;
        // Cleared before the callback, so OnRelease already finds no press in progress.
        Pressed = null;
        released?.IsPressed = false;
        released?.OnRelease();
    }
}
