using System.Drawing;

namespace Platform;

// A control with an area lies there, counted from the top left; one without takes the next place of its row or column.
public sealed partial class Gui
{
    public void Box(string title, RectangleF area) => Control(title, area, () => maker.Box(title, FontSize));

    public void Label(string text, RectangleF? area = null)
    {
        var label = Control(nameof(Label), area, () => maker.Label(FontSize)).Get<Label>()!;
        label.Align = area is null ? Edge.Left : Edge.Top;
        label.Text = text;
    }

    /// <summary>Whether it has been pressed since the last pass.</summary>
    public bool Button(string caption, RectangleF? area = null)
    {
        Widget button = null!;
        button = Control(caption, area, () => maker.Button(caption, FontSize, () => used.Add(button)));
        return used.Contains(button);
    }

    public bool Toggle(string caption, bool isOn)
    {
        Widget control = null!;
        control = Control(caption, null, () => maker.Toggle(caption, FontSize, _ => used.Add(control)));
        return control.GetAllBelow<Toggle>().First().IsOn = isOn ^ used.Contains(control);
    }

    /// <summary>Shows the text, or gives back what the player has made of it since the last pass.</summary>
    public string TextField(string text)
    {
        var control = Control(nameof(TextField), null, NewTextField);
        var input = control.GetAllBelow<TextInput>().First();
        if (used.Contains(control)) return input.Text;

        // A field that the player has emptied stays so, for what is about to be typed.
        if (input.Text != text && input is not { HasFocus: true, Text: "" }) input.Text = text;
        return text;
    }

    public void Row(string name, Action describe) =>
        Within(Take(name, () => new Widget().Wide().With(new Stack(Axes.X, Gap))), describe);

    /// <summary>A column in the middle of the screen, which scrolls when it is too long.</summary>
    public void ScrollColumn(float width, Action describe)
    {
        var view = Take(nameof(ScrollView), () =>
        {
            var column = new Widget("Column").Sized(width, 0).With(new Stack(Axes.Y, Gap) { Hugs = Axes.Y, Padding = new Vector2(0, FontSize) });
            return new Widget().Filling().With(new ScrollView(column));
        });
        Within(view.Get<ScrollView>()!.Content, describe);
    }

    private float Gap => FontSize / 3f;

    private Widget NewTextField()
    {
        var control = maker.TextField(FontSize);
        control.GetAllBelow<TextInput>().First().Changed += () => used.Add(control);
        return control;
    }

    private Widget Control(string name, RectangleF? area, Func<Widget> make)
    {
        if (area is { } box) return Take(name, make).Docked(Edge.TopLeft, box.X, box.Y).Sized(box.Width, box.Height);
        return Take(name, () => parent.Get<Stack>()?.Axis == Axes.X ? make().Growing() : make().Wide());
    }
}
