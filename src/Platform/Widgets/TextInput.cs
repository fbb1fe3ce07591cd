using Platform.Services;

namespace Platform;

/// <summary>A line of text that the player edits with the keyboard and the pointer.</summary>
/// <param name="ink">A plain white sprite, for the caret and the selection.</param>
public sealed partial class TextInput(TextStyle style, Sprite ink) : PointerTarget, ITypingTarget
{
    private const double DoubleClickSeconds = 0.35;

    private static readonly WorldStatic<Colour> Highlight = new(() => Colour.Hex(0x3399FF));

    private readonly TextBuffer buffer = new();
    private (double Time, int Index) lastPress = (double.MinValue, 0);

    /// <summary>The player has changed the text.</summary>
    public event Action? Changed;

    /// <summary>The player has pressed Enter.</summary>
    public event Action? Submitted;

    public event Action? FocusGained;
    public event Action? FocusLost;

    /// <summary>The selection's colour in every input.</summary>
    public static Colour HighlightColour
    {
        get => Highlight.Value;
        set => Highlight.Value = value;
    }

    public string Text
    {
        get => buffer.Text;
        set => buffer.Text = value;
    }

    /// <summary>Shown while there is no text.</summary>
    public string Prompt { get; set; } = "";

    public Colour PromptColour { get; init; } = style.Colour;
    public TextStyle Style { get; set; } = style;
    public bool IsMasked { get; set; }
    public int MaxLength { get; init; } = 128;

    /// <summary>A press inside this widget, as on a button of the input's frame, leaves the keyboard where it is.</summary>
    public Widget? Surround { get; set; }

    public bool HasFocus => IsLive && Input.Typing == this;

    private static Input Input => World.Current.Input;

    private bool IsReachable => IsLive && Canvas.WidgetAt(Widget.WorldBox.Centre) == Node;

    /// <summary>The inputs that nothing covers, in the order of the scene.</summary>
    private static List<TextInput> Reachable =>
        [.. World.Current.Canvases.SelectMany(canvas => canvas.Node.GetAllBelow<TextInput>()).Where(input => input.IsReachable)];

    public void Focus()
    {
        if (HasFocus || !IsLive) return;
        (Input.Typing as TextInput)?.Blur();
        Input.Typing = this;
        RestartBlink();
        FocusGained?.Invoke();
    }

    public void Blur()
    {
        if (Input.Typing != this) return;
        Input.Typing = null;
        FocusLost?.Invoke();
    }

    void ITypingTarget.Type(char character)
    {
        if (!char.IsControl(character)) Edit(() => buffer.Insert(character.ToString(), MaxLength));
    }

    void ITypingTarget.Press(KeyPress key) => Edit(() => Press(key));

    protected internal override void OnPress(Vector2 point)
    {
        Focus();
        var index = IndexAt(point);
        if (index == lastPress.Index && Time.UnscaledNow - lastPress.Time < DoubleClickSeconds) buffer.SelectAll();
        else buffer.MoveTo(index, selecting: false);
        lastPress = (Time.UnscaledNow, index);
        RestartBlink();
    }

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => buffer.MoveTo(IndexAt(point), selecting: true);

    protected override void OnFrame()
    {
        if (HasFocus && (!IsReachable || IsPressElsewhere())) Blur();
        else if (Input.Typing is null && Input.WasPressed(Key.Tab) && IsReachable) FocusWhole();
    }

    protected override void OnDisable() => Blur();

    private protected override void OnAttach()
    {
        base.OnAttach();
        Node.Add(new View(this, ink));
    }

    private bool IsPressElsewhere() => Input.Touch is { Phase: TouchPhase.Began } touch && !(Surround ?? Widget).WorldBox.Contains(touch.Point);

    private void Edit(Action edit)
    {
        var before = Text;
        edit();
        RestartBlink();
        if (Text != before) Changed?.Invoke();
    }

    private void Press(KeyPress key)
    {
        // Moving by words would give away where a masked text has its breaks.
        var byWord = key.Command && !IsMasked;
        var collapses = buffer.HasSelection && !key.Shift;
        switch (key.Key)
        {
            case Key.Left: buffer.MoveTo(collapses ? buffer.SelectionStart : buffer.Before(byWord), key.Shift); break;
            case Key.Right: buffer.MoveTo(collapses ? buffer.SelectionEnd : buffer.After(byWord), key.Shift); break;
            case Key.Home: buffer.MoveTo(0, key.Shift); break;
            case Key.End: buffer.MoveTo(Text.Length, key.Shift); break;
            case Key.Backspace: buffer.DeleteTo(buffer.Before(byWord)); break;
            case Key.Delete: buffer.DeleteTo(buffer.After(byWord)); break;
            case Key.A when key.Command: buffer.SelectAll(); break;
            case Key.V when key.Command: Paste(); break;
            case Key.Tab: PassFocus(key.Shift ? -1 : 1); break;
            case Key.Enter: Submit(); break;
            case Key.Escape: Blur(); break;
        }
    }

    private void Paste()
    {
        var line = string.Concat((Service.Find<IShell>()?.ClipboardText ?? "").Where(character => !char.IsControl(character)));
        if (line != "") buffer.Insert(line, MaxLength);
    }

    private void PassFocus(int step)
    {
        if (Reachable is { Count: > 0 } inputs) inputs[(inputs.IndexOf(this) + step + inputs.Count) % inputs.Count].FocusWhole();
    }

    /// <summary>Goes on to the next input that is still empty, or presses the button that Enter belongs to.</summary>
    private void Submit()
    {
        Submitted?.Invoke();
        if (Reachable.SkipWhile(input => input != this).Skip(1).FirstOrDefault(input => input.Text == "") is { } empty) empty.Focus();
        else Button.PressByKey(Key.Enter);
    }

    private void FocusWhole()
    {
        Focus();
        buffer.SelectAll();
    }
}
