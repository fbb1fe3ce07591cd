namespace Platform.Tests;

internal static class Allocation
{
    private const int Calls = 40;

    /// <summary>The mean bytes that the action allocates once its lists have grown.</summary>
    public static double PerCall(Action action)
    {
        for (var i = 0; i < 2 * Calls; i++) action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Calls; i++) action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Calls;
    }
}
