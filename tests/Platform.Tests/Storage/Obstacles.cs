using System.Diagnostics;

namespace Platform.Tests;

/// <summary>What can stand under a file's name in the data folder, and is no file that the game should read or write through.</summary>
public enum Obstacle
{
    /// <summary>Opening it waits for a writer that never comes.</summary>
    Pipe,

    /// <summary>A link to a device that never ends.</summary>
    Device,

    /// <summary>A gigabyte, all of it a hole.</summary>
    Huge,

    /// <summary>A link to a file that is not there, which a write through the link would make.</summary>
    Dangling,

    /// <summary>A link to a file of the user's own, which a write through the link would change.</summary>
    Mine,

    Directory,
}

internal static class Obstacles
{
    public const string Kept = "Kept by the user.";

    public static void Put(this Obstacle obstacle, string path)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() && obstacle is not (Obstacle.Huge or Obstacle.Directory), "The system has no such files.");
        if (System.IO.Directory.Exists(path)) System.IO.Directory.Delete(path, recursive: true);
        if (File.Exists(path)) File.Delete(path);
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
            case Obstacle.Dangling:
                File.CreateSymbolicLink(path, TargetOf(path));
                break;
            case Obstacle.Mine:
                File.WriteAllText(TargetOf(path), Kept);
                File.CreateSymbolicLink(path, TargetOf(path));
                break;
            case Obstacle.Directory:
                System.IO.Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>What a link put at the path leads to: still missing, or still as the user left it.</summary>
    public static bool IsUntouched(this Obstacle obstacle, string path) => obstacle switch
    {
        Obstacle.Dangling => !File.Exists(TargetOf(path)),
        Obstacle.Mine => File.ReadAllText(TargetOf(path)) == Kept,
        _ => true,
    };

    /// <summary>What is read from such a file must come at once: the test does not wait for ever.</summary>
    public static Task<T> Soon<T>(Func<T> reading) => Task.Run(reading).WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);

    /// <inheritdoc cref="Soon{T}(Func{T})"/>
    public static Task<T> Soon<T>(Func<Task<T>> reading) => Task.Run(reading).WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);

    /// <summary>In a folder of its own beside the name, which the game never looks into.</summary>
    private static string TargetOf(string path)
    {
        var elsewhere = System.IO.Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(path)!, "elsewhere"));
        return Path.Combine(elsewhere.FullName, Path.GetFileName(path));
    }
}
