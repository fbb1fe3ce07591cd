/*
 * Drives two text inputs through simulated keys and pointer moves and checks text, selection,
 * focus and scrolling. The constructor registers a clipboard, puts the inputs one above the other
 * and focuses the first, so typing goes there unless a test moves the focus. Type turns a short
 * script into key presses and characters, stepping the world after each word.
 */
namespace Platform.Tests;

public sealed class TextInputTests : CanvasTest
{
    /// <summary>
    /// The limit cuts a paste short: ten letters leave room for two, so pasting at Home adds only
    /// "pa".
    /// </summary>
    private readonly TextInput first = new(Samples.Style, Samples.Sprite) { MaxLength = 12 };
    private readonly TextInput second = new(Samples.Style, Samples.Sprite);

    public TextInputTests()
    {
        // The line break at the end must not reach the single-line text: the paste case expects
        // plain "pasted".
        World.Services.Add<IShell>(new Clipboard("pasted\r\n"));
        Put(new Widget().Sized(100, 40).With(first));
        Put(new Widget().Sized(100, 40).At(0, -100).With(second));
        first.Focus();
    }

    /// <remarks>Keys are named; ^ holds the command key and + the shift key. Anything else is typed.</remarks>
    [Theory]
    [InlineData("abc Left x", "abxc")]
    [InlineData("abc Home Delete End Backspace", "b")]
    [InlineData("abc +Left +Left x", "ax")]
    [InlineData("abc +Home Right x", "abcx")]
    [InlineData("abc ^A ^V", "pasted")]
    [InlineData("ann@sky.net ^Backspace", "ann@sky.")]
    [InlineData("a😀b Left Backspace", "ab")]
    [InlineData("abcdefghij Home ^V", "paabcdefghij")]
    [InlineData("Backspace Delete Left a\bb", "ab")]
    public void Keys_edit_the_text(string keys, string expected)
    {
        Type(keys);
        Assert.Equal(expected, first.Text);
    }

    [Fact]
    public void A_drag_selects_and_a_long_text_scrolls_to_its_caret()
    {
        second.Text = "0123456789abcde";
        second.Focus();
        Step();

        // Ten characters fit, so the last of them, "5" to "e", are in view.
        World.Input.PointerDown(new Vector2(-0.41f, -1));
        World.Input.PointerMove(new Vector2(-0.11f, -1));
        World.Input.PointerUp(new Vector2(-0.11f, -1));
        // The drag runs from just after "5" to just after "8", so Delete removes "678". Without
        // the scroll the same places would hit other characters.
        Type("Delete");
        Assert.Equal("0123459abcde", second.Text);
    }

    [Fact]
    public void Tab_goes_round_and_Enter_presses_its_button_once_the_rest_is_filled_in()
    {
        var clicks = 0;
        Put(new Widget().Sized(100, 40).At(0, -200).With(new Button(() => clicks++) { Key = Key.Enter }));
        // Enter with the second input still empty moves on to it instead of clicking. Tab then
        // wraps back to the first, where "c" replaces "a", and shift with Tab wraps the other way,
        // where "d" replaces "b".
        Type("a Enter b Tab c +Tab d");
        Assert.Equal(("c", "d", 0), (first.Text, second.Text, clicks));
        Type("Enter");
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("covered"), InlineData("hidden"), InlineData("pressed beside")]
    public void The_keyboard_is_given_up(string how)
    {
        var losses = 0;
        first.FocusLost += () => losses++;
        if (how == "covered") Put(new Widget().Filling().Solid());
        else if (how == "hidden") first.Hide();
        else World.Input.PointerDown(new Vector2(2, 2));
        Step();
        Type("x");
        // The loss is reported once, the later "x" reaches no input, and nothing is left as the
        // typing target.
        Assert.Equal(("", 1, null), (first.Text, losses, World.Input.Typing));
    }

    private void Type(string keys)
    {
        foreach (var word in keys.Split(' '))
        {
            // Parsing respects case, so "a" is typed while "A" is a key. A word of digits would
            // parse as a key's number, so it cannot be typed this way. Only the first character
            // sets a modifier, so a word holds one at most.
            if (Enum.TryParse<Key>(word.TrimStart('^', '+'), out var key)) World.Input.KeyDown(new KeyPress(key, word[0] == '+', word[0] == '^'));
            else word.ToList().ForEach(World.Input.Text);
            Step(2);
        }
    }

    private sealed record Clipboard(string ClipboardText) : IShell
    {
        public void Relaunch() => throw new NotSupportedException();
    }
}
