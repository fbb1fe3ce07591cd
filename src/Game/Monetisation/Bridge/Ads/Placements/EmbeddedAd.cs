namespace sdk.ad.position;

/// <summary>A placement that takes a part of the screen, and stays there until it is hidden.</summary>
/// <param name="command">The host's command that shows and hides it.</param>
/// <param name="commandName">That command's name in the log.</param>
public abstract class EmbeddedAd(string name, int id, Action<int, bool> command, string commandName) : AdPosition(name, id)
{
    private bool isVisible;

    public bool PreShow() => LoadIfAllowed();

    public bool HasVisible() => isVisible;

    /// <summary>Whether the ad may now be shown or hidden: it is not so already, and no rule is against it.</summary>
    protected bool MayBecome(bool visible)
    {
        if (visible != isVisible) return !visible || CheckFilter4Show();
        SdkLog.Log(LogTag(), "visible:", visible, ",hasVisible:", isVisible);
        return false;
    }

    protected void Become(bool visible)
    {
        if (!visible) SdkLog.Log(LogTag(), commandName, ": false");
        isVisible = visible;
        setCanCallBack(visible);
        command(PositionId, visible);
    }
}
