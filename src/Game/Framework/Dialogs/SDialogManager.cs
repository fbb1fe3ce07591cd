/*
 * Opens dialogs by class, tracks which are open, and runs queued openings in turn. OpenDialog
 * stores a dialog and then opens it. OnDialogOpen and OnDialogClose take the reports about a
 * dialog and pass them to Announce, which sets SPlayer.isRunning from the dialog count before it
 * calls the listeners. Tick, added to SPlayer's updates by the constructor, times the stretch
 * without a dialog and starts the next queued opening.
 */
namespace Master;

/// <summary>Keeps one open dialog of each class, holds the framework still while there is any, and lets openings queue.</summary>
public sealed class SDialogManager
{
    /// <summary>Seconds without a dialog before the next opening of the wait list.</summary>
    private const float Breather = 1;

    private static readonly WorldStatic<SDialogManager> Instance = new(() => new SDialogManager());

    private readonly OrderedDictionary<string, SDialog> dialogs = [];
    private readonly List<Action> waitList = [];
    private readonly Listener events = new();
    private float emptyDuration;

    private SDialogManager() => SPlayer.AddUpdate(Tick);

    public enum EventType
    {
        OnDialogOpen,
        OnDialogClose,
    }

    public static SDialogManager instance => Instance.Value;
    public static Listener listener => instance.events;

    public int dialogCount => dialogs.Count;
    public bool hasAnyDialog => dialogCount > 0;

    /// <summary>Opens a dialog of the class, or gives the one that is open.</summary>
    public T OpenDialog<T>(params object?[]? args) where T : SDialog, new()
    {
        // Stored before Open runs, so a report made during Open already counts this dialog. The
        // key is the class name without its namespace.
        if (GetDialog<T>() is not { } dialog) dialogs.Add(typeof(T).Name, dialog = new T());
        dialog.Open(args);
        return dialog;
    }

    public T? GetDialog<T>() where T : SDialog => dialogs.GetValueOrDefault(typeof(T).Name) as T;

    public bool HasDialog<T>() where T : SDialog => dialogs.ContainsKey(typeof(T).Name);

    public void CloseDialog<T>() where T : SDialog => GetDialog<T>()?.Close();

    /// <summary>
    /// Walks a copy, because OnDialogClose takes entries out of the dictionary.
    /// </summary>
    public void CloseAllDialog() => dialogs.Values.ToList().ForEach(dialog => dialog.Close());

    /// <summary>Forgets the dialogs and the wait list, and closes nothing.</summary>
    public void Clear()
    {
        dialogs.Clear();
        waitList.Clear();
    }

    public void AddDialogToWaitList(Action callback) => InsertDialogToWaitList(callback, waitList.Count);

    public void InsertDialogToWaitList(Action callback, int index)
    {
        // Each addition restarts the pause, even for openings already waiting. An index of 0 goes
        // next; one outside 0 to Count makes Insert throw.
        emptyDuration = 0;
        waitList.Insert(index, callback);
    }

    public void CheckDialogWaitList()
    {
        if (hasAnyDialog || waitList is not [var first, ..]) return;
        // Taken out before the call, so the callback may itself change the wait list.
        waitList.RemoveAt(0);
        first();
    }

    internal void OnDialogOpen(SDialog dialog) => Announce(EventType.OnDialogOpen, dialog);

    internal void OnDialogClose(SDialog dialog)
    {
        // Must come before Announce, which counts what is left: with two open, closing one leaves
        // isRunning false.
        dialogs.Remove(dialog.GetType().Name);
        Announce(EventType.OnDialogClose, dialog);
    }

    private void Announce(EventType eventType, SDialog dialog)
    {
        SPlayer.isRunning = !hasAnyDialog;
        events.EmitEvent(eventType, dialog.GetType());
    }

    private void Tick()
    {
        // With steps of 0.4 s the sum goes 0.4, 0.8, 1.2, and the third tick opens. A callback
        // that opens no dialog leaves the sum standing, so the next one runs a tick later.
        if (!hasAnyDialog && (emptyDuration += Time.Delta) >= Breather) CheckDialogWaitList();
        if (hasAnyDialog) emptyDuration = 0;
    }

    /// <summary>Tells the class of each dialog that opens or closes.</summary>
    public sealed class Listener : ISRemoveAbleContainer
    {
        private readonly SLockList<EventType, Action<Type>> items = new();

        public void OnDialogOpen(object objKey, Action<Type> callback) => items.Add(objKey, EventType.OnDialogOpen, callback);

        public void OnDialogClose(object objKey, Action<Type> callback) => items.Add(objKey, EventType.OnDialogClose, callback);

        public void Remove(object objKey) => items.Remove(objKey);

        public void EmitEvent(EventType eventType, Type dialogType)
        {
            foreach (var callback in items[eventType]) callback(dialogType);
        }
    }
}
