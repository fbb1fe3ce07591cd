namespace Platform;

/// <summary>Keeps one failing hook or callback from ending the frame.</summary>
public static class Faults
{
    private static readonly WorldStatic<Action<Exception>?> Listeners = new();

    /// <summary>A fault has been logged, and the frame goes on.</summary>
    public static event Action<Exception> Absorbed
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>An exception filter: logs the fault with the node's path and takes it, unless the world throws on faults.</summary>
    public static bool Absorb(Exception fault, Node? node)
    {
        if (World.Current.Options.ThrowOnFault) return false;
        Log.Error($"{node?.Path}: {Log.Described(fault)}");
        Listeners.Value?.Invoke(fault);
        return true;
    }

    public static void Guard(Action? callback, Node? node)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault) when (Absorb(fault, node))
        {
        }
    }
}
