/*
 * Keeps a dictionary of secrets that is read from disk on first use and changed in memory at once,
 * while the disk follows behind. Set, Delete and DeleteAll each pass a snapshot to WriteSoon,
 * which chains the writes on one task; Dispose blocks until the last is done. The sealed file
 * holds 12 bytes of nonce, 16 of tag and then the ciphertext, so Read and Write must agree on that
 * order. A file that fails to open or decrypt is logged and counts as empty.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace StandIns;

/// <summary>Secrets sealed with AES-GCM under a random key, in two files that only the user can read; without a folder, in memory.</summary>
internal sealed class FileCredentialStore(string? folder) : ICredentialStore, IDisposable
{
    private const int KeyBytes = 32, NonceBytes = 12, TagBytes = 16;

    /// <summary>A few passwords fill a few hundred bytes.</summary>
    private const long LargestSealed = 1 << 20;

    /// <summary>
    /// The tail of the chain of writes. Each new write continues from it, so two never overlap and
    /// the newest snapshot lands last.
    /// </summary>
    private Task writing = Task.CompletedTask;

    private Dictionary<string, string> Secrets => field ??= Read();
    private string KeyFile => Path.Combine(folder!, "credentials.key");
    private string SealedFile => Path.Combine(folder!, "credentials.bin");

    public string? Find(string key) => Secrets.GetValueOrDefault(key);

    public void Set(string key, string secret)
    {
        // Setting an unchanged secret costs no write.
        if (Find(key) == secret) return;
        Secrets[key] = secret;
        WriteSoon();
    }

    public void Delete(string key)
    {
        if (Secrets.Remove(key)) WriteSoon();
    }

    public void DeleteAll()
    {
        Secrets.Clear();
        WriteSoon();
    }

    /// <summary>The last frame is over, so there is time to wait for the disk.</summary>
    public void Dispose() => writing.GetAwaiter().GetResult();

    private Dictionary<string, string> Read()
    {
        if (folder is null) return [];
        try
        {
            byte[] sealedBox;
            try
            {
                sealedBox = PlainFile.ReadAllBytes(SealedFile, LargestSealed);
            }
            catch (FileNotFoundException)
            {
                return [];
            }

            var box = sealedBox.AsSpan();
            // A file shorter than 28 bytes makes these slices throw ArgumentOutOfRangeException,
            // which the filter below catches as an ArgumentException.
            var (nonce, tag) = (box[..NonceBytes].ToArray(), box.Slice(NonceBytes, TagBytes).ToArray());
            var plain = box[(NonceBytes + TagBytes)..];
            using var cipher = new AesGcm(PlainFile.ReadAllBytes(KeyFile, KeyBytes), TagBytes);
            // Decrypts in place. A wrong key or an altered byte fails the tag check and throws
            // CryptographicException.
            cipher.Decrypt(nonce, plain, tag, plain);
            return JsonSerializer.Deserialize<Dictionary<string, string>>(plain) ?? [];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            Log.Warning($"The remembered passwords could not be read: {Log.Quoted(fault.Message)}");
            return [];
        }
    }

    private void WriteSoon()
    {
        if (folder is null) return;
        // Serialized here, on the caller's thread, so the background write never touches a
        // dictionary that may be changing. Null stands for no secrets and makes Write delete both
        // files.
        var plain = Secrets.Count > 0 ? JsonSerializer.SerializeToUtf8Bytes(Secrets) : null;
        writing = writing.ContinueWith(_ => Write(plain), TaskScheduler.Default);
    }

    private void Write(byte[]? plain)
    {
        try
        {
            if (plain is null)
            {
                // The sealed file goes first: if the process ends between the two, a key is left
                // with nothing to open, and not a box without its key.
                File.Delete(SealedFile);
                File.Delete(KeyFile);
                return;
            }

            if (Key() is not { Length: KeyBytes } key)
            {
                key = RandomNumberGenerator.GetBytes(KeyBytes);
                // The key reaches the disk before anything is sealed with it; if this write fails,
                // the box is not written either.
                PlainFile.Write(KeyFile, key, isPrivate: true);
            }

            // The key is used again from write to write, and GCM must not see the same nonce twice
            // under one key, so each write draws a new one.
            var (nonce, tag) = (RandomNumberGenerator.GetBytes(NonceBytes), new byte[TagBytes]);
            using var cipher = new AesGcm(key, TagBytes);
            cipher.Encrypt(nonce, plain, plain, tag);
            PlainFile.Write(SealedFile, [.. nonce, .. tag, .. plain], isPrivate: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remembered passwords could not be written: {Log.Quoted(fault.Message)}");
        }
    }

    /// <summary>None where no key of its size can be read, and a new one is made.</summary>
    private byte[]? Key()
    {
        try
        {
            return PlainFile.ReadAllBytes(KeyFile, KeyBytes);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
