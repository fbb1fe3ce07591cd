/*
 * Runs one game on a temporary data folder for the account tests and gathers its log lines in a
 * queue. A test calls Launch first, since game is null until then, and then opens dialogs, fills
 * them and taps children by path. The object is itself the log sink, so Logged keeps the lines of
 * an earlier launch after a second one. Dispose ends the game before it deletes the folder that
 * the game works on.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Master;
using Platform.Dialogs;
using UserLogin;

namespace Game.Tests.Accounts;

/// <summary>The shipped game on a data folder, with its whole log switched on and kept.</summary>
public abstract class AccountTest : IDisposable, ILogSink
{
    protected const string Email = "ann@sky.net", Password = "first-secret";

    protected static LoginNetManager Client => LoginNetManager.Instance;
    /// <summary>
    /// Null when no dialog is open, in which case Part throws.
    /// </summary>
    protected static SDialog? TopDialog => Stage.Root.Children.OfType<SDialog>().LastOrDefault(dialog => dialog.isOpen);
    protected static IEnumerable<string> Toasts => STopUILayer.instance.Children.OfType<Widget>().Select(toast => toast.Text);

    protected Play game { get; private set; } = null!;
    protected ConcurrentQueue<string> Logged { get; } = [];
    private protected DataFolder Folder { get; } = new();

    public virtual void Dispose()
    {
        game?.Dispose();
        Folder.Dispose();
    }

    void ILogSink.Write(LogLevel level, string message) => Logged.Enqueue(message);

    protected static Widget Part(string path) => TopDialog!.contentPane.ChildAt(path)!;

    /// <param name="configuration">The members of the player's own configuration file.</param>
    protected void Launch(object? configuration = null)
    {
        // A relaunch ends the running game but keeps the folder, so the new one finds the files
        // left there.
        game?.Dispose();
        if (configuration is not null) File.WriteAllText(Folder.PathOf("config.json"), JsonSerializer.Serialize(configuration));
        game = Play.AtMenu(new PlayOptions { DataFolder = Folder.Path, Log = this });
        Util.IsLog = true;
    }

    protected void Open<T>() where T : SDialog, new()
    {
        LoginUIManager.OpenDialog<T>();
        game.Settle();
    }

    protected void Tap(string path) => game.Tap(path).Settle();

    protected void FillSignIn(string password = Password) => game.Fill("emailInput", Email).Fill("pwdInput", password);
}
