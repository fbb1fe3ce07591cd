/*
 * Turns a Sheet into a popup and keeps the two in step until the sheet is closed. Open builds the
 * popup and starts a routine that copies headline and progress from the sheet each frame, so
 * whoever owns the sheet only changes its values. A choice closes the sheet, and the routine then
 * destroys the popup.
 */
namespace Content.Screens;

/// <summary>Shows the sheets of stand-ins and of the host, above every screen and dialog.</summary>
internal sealed class SheetLayer : Component, ISheets
{
    public static Widget Build() =>
        new Widget("Sheets") { DrawOrder = Depth.Sheets, SurvivesSceneLoads = true }.With(new Canvas(), new SheetLayer());

    public void Open(Sheet sheet)
    {
        var popup = Popup(sheet.Title, Column(24,
            Paragraph(sheet.Message, 480),
            Text(out var headline, Lettering.Triumph.Sized(56), 480),
            Bar(out var fill, "ui/bar-amber", 460, 26).As(out var bar),
            Row(20, sheet.Choices.Select(choice => ButtonFor(sheet, choice)))));
        popup.Show();
        popup.SetParent(Node);
        StartRoutine(Follow());

        Routine Follow()
        {
            while (!sheet.IsClosed)
            {
                // A null headline or progress hides its widget; the fallbacks below only keep the
                // hidden one valid.
                headline.Show(sheet.Headline is not null);
                bar.Show(sheet.Progress is not null);
                (headline.Text, fill.Fill) = (sheet.Headline ?? "", sheet.Progress ?? 0);
                yield return Wait.Frame;
            }

            popup.Destroy();
        }
    }

    private static Widget ButtonFor(Sheet sheet, SheetChoice choice)
    {
        void Choose()
        {
            // A second press on a closed sheet does nothing, so one choice at most is carried out.
            // The sheet is closed before Chosen runs, so the handler already finds it closed.
            if (sheet.IsClosed) return;
            sheet.Close();
            GameManagers.Existing?.PlayAudioButtonClick();
            choice.Chosen?.Invoke();
        }

        return choice.Kind == ChoiceKind.Confirm
            ? Button.Buy(choice.Caption, Choose, width: 230)
            : Button.Plain(choice.Caption, Choose, width: 230).OnKey(Key.Escape);
    }
}
