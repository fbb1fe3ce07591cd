namespace Platform;

/// <summary>The data folder cannot be used, for a reason that one line can tell the player.</summary>
public sealed class StorageException(string reason) : Exception(reason)
{
    /// <summary>The disk or the system has refused, as against a mistake of the program's.</summary>
    internal static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
