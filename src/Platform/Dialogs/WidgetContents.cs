namespace Platform.Dialogs;

/// <summary>What a widget says and shows, whichever of its parts does the showing.</summary>
public static class WidgetContents
{
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    extension(Widget widget)
    {
        /// <summary>Of its input or its label; failing those, of its part "title" or of the nearest label.</summary>
        public string Text
        {
            get => widget.Get<TextInput>()?.Text ?? TitleOf(widget)?.Text ?? "";
            set
            {
                if (widget.Get<TextInput>() is { } input) input.Text = value;
                else if (TitleOf(widget)?.Node.Get<TextTemplate>() is { } template) template.Write(value);
                else TitleOf(widget)?.Text = value;
            }
        }

        /// <summary>The address that its nearest loader shows.</summary>
        public string Icon
        {
            get => WidgetLookup.Nearest<Loader>(widget)?.Address ?? "";
            set => WidgetLookup.Nearest<Loader>(widget)?.Address = value;
        }

        /// <summary>Drawn dim, as something that cannot be used.</summary>
        public bool IsGreyed
        {
            get => widget.Get<Greying>() is { Tints.Count: > 0 };
            set
            {
                if (value == widget.IsGreyed) return;
                var tints = (widget.Get<Greying>() ?? widget.Add(new Greying())).Tints;
                foreach (var (visual, tint) in tints) visual.Tint = tint;
                tints.Clear();
                if (!value) return;
                foreach (var visual in widget.GetAllBelow<Visual>()) (tints[visual], visual.Tint) = (visual.Tint, visual.Tint * Grey);
            }
        }

        /// <summary>Fills in {name} in every label of the widget, and in whatever text is later written to them.</summary>
        public void SetVariable(string name, string value)
        {
            foreach (var label in widget.GetAllBelow<Label>().ToList())
            {
                (label.Node.Get<TextTemplate>() ?? label.Node.Add(new TextTemplate(label))).Set(name, value);
            }
        }
    }

    private static Label? TitleOf(Widget widget) =>
        widget.Get<Label>() ?? WidgetLookup.Nearest<Label>(widget.Child("title") ?? widget);

    private sealed class Greying : Component
    {
        public Dictionary<Visual, Colour> Tints { get; } = [];
    }
}
