using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// What SIGINT, SIGTERM and SIGHUP do over a run. Once the game plays, the first asks the window to close, and neither it nor
/// any that follows cuts the quit short: the quit ends within its own bound, and SIGKILL stays the way to force it. A box that
/// waits for the player is shown only while no signal has come, and one that comes while it is up takes it down with the process.
/// </summary>
internal static class QuitSignals
{
    private static readonly PosixSignal[] Quitting = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private static Func<bool>? close;
    private static int[]? childrenBeforeBox;
    private static int hasCome;

    /// <summary>A signal has asked the game to end: nobody may be there to answer a box.</summary>
    public static bool HaveCome => Volatile.Read(ref hasCome) != 0;

    /// <summary>Takes the signals for the rest of the run: outside play, each ends the process as it would without.</summary>
    public static IDisposable Watch()
    {
        var registrations = Quitting.Select(signal => PosixSignalRegistration.Create(signal, Take)).ToArray();
        return new Undo(() =>
        {
            foreach (var registration in registrations) registration.Dispose();
        });
    }

    /// <summary>
    /// Until the play and its last write are over, a signal closes the window, once, and the quit that follows is held to its
    /// end. After them, a signal ends the process again, whatever might still hold it up.
    /// </summary>
    /// <param name="askToClose">Closes the window at its next frame, from any thread.</param>
    public static IDisposable CloseWith(Func<bool> askToClose)
    {
        Volatile.Write(ref close, askToClose);
        return new Undo(() => Volatile.Write(ref close, null));
    }

    /// <summary>Shows a box that waits for the player, unless a signal has asked the game to end.</summary>
    /// <param name="show">Returns when the player has closed the box.</param>
    public static void WaitOnPlayer(Action show)
    {
        // A box is the work of a child of the process on some systems, which would outlive it.
        Volatile.Write(ref childrenBeforeBox, Children());
        try
        {
            if (!HaveCome) show();
        }
        finally
        {
            Volatile.Write(ref childrenBeforeBox, null);
        }
    }

    private static void Take(PosixSignalContext context)
    {
        Interlocked.Exchange(ref hasCome, 1);
        if (Volatile.Read(ref childrenBeforeBox) is { } before)
        {
            // The process ends as the signal says, and the box with it.
            foreach (var child in Children().Except(before)) Kill(child);
        }
        else if (Volatile.Read(ref close) is { } askToClose)
        {
            askToClose();
            context.Cancel = true;
        }
    }

    /// <summary>The processes that this one has started and that are still there; none where the system does not tell.</summary>
    private static int[] Children()
    {
        if (!OperatingSystem.IsLinux()) return [];
        try
        {
            return [.. Directory.EnumerateDirectories("/proc/self/task")
                .SelectMany(thread => File.ReadAllText(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Select(child => int.Parse(child, CultureInfo.InvariantCulture))];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException)
        {
            return [];
        }
    }

    /// <summary>With SIGKILL, the one signal that the child of a process that handles the others cannot be deaf to.</summary>
    private static void Kill(int child)
    {
        try
        {
            using var process = Process.GetProcessById(child);
            process.Kill();
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
        }
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
