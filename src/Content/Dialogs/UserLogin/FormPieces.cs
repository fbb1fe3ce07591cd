/*
 * Makes the inputs that the account forms share. The e-mail, password and repeat fields all go
 * through Field, which joins a caption, an error tip, a frame with two coloured edges and a text
 * input. The focus edge follows the input's own events, while the error edge and the tip are left
 * for the dialog to drive through the names and the "state" controller made here.
 */
using Platform.Dialogs;
using static Content.Dialogs.DialogPieces;

namespace Content.Dialogs;

/// <summary>The inputs of the account forms.</summary>
internal static class FormPieces
{
    private const float Height = 76, IconRoom = 68;

    /// <summary>
    /// The tip starts empty, yet its text is still made under the name "emailErrorTips", so a
    /// message can be put there later.
    /// </summary>
    public static Widget EmailField() => Field("email", "E-MAIL", "icons/mail", "you@example.com", tip: "");

    public static Widget PasswordField(string caption, string prompt, string tip) =>
        Field("pwd", caption, "icons/lock", prompt, tip, isSecret: true);

    public static Widget RepeatField() =>
        Field("pwdConfirm", "REPEAT", "icons/lock", "The same again", "The passwords differ.", isSecret: true);

    /// <summary>A caption and an error tip over an input, whose edge shows that it has the keyboard or that it is wrong.</summary>
    /// <param name="name">Makes the names of the frame and of the tip.</param>
    public static Widget Field(string name, string caption, Sprite icon, string prompt, string tip, bool isSecret = false)
    {
        // The name "pwd" makes the frame "pwdInput" here and the tip "pwdErrorTips" below.
        var frame = new Pane(name + "Input").Sized(Width, Height);
        var input = new TextInput(Lettering.Typed, "ui/white")
        {
            Prompt = prompt,
            PromptColour = Palette.Void,
            IsMasked = isSecret,
            Surround = frame,
        };
        // The focus edge is hidden by hand because the input's events toggle it. The error edge is
        // not, since the "state" controller ties it to page "no".
        var (focused, wrong) = (Outline(Palette.Player).Hidden(), Outline(Palette.Danger));
        input.FocusGained += () => focused.Show();
        input.FocusLost += focused.Hide;

        // The input takes the width that the icon and the eye leave: 540 - 68 - 20 = 452 on an
        // open field, 540 - 68 - 68 = 404 on a secret one.
        frame.With(new Controller("state", "ok", "no").Showing("no", wrong)).Holding(
            Skin("ui/field-light"),
            focused,
            wrong,
            Icon(icon, 36).On(Edge.Left, 38),
            Box("input").Sized(Width - IconRoom - (isSecret ? IconRoom : 20), Height - 8).With(input).Docked(Edge.Left, IconRoom));
        // A form with a repeat field holds two buttons named "viewBtn", so a search for one has to
        // start from its frame.
        if (isSecret) frame.Holding(ViewButton(input).On(Edge.Right, -38));

        var heading = Box("Heading",
            Text(caption, Lettering.Heading).Docked(Edge.Left, 8),
            Text(tip, Lettering.Complaint).Named(name + "ErrorTips").Docked(Edge.Right, 8));
        return Column(2, heading.Sized(Width, 30), frame);
    }

    /// <summary>The check box of the agreement.</summary>
    public static Widget AgreeSwitch() => Button.Bare("agreeBtn", Unbound, 60, 60,
            Icon("ui/checkbox", 48), Icon("ui/checkbox-on", 48).As(out var tick))
        .With(new Controller("switch", "on", "off").Showing("on", tick), new Transition("shake", node => node.Shake(0.45f, 12)));

    /// <summary>Says what the built-in server is, in a game that is using it.</summary>
    public static Widget LocalServerNote(string note) =>
        Paragraph(note, Width, Lettering.Quiet).ShownIf(Service.Find<IAccountServer>() is not null);

    private static Widget Outline(Colour colour) => Skin("ui/field-edge").Tinted(colour).Filling(-6, -6);

    private static Widget ViewButton(TextInput input)
    {
        var eye = Icon("icons/eye", 38).Tinted(Palette.Livery).Giving(out Image picture);
        (Sprite Reveal, Sprite Mask) icons = ("icons/eye", "icons/eye-off");
        // Reads IsMasked in each frame, so the picture follows the input whoever changes it. The
        // open eye stands for "press to reveal" and shows while the text is masked.
        eye.OnEachFrame(() => picture.Sprite = input.IsMasked ? icons.Reveal : icons.Mask);
        return Button.Bare("viewBtn", Unbound, 60, 60, eye);
    }
}
