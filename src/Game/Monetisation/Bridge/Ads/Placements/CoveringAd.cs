namespace sdk.ad.position;

/// <summary>A placement that covers the game, and tells its caller once when the player has closed it.</summary>
public abstract class CoveringAd(string name, int id) : AdPosition(name, id)
{
    private Action? closed;

    protected bool Cover(Func<int, AdEvent, bool> command, Action? onClose, AdEvent? adEvent)
    {
        if (!TryShow(command, Signed(adEvent))) return false;
        closed = onClose;
        return true;
    }

    protected override void onAdClosed() => Interlocked.Exchange(ref closed, null)?.Invoke();
}
