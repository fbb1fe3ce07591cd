/*
 * Points the process's error descriptor at /dev/null from construction until disposal, which puts
 * the kept copy back; off Linux both do nothing.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Keeps off the console what Linux's display and sound libraries print while they look for a device.</summary>
internal sealed partial class MutedErrorStream : IDisposable
{
    private const int ErrorStream = 2;

    /// <summary>
    /// -1 means there is nothing to restore: the system is not Linux, or dup failed.
    /// </summary>
    private readonly int kept = OperatingSystem.IsLinux() ? Duplicate(ErrorStream) : -1;

    public MutedErrorStream()
    {
        if (kept < 0) return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        // Descriptor 2 now refers to /dev/null by itself, so closing the handle on return does not
        // undo it.
        Duplicate((int)nowhere.DangerousGetHandle(), ErrorStream);
    }

    public void Dispose()
    {
        if (kept < 0) return;
        Duplicate(kept, ErrorStream);
        Close(kept);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int stream);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Duplicate(int stream, int onto);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int stream);
}
