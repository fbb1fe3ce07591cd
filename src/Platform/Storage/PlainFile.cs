using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Platform;

/// <summary>What stands under a name, its links not followed.</summary>
public enum EntryKind
{
    None,
    Plain,
    Directory,
    Link,

    /// <summary>A pipe, a socket or a device.</summary>
    Other,
}

/// <summary>
/// The one way in to the files of the data folder: it opens only plain files, never waits in an open, reads a file only up to
/// a size that its kind can reach, and makes each file new and exclusive, never through a link or into a pipe.
/// </summary>
/// <remarks>A pipe in the place of a file would hold the game up in the open, and a link to a device such as /dev/zero would be
/// read until the memory ran out. The file types come from the system's own status call, whose layout its manual gives.</remarks>
public static unsafe partial class PlainFile
{
    private const int Megabyte = 1 << 20;
    private const int TypeMask = 0xF000, Regular = 0x8000, Folder = 0x4000, SymbolicLink = 0xA000;
    private const int NoSuchFile = 2, NotPermitted = 1, Denied = 13;
    private const int Reading = 0, Writing = 1, ReadingAndWriting = 2;
    private const int Shared = 1, Exclusive = 2, NotWaiting = 4;

    /// <summary>The system's status call answers here; where it does not, a pipe or a device is not told from a plain file.</summary>
    public static bool CanCheck { get; } = OperatingSystem.IsWindows() || ModeOf(null, ".", follow: true) is not null;

    /// <summary>Opens it for reading without waiting for a writer, and only when it is a plain file, through any links.</summary>
    /// <exception cref="FileNotFoundException">Nothing has that name.</exception>
    /// <exception cref="IOException">It is no plain file, is larger than the limit, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static FileStream OpenRead(string path, long limit)
    {
        var name = Path.GetFileName(path);
        var stream = OperatingSystem.IsWindows() || !CanCheck
            ? File.OpenRead(path)
            : new FileStream(OpenWithoutWaiting(path, Reading, follow: true, locking: Shared | NotWaiting), FileAccess.Read);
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

    /// <summary>Reads it whole.</summary>
    /// <inheritdoc cref="OpenRead"/>
    public static byte[] ReadAllBytes(string path, long limit)
    {
        using var stream = OpenRead(path, limit);
        var contents = new byte[stream.Length];
        stream.ReadExactly(contents);
        return contents;
    }

    /// <summary>
    /// Writes a whole file so that it has its old contents or its new ones whenever the process ends: into a temporary made
    /// new beside it, flushed to the disk, then put in its place by one rename, which replaces a link there and never follows it.
    /// </summary>
    /// <param name="isPrivate">Only the user may read it: it holds a secret or an account.</param>
    /// <param name="ending">Names the temporary: a directory under that name is passed over for the next, and anything else there is removed.</param>
    /// <param name="putInPlace">Given the temporary, puts it in the file's place; by default, one rename.</param>
    /// <exception cref="IOException">It cannot be written, or a directory stands in its place. What was there is kept.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static void Write(string path, Action<Stream> fill, bool isPrivate = false, string ending = ".new", Action<string>? putInPlace = null)
    {
        var temporary = Enumerable.Range(0, int.MaxValue).Select(n => n == 0 ? path + ending : $"{path}{ending}{n}").First(name => KindAt(name) != EntryKind.Directory);
        File.Delete(temporary);
        try
        {
            using (var stream = CreateNew(temporary, isPrivate, FileShare.None))
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }

            (putInPlace ?? (made => File.Move(made, path, overwrite: true)))(temporary);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <inheritdoc cref="Write(string, Action{Stream}, bool, string, Action{string}?)"/>
    public static void Write(string path, byte[] contents, bool isPrivate = false) => Write(path, stream => stream.Write(contents), isPrivate);

    /// <summary>Opens it for adding to its end, making it new when it is not there; what a link or a pipe stood under its name is removed first.</summary>
    /// <exception cref="IOException">It is no plain file, a directory above all, or cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static FileStream OpenAppend(string path)
    {
        ClearTheWay(path);
        if (OperatingSystem.IsWindows() || !CanCheck) return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        while (true)
        {
            try
            {
                var stream = new FileStream(OpenWithoutWaiting(path, Writing, follow: false, locking: null), FileAccess.Write);
                stream.Seek(0, SeekOrigin.End);
                return stream;
            }
            catch (FileNotFoundException)
            {
            }

            try
            {
                return CreateNew(path, isPrivate: false, FileShare.ReadWrite | FileShare.Delete);
            }
            catch (IOException) when (KindAt(path) != EntryKind.None)
            {
                // Made by another in the meantime: it is opened as it is.
            }
        }
    }

    /// <summary>
    /// Takes the lock of a folder, a plain file of that name made where it is missing, for as long as the stream is open. The
    /// system lets go of it when the process ends, however it ends.
    /// </summary>
    /// <exception cref="IOException">Another holds it, whose error code the fault gives, or it is no plain file.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static FileStream Claim(string path)
    {
        ClearTheWay(path);
        if (KindAt(path) == EntryKind.Directory) throw new IOException($"its {Path.GetFileName(path)} is a directory, not a plain file.");
        if (OperatingSystem.IsWindows() || !CanCheck) return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        try
        {
            return new FileStream(OpenWithoutWaiting(path, ReadingAndWriting, follow: false, locking: Exclusive | NotWaiting), FileAccess.ReadWrite);
        }
        catch (FileNotFoundException)
        {
            return CreateNew(path, isPrivate: false, FileShare.None);
        }
    }

    /// <summary>Makes a folder of the game's own where it is missing: a link or a pipe under its name is removed first, so that nothing is written through it.</summary>
    /// <exception cref="IOException">A plain file has its name, or it cannot be made.</exception>
    public static void MakeFolder(string path)
    {
        ClearTheWay(path);
        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Makes a new file, exclusive: the open fails where anything has the name, a link above all, so nothing is written through.
    /// A share other than none lets readers in, as a log must.
    /// </summary>
    private static FileStream CreateNew(string path, bool isPrivate, FileShare share)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = share };
        if (isPrivate && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>What the name itself is, a link being a link. Where the check cannot run, only links and directories are told.</summary>
    public static EntryKind KindAt(string path)
    {
        if (!OperatingSystem.IsWindows() && CanCheck)
        {
            return ModeOf(null, path, follow: false) switch
            {
                null => EntryKind.None,
                Regular => EntryKind.Plain,
                Folder => EntryKind.Directory,
                SymbolicLink => EntryKind.Link,
                _ => EntryKind.Other,
            };
        }

        var entry = new FileInfo(path);
        return !entry.Exists && !Directory.Exists(path) && entry.LinkTarget is null ? EntryKind.None
            : entry.LinkTarget is not null ? EntryKind.Link
            : entry.Attributes.HasFlag(FileAttributes.Directory) ? EntryKind.Directory
            : EntryKind.Plain;
    }

    /// <summary>
    /// Removes a link, a pipe or a device that has the name of a file of the game's own, so that what is made there next is a
    /// plain file, and what a link leads to is never written. A plain file or a directory is left alone.
    /// </summary>
    /// <returns>Something was removed.</returns>
    public static bool ClearTheWay(string path)
    {
        if (KindAt(path) is not (EntryKind.Link or EntryKind.Other)) return false;
        File.Delete(path);
        return true;
    }

    /// <summary>The type bits of a file, by name or by an open handle; none when nothing has the name or the call fails.</summary>
    private static int? ModeOf(SafeFileHandle? handle, string path, bool follow)
    {
        if (OperatingSystem.IsWindows()) return null;
        var added = false;
        try
        {
            handle?.DangerousAddRef(ref added);
            var descriptor = handle is null ? (int?)null : (int)handle.DangerousGetHandle();
            return (OperatingSystem.IsLinux() ? LinuxMode(descriptor, path, follow) : DarwinMode(descriptor, path, follow)) & TypeMask;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        finally
        {
            if (added) handle!.DangerousRelease();
        }
    }

    private static int? LinuxMode(int? descriptor, string path, bool follow)
    {
        const int HereFolder = -100, NoFollow = 0x100, ThisDescriptor = 0x1000;
        const uint TypeWanted = 1;
        LinuxStatus status;
        var result = descriptor is { } open
            ? StatX(open, "", ThisDescriptor, TypeWanted, &status)
            : StatX(HereFolder, path, follow ? 0 : NoFollow, TypeWanted, &status);
        return result == 0 ? status.Mode : null;
    }

    /// <remarks>On Intel processors, the calls of the status with 64-bit inode numbers have names of their own.</remarks>
    private static int? DarwinMode(int? descriptor, string path, bool follow)
    {
        var wide = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        DarwinStatus status;
        var result = (descriptor, follow, wide) switch
        {
            ({ } open, _, true) => FStatWide(open, &status),
            ({ } open, _, false) => FStat(open, &status),
            (null, true, true) => StatWide(path, &status),
            (null, true, false) => Stat(path, &status),
            (null, false, true) => LStatWide(path, &status),
            (null, false, false) => LStat(path, &status),
        };
        return result == 0 ? status.Mode : null;
    }

    /// <summary>
    /// A pipe opened this way does not wait for a reader or a writer, and is then found to be no plain file. A link is followed
    /// only where asked, and is otherwise refused. A lock, where asked, is taken without waiting; a plain file read is shared
    /// with other readers and no writer, as the runtime's own opening shares it.
    /// </summary>
    private static SafeFileHandle OpenWithoutWaiting(string path, int access, bool follow, int? locking)
    {
        var (nonBlocking, closedOnExec) = OperatingSystem.IsLinux() ? (0x800, 0x80000) : (0x4, 0x1000000);
        var noFollow = !OperatingSystem.IsLinux() ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;
        var name = Path.GetFileName(path);
        var handle = new SafeFileHandle(Open(path, access | nonBlocking | closedOnExec | (follow ? 0 : noFollow)), ownsHandle: true);
        if (handle.IsInvalid) throw Refusal(name, path);
        try
        {
            if (ModeOf(handle, "", follow: true) != Regular) throw new IOException($"{name} is not a plain file.");
            if (locking is { } operation && Flock(handle, operation) != 0) throw Refusal(name, path);
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static Exception Refusal(string name, string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var reason = $"{name}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(reason, path),
            NotPermitted or Denied => new UnauthorizedAccessException(reason),
            _ => new IOException(reason, error),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(int folder, string path, int flags, uint wanted, LinuxStatus* status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, DarwinStatus* status);

    [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LStat(string path, DarwinStatus* status);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static partial int FStat(int descriptor, DarwinStatus* status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatWide(string path, DarwinStatus* status);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LStatWide(string path, DarwinStatus* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
    private static partial int FStatWide(int descriptor, DarwinStatus* status);

    /// <summary>Linux's extended status, the same on every processor: the mode is the sixteen bits at byte 28.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct LinuxStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }

    /// <summary>macOS's status with 64-bit inode numbers, on either processor: the mode is the sixteen bits at byte 4.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 144)]
    private struct DarwinStatus
    {
        [FieldOffset(4)]
        public ushort Mode;
    }
}
