/*
 * Draws the input's text, selection and caret, and turns pixels into caret stops and back.
 * OffsetOf measures from the start of the text, while scroll shifts that onto the box. OnAnimate
 * settles scroll, then Draw subtracts it and IndexAt adds it, so a press lands on the letter that
 * is seen.
 */
namespace Platform;

public sealed partial class TextInput
{
    private const char Mask = '•';
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 1.06;

    /// <summary>Pixels of a long text that lie off the left edge.</summary>
    private float scroll;

    private double blinkStart;

    /// <summary>
    /// One mark for each UTF-16 unit, so an index into Text also fits this string, as OffsetOf
    /// needs.
    /// </summary>
    private string Shown => IsMasked ? new string(Mask, Text.Length) : Text;

    private void RestartBlink() => blinkStart = Time.UnscaledNow;

    private float OffsetOf(int index) => Style.Font.WidthOf(Shown.AsSpan(0, index)) * Style.Size + Style.Spacing * index;

    private int IndexAt(Vector2 point)
    {
        var box = Widget.WorldBox;
        // Scales world units back to the widget's own pixels: 50 into a box 200 wide, with a Size
        // of 400, gives 100 plus scroll.
        var offset = (point.X - box.Min.X) / box.Size.X * Widget.Size.X + scroll;
        return buffer.Stops.MinBy(stop => MathF.Abs(OffsetOf(stop) - offset));
    }

    private void ScrollToCaret()
    {
        var room = MathF.Max(0, Widget.Size.X - CaretWidth);
        var caret = HasFocus ? OffsetOf(buffer.Caret) : 0;
        // The inner clamp moves only as far as the caret needs: with room 98 and caret 150, scroll
        // 0 becomes 52. The outer one leaves no gap after the text. Without focus the caret counts
        // as 0, which brings back the start.
        scroll = Math.Clamp(Math.Clamp(scroll, caret - room, caret), 0, MathF.Max(0, OffsetOf(Text.Length) - room));
    }

    /// <summary>Draws the selection, the text or the prompt, and the caret.</summary>
    private sealed class View(TextInput input, Sprite ink) : Visual
    {
        protected internal override void Draw(in Brush whole)
        {
            var (style, buffer, box) = (input.Style, input.buffer, input.Widget.Box);
            var brush = whole with { Clip = whole.Clip.Intersect(input.Widget.WorldBox) };
            var left = box.Min.X - input.scroll;
            // Drawn before the text, so that the letters lie over it.
            if (input.HasFocus && buffer.HasSelection) Bar(brush, buffer.SelectionStart, buffer.SelectionEnd, HighlightColour.Faded(0.45f));

            var (line, look) = input.Text == "" ? (input.Prompt, style.In(input.PromptColour)) : (input.Shown, style);
            var baseline = box.Centre.Y - style.Font.CapHeight * style.Size / 2;
            if (line != "") brush.Text(line, look, style.Size, new Vector2(left, baseline), 0, Tint);

            // An empty input may be dimmed, but its caret must still be found.
            var blinksOn = (Time.UnscaledNow - input.blinkStart) % BlinkSeconds < BlinkSeconds / 2;
            if (input.HasFocus && !buffer.HasSelection && blinksOn) Bar(brush with { Opacity = 1 }, buffer.Caret, buffer.Caret, style.Colour);

            void Bar(in Brush with, int from, int to, Colour colour)
            {
                var half = style.Size * 0.6f;
                var area = new Rect(
                    new Vector2(left + input.OffsetOf(from), box.Centre.Y - half),
                    new Vector2(left + input.OffsetOf(to) + CaretWidth, box.Centre.Y + half));
                with.Part(ink, new Rect(new Vector2(0.4f), new Vector2(0.6f)), area, colour);
            }
        }

        protected override void OnAnimate() => input.ScrollToCaret();
    }
}
