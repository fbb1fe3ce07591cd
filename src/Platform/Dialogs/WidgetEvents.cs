namespace Platform.Dialogs;

/// <summary>Lets code that holds only a widget hear of its clicks and its life.</summary>
public static class WidgetEvents
{
    extension(Widget widget)
    {
        /// <summary>Adds a handler, making a button of the widget if it is none.</summary>
        public void OnClick(Action handler)
        {
            var button = widget.Get<Button>() ?? widget.Add(new Button());
            var sound = Stage.Root.PlayClick;
            button.Clicked = sound + (button.Clicked - sound) + handler;
        }

        /// <summary>Hears the target of whichever link inside the widget is clicked.</summary>
        public void OnLink(Action<string> handler)
        {
            foreach (var link in widget.GetAllBelow<Link>().ToList()) link.Widget.OnClick(() => handler(link.Target));
        }

        /// <summary>Calls back when the widget joins the scene, or now if it has.</summary>
        public void OnAdded(Action handler) => widget.Add(new Listener(added: handler));

        /// <summary>Calls back when the widget is destroyed, which is the only way off the stage.</summary>
        public void OnRemoved(Action handler) => widget.Add(new Listener(removed: handler));

        /// <summary>Calls back in every frame in which the widget is shown.</summary>
        public void OnEachFrame(Action handler) => widget.Add(new FrameListener(handler));
    }

    private sealed class Listener(Action? added = null, Action? removed = null) : Component
    {
        protected override void OnCreate() => added?.Invoke();

        protected override void OnDestroy() => removed?.Invoke();
    }

    private sealed class FrameListener(Action handler) : Component
    {
        protected override void OnFrame() => handler();
    }
}
