namespace Platform.Dialogs;

/// <summary>Finds the parts of a widget by name. Rows, columns and other scaffolding are looked through, inner panes are not.</summary>
public static class WidgetLookup
{
    extension(Widget widget)
    {
        /// <summary>The nearest part of that name.</summary>
        public Widget? Child(string name) => widget.Parts().FirstOrDefault(part => part.Name == name);

        /// <summary>Follows names joined by dots.</summary>
        public Widget? ChildAt(string path) => path.Split('.').Aggregate((Widget?)widget, (found, name) => found?.Child(name));

        /// <summary>The widget's own controller of that name, or else that of the nearest part that has one.</summary>
        public Controller? ControllerNamed(string name) => Nearest<Controller>(widget, controller => controller.Name == name);

        public Transition? TransitionNamed(string name) => Nearest<Transition>(widget, transition => transition.Name == name);

        /// <summary>The widgets below it, nearest first.</summary>
        public IEnumerable<Widget> Parts()
        {
            var holders = new Queue<Widget>([widget]);
            while (holders.TryDequeue(out var holder))
            {
                foreach (var part in holder.Children.OfType<Widget>())
                {
                    yield return part;
                    if (part is not Pane) holders.Enqueue(part);
                }
            }
        }

        /// <summary>Puts a widget in front of all children but those of a higher sorting order.</summary>
        public T AddChild<T>(T child) where T : Widget
        {
            var order = (child as Pane)?.SortingOrder ?? 0;
            child.SetParent(widget, widget.Children.FirstOrDefault(other => other != child && (other as Pane)?.SortingOrder > order));
            return child;
        }
    }

    internal static T? Nearest<T>(Widget widget, Func<T, bool>? suits = null) where T : class =>
        widget.Parts().Prepend(widget).SelectMany(part => part.GetAll<T>()).FirstOrDefault(found => suits?.Invoke(found) ?? true);
}
