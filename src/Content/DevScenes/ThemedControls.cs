/*
 * Makes the widgets for immediate-mode controls, with heights that follow the font size: at size
 * 20 a toggle or text field is 35 high and a button 51.
 */
namespace Content.DevScenes;

/// <summary>The immediate-mode interface in the game's look.</summary>
internal sealed class ThemedControls : IControlMaker
{
    /// <summary>The height of a control, in heights of its text.</summary>
    private const float Roominess = 1.75f;

    public Widget Box(string title, int fontSize) =>
        Panel(0, 0, Text(title, Lettering.Heading.Sized(fontSize) with { Spacing = 0 }).Wide(16).Docked(Edge.Top, 0, 36));

    public Widget Label(int fontSize) => Text("", Lettering.Body.Sized(fontSize));

    public Widget Button(string caption, int fontSize, Action clicked) => Buttons.Bare(caption, clicked, 0, fontSize * Roominess + 16,
        Skin("ui/button-blue"),
        Text(caption, Lettering.OnButton.Sized(fontSize)).Wide(20).At(0, 3));

    public Widget Toggle(string caption, int fontSize, Action<bool> changed)
    {
        var check = Buttons.Check(caption, changed, 0).Sized(0, fontSize * Roominess).Giving(out Label label);
        // Sized gives back a style, so it must be assigned to take effect.
        label.Style = label.Style.Sized(fontSize);
        return check;
    }

    public Widget TextField(int fontSize)
    {
        var input = new TextInput(Lettering.Body.Sized(fontSize).In(Palette.Ice), "ui/white");
        var lit = Skin("ui/field-focus").Hidden();
        input.FocusGained += () => lit.Show();
        input.FocusLost += lit.Hide;
        // Stores the framed field as the input's surround and returns that same widget, not the
        // bare input. The focus skin lies beneath the text, and is shown and hidden by the
        // handlers above.
        return input.Surround = Backed("ui/field", 0, fontSize * Roominess, lit, Layer("Input").Filling(18).With(input));
    }
}
