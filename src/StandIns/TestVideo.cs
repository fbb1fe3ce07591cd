/*
 * Plays a five-second countdown on a sheet in place of an advert. Show opens the sheet and starts
 * Run, which calls watched if the sheet stays open to the end.
 */
namespace StandIns;

/// <summary>A rewarded video without a film: five seconds on a sheet that says so.</summary>
internal sealed class TestVideo : Component, IRewardedVideo
{
    private const float Seconds = 5;

    private Sheet? sheet;

    public void Show(Action watched, Action closedEarly)
    {
        // While a sheet is open, a further call is dropped and neither of its callbacks runs.
        if (sheet is { IsClosed: false }) return;
        sheet = new Sheet("TEST VIDEO", "No advert is shown.\nWait to the end for your reward.", new SheetChoice("CLOSE", closedEarly));
        StartRoutine(Run(sheet, watched));
        Service.Get<ISheets>().Open(sheet);
    }

    private static Routine Run(Sheet sheet, Action watched)
    {
        for (var end = Time.UnscaledNow + Seconds; Time.UnscaledNow < end;)
        {
            // With 4.2 seconds left, this shows "5" and progress 0.16.
            var left = (float)(end - Time.UnscaledNow);
            (sheet.Headline, sheet.Progress) = ($"{(int)MathF.Ceiling(left)}", 1 - left / Seconds);
            yield return Wait.Frame;
            if (sheet.IsClosed) yield break;
        }

        sheet.Close();
        watched();
    }
}
