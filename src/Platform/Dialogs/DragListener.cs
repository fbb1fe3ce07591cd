namespace Platform.Dialogs;

/// <summary>Follows a finger that came down on its widget, in points of the stage. A button that is dragged is not clicked.</summary>
public sealed class DragListener(Action<Vector2> began, Action<Vector2> moved, Action ended) : Component
{
    /// <summary>Pixels that a finger may wander and still click.</summary>
    private const float Slack = 12;

    private Vector2? start;
    private Button? held;

    protected override void OnFrame()
    {
        if (World.Current.Input.Touch is not { } touch) return;
        var point = Stage.Root.FromWorld(touch.Point.XY0);
        if (touch.Phase == TouchPhase.Began)
        {
            start = Canvas.WidgetAt(touch.Point)?.IsWithin(Node) == true ? point : null;
            if (start is not null) began(point);
        }
        else if (start is { } from)
        {
            var isDrag = Vector2.Distance(from, point) > Slack;
            if (isDrag && Node.Get<Button>() is { Interactive: true } button) (held = button).Interactive = false;
            if (touch.Phase != TouchPhase.Stationary) moved(point);
            if (touch.Phase == TouchPhase.Ended) End();
        }
    }

    private void End()
    {
        held?.Interactive = true;
        (start, held) = (null, null);
        ended();
    }
}
