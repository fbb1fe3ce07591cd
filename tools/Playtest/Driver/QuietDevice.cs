namespace Playtest;

/// <summary>A device on which a tapped link opens no browser.</summary>
internal sealed class QuietDevice : IDevice
{
    public void Vibrate()
    {
    }

    public bool OpenInBrowser(string address) => WebAddress.TryParse(address, out _);
}
