namespace Game.Framework;

/// <summary>A switch of the account's preferences, read once, and on until it is turned off.</summary>
internal sealed class StoredSwitch(string key)
{
    public bool IsOn { get; private set; } = PlayerPrefsMgr.GetInt(key, 1) == 1;

    /// <summary>Whether that was a change.</summary>
    public bool Turn(bool on)
    {
        if (on == IsOn) return false;
        IsOn = on;
        PlayerPrefsMgr.SetInt(key, on ? 1 : 0);
        PlayerPrefsMgr.Save();
        return true;
    }
}
