namespace Platform;

/// <summary>A component of a widget that answers the pointer, also where one of the widget's children is under it.</summary>
public abstract class PointerTarget : Component
{
    public Widget Widget => (Widget)Node;

    /// <summary>The pointer is over it, and nothing else is pressed.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>The pointer came down on it, and has neither risen nor begun to drag something else.</summary>
    public bool IsPressed { get; internal set; }

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The pointer has risen over the target on which it came down, without a drag.</summary>
    protected internal virtual void OnTap(Vector2 point)
    {
    }

    /// <summary>Whether it takes a drag that starts in this direction. If not, the targets above it are asked.</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    /// <summary>Both are in world units.</summary>
    protected internal virtual void OnDrag(Vector2 point, Vector2 moved)
    {
    }

    /// <summary>The press or drag is over, however it ended.</summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>Whether it has used the turn of the wheel.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    private protected override void OnAttach() => Widget.IsSolid = true;
}
