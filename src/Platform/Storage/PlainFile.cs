using System.Runtime.InteropServices;

namespace Platform;

/// <summary>The player's own files are read only when they are plain files, and only up to a size that their kind can reach.</summary>
/// <remarks>A pipe in the place of a file would hold the game up before its window opens, and a link to a device such as
/// /dev/zero would be read until the memory ran out.</remarks>
internal static partial class PlainFile
{
    private const int Megabyte = 1 << 20;

    // The file types of the runtime's own status call, whatever the system.
    private const int TypeMask = 0xF000, Regular = 0x8000;

    /// <exception cref="FileNotFoundException">Nothing has that name.</exception>
    /// <exception cref="IOException">It is no plain file, is larger than the limit, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static FileStream OpenRead(string path, long limit)
    {
        var name = Path.GetFileName(path);
        if (TypeOf(path) is { } type && type != Regular) throw new IOException($"{name} is not a plain file.");
        var stream = File.OpenRead(path);
        if (stream.Length <= limit) return stream;
        stream.Dispose();
        throw new IOException($"{name} is larger than {limit / Megabyte} MB.");
    }

    /// <summary>Reads it whole as text.</summary>
    /// <inheritdoc cref="OpenRead"/>
    public static string ReadAllText(string path, long limit)
    {
        using var reader = new StreamReader(OpenRead(path, limit));
        return reader.ReadToEnd();
    }

    /// <summary>The type of what the name leads to, through any links; none when nothing does, or where the system has no such types.</summary>
    private static int? TypeOf(string path)
    {
        if (OperatingSystem.IsWindows()) return null;
        try
        {
            return Stat(path, out var status) == 0 ? status.Mode & TypeMask : null;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The runtime ships this call on every Unix with one layout, of which only the mode, second, is read here.</summary>
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out Status status);

    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
