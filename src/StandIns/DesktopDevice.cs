/*
 * Does nothing to vibrate, and opens an address only if WebAddress can parse it, reporting failure
 * as false.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace StandIns;

/// <summary>A device that cannot vibrate, and hands web addresses to the system's browser.</summary>
internal sealed class DesktopDevice : IDevice
{
    public void Vibrate()
    {
    }

    public bool OpenInBrowser(string address)
    {
        if (!WebAddress.TryParse(address, out var page)) return false;
        try
        {
            // The shell picks the program for the address. Start returns null when no new process
            // was started, which still counts as opened.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"No browser opened {Log.Quoted(page.Host)}: {Log.Quoted(fault.Message)}");
            return false;
        }
    }
}
