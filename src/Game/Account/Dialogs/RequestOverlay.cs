using Master;
using Platform.Dialogs;

namespace Game.Account;

/// <summary>Keeps every touch from the game while a request runs, behind a dialog that the manager does not know of.</summary>
internal sealed class RequestOverlay<T> where T : SDialog, new()
{
    private T? shown;

    /// <summary>False when it is already showing.</summary>
    public bool Show()
    {
        if (shown is not null) return false;
        Stage.Root.AcceptsInput = false;
        (shown = new T()).Open();
        return true;
    }

    public void Hide()
    {
        if (shown is null) return;
        shown.Close();
        shown = null;
        Stage.Root.AcceptsInput = true;
    }
}
