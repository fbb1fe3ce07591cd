namespace Platform;

/// <summary>Calls its handler when it is tapped, and answers the pointer by swelling and sinking its face.</summary>
public class Button(Action? clicked = null) : PointerTarget
{
    private const float HoverScale = 1.035f;
    private const float PressedScale = 0.95f;

    private static readonly WorldStatic<List<Button>> Live = new(() => []);

    private float scale = 1;

    public Action? Clicked { get; set; } = clicked;

    /// <summary>A button that is not interactive still covers what is behind it.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Presses the button, while it is shown and nothing covers it.</summary>
    public Key Key { get; set; }

    /// <summary>The child that moves with the pointer; none for a button that does not react.</summary>
    public Node? Face { get; set; }

    /// <summary>Nothing lies over the middle of it.</summary>
    public bool IsReachable => IsLive && Canvas.WidgetAt(Widget.WorldBox.Centre)?.GetAbove<PointerTarget>() == this;

    internal static void PressByKey(Key key)
    {
        if (key != Key.None) Live.Value.FindLast(button => button.Key == key && button.IsReachable)?.OnTap(default);
    }

    protected internal override void OnTap(Vector2 point)
    {
        if (!Interactive) return;
        scale = PressedScale;
        Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnEnable()
    {
        Live.Value.Add(this);
        Face?.Scaled(scale = 1);
    }

    protected override void OnDisable() => Live.Value.Remove(this);

    protected override void OnAnimate()
    {
        var wanted = !Interactive ? 1 : IsPressed ? PressedScale : IsHovered ? HoverScale : 1;
        if (scale != wanted) Face?.Scaled(scale = Maths.MoveTowards(scale, wanted, 0.012f));
    }
}
