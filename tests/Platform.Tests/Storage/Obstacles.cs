using System.Diagnostics;

namespace Platform.Tests;

/// <summary>What can stand under a file's name in the data folder, and is no file that the game should read.</summary>
public enum Obstacle
{
    /// <summary>Opening it waits for a writer that never comes.</summary>
    Pipe,

    /// <summary>A link to a device that never ends.</summary>
    Device,

    /// <summary>A gigabyte, all of it a hole.</summary>
    Huge,
}

internal static class Obstacles
{
    public static void Put(this Obstacle obstacle, string path)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() && obstacle != Obstacle.Huge, "The system has no such files.");
        File.Delete(path);
        switch (obstacle)
        {
            case Obstacle.Pipe:
                using (var making = Process.Start("mkfifo", [path])) making.WaitForExit();
                break;
            case Obstacle.Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Obstacle.Huge:
                using (var file = File.Create(path)) file.SetLength(1L << 30);
                break;
        }
    }

    /// <summary>What is read from such a file must come at once: the test does not wait for ever.</summary>
    public static Task<T> Soon<T>(Func<T> reading) => Task.Run(reading).WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);
}
