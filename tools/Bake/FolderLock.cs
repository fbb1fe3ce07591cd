namespace Bake;

/// <summary>Makes runs that write to the same folder take turns.</summary>
sealed class FolderLock : IDisposable
{
    readonly Mutex mutex;

    public FolderLock(string folder)
    {
        mutex = new Mutex(initiallyOwned: false, $@"Global\bake-{Cache.Key(Path.GetFullPath(folder))}");
        try
        {
            mutex.WaitOne();
        }
        catch (AbandonedMutexException)
        {
            // The run before was killed. The turn is ours, and this run puts right whatever that one left.
        }
    }

    public void Dispose()
    {
        mutex.ReleaseMutex();
        mutex.Dispose();
    }
}
