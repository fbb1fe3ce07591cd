namespace sdk.ad.position;

/// <summary>An ad at the opening of the application. Its rules are asked when it is loaded, not when it is shown.</summary>
public sealed class OpenAd(string name, int id) : CoveringAd(name, id)
{
    private bool isLoaded;

    public bool PreShow() => isLoaded = LoadIfAllowed();

    public bool CheckShow(Action? onClose, AdEvent? adEvent = null)
    {
        if (isLoaded) return Cover(SdkAd.ShowOpenAd, onClose, adEvent);
        setCanCallBack(false);
        return false;
    }

    protected override bool CheckFilter4Load() => CheckFilter4Show();
}
