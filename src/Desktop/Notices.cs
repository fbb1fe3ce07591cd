/*
 * Turns the outcome of loading or writing the save into a log entry and a sheet with a single
 * button.
 */
namespace Desktop;

/// <summary>What the player is told about the saved progress.</summary>
internal static class Notices
{
    /// <summary>
    /// Any origin but these two passes without a notice.
    /// </summary>
    public static void Tell(SettingsOrigin origin)
    {
        if (origin == SettingsOrigin.Backup)
        {
            Show("SAVE RESTORED", "Your save was damaged or missing.\nIts backup has been loaded.");
        }
        else if (origin == SettingsOrigin.Lost)
        {
            Show("SAVE DAMAGED", "Your save could not be read or restored.\nIt was kept aside, and a new game begins.");
        }
    }

    public static void TellOfFailedWrite(Exception fault)
    {
        Log.Error(Log.Quoted(fault.Message));
        Show("NOT SAVED", "Your progress cannot be written to disk.\nThe game keeps trying.");
    }

    private static void Show(string title, string message)
    {
        // Logged first and on one line, so the notice is still on record when no sheet service is
        // found and the sheet is skipped.
        Log.Warning($"{title}: {message.ReplaceLineEndings(" ")}");
        Service.Find<ISheets>()?.Open(new Sheet(title, message, new SheetChoice("OK", Kind: ChoiceKind.Confirm)));
    }
}
