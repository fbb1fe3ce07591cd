/*
 * Turns a message into enciphered bytes and back under a key of 16 bytes. Encrypt packs the bytes
 * into words, appends the byte count as a last word, runs EncryptBlock over them in place and
 * writes the words out again. Decrypt takes the same steps backwards and uses that last word to
 * cut off the padding. The Base64 and string methods only convert around these two, and no state
 * is kept between calls.
 */
using System.Buffers.Binary;
using System.Text;

namespace Master;

/// <summary>The Corrected Block TEA cipher. A message is padded to whole little-endian words, and one more holds its length.</summary>
public static class XXTEA
{
    private const uint Delta = 0x9E3779B9;
    private const int KeyLength = 16;

    public static byte[] Encrypt(Bytes data, Bytes key)
    {
        if (data.Value.Length == 0) return [];
        // Five bytes fill two words, and the length 5 makes a third, so 12 bytes come out. Even
        // one byte gives two words, the fewest that the block cipher takes.
        uint[] words = [.. ToWords(data.Value), (uint)data.Value.Length];
        EncryptBlock(words, ToWords(FixKey(key.Value)));
        return ToBytes(words);
    }

    /// <summary>None when the data was not enciphered under this key.</summary>
    public static byte[]? Decrypt(Bytes data, Bytes key)
    {
        if (data.Value.Length == 0) return [];
        // The shortest result of Encrypt is one word of data and one of length, which is 8 bytes.
        if (data.Value.Length < 8 || data.Value.Length % 4 != 0) return null;
        var words = ToWords(data.Value);
        DecryptBlock(words, ToWords(FixKey(key.Value)));
        // The 4L makes this a long, so a huge length word gives a negative number instead of
        // wrapping. For 12 bytes and a length of 5 the padding is 3. A padding of 4 or more would
        // mean a whole spare word, which Encrypt never adds.
        var padding = data.Value.Length - 4L - words[^1];
        return padding is >= 0 and < 4 ? ToBytes(words)[..(int)words[^1]] : null;
    }

    public static string EncryptToBase64String(Bytes data, Bytes key) => Convert.ToBase64String(Encrypt(data, key));

    public static byte[]? DecryptBase64String(string data, Bytes key) => Decrypt(Convert.FromBase64String(data), key);

    public static string? DecryptToString(Bytes data, Bytes key) =>
        Decrypt(data, key) is { } plain ? Encoding.UTF8.GetString(plain) : null;

    public static string? DecryptBase64StringToString(string data, Bytes key) =>
        DecryptToString(Convert.FromBase64String(data), key);

    /// <summary>The key, cut or padded with zeros to 16 bytes.</summary>
    public static byte[] FixKey(byte[] key)
    {
        // Resize copies into a new array when the length differs, so the caller's key is not
        // changed. A key that already has 16 bytes comes back as the same array.
        Array.Resize(ref key, KeyLength);
        return key;
    }

    /// <summary>The bare cipher, in place, on two words or more and with a key of four.</summary>
    public static void EncryptBlock(Span<uint> words, ReadOnlySpan<uint> key)
    {
        for (var round = 1; round <= Rounds(words); round++)
        {
            for (var i = 0; i < words.Length; i++) words[i] += Mix(words, i, (uint)round * Delta, key);
        }
    }

    public static void DecryptBlock(Span<uint> words, ReadOnlySpan<uint> key)
    {
        for (var round = Rounds(words); round >= 1; round--)
        {
            // Rounds and words both run in reverse, so that each word meets the same neighbours
            // and sum that it was mixed with in EncryptBlock.
            for (var i = words.Length - 1; i >= 0; i--) words[i] -= Mix(words, i, (uint)round * Delta, key);
        }
    }

    /// <summary>
    /// Short messages get more rounds: 32 for two words, and 6 from 53 words up.
    /// </summary>
    private static int Rounds(ReadOnlySpan<uint> words) => 6 + 52 / words.Length;

    private static uint Mix(ReadOnlySpan<uint> words, int i, uint sum, ReadOnlySpan<uint> key)
    {
        // The words form a ring: the first has the last before it, and the last has the first
        // after it.
        var (before, after) = (words[(i + words.Length - 1) % words.Length], words[(i + 1) % words.Length]);
        var shifted = ((before >> 5) ^ (after << 2)) + ((after >> 3) ^ (before << 4));
        return shifted ^ ((sum ^ after) + (key[(i ^ (int)(sum >> 2)) & 3] ^ before));
    }

    private static uint[] ToWords(byte[] bytes)
    {
        var words = new uint[(bytes.Length + 3) / 4];
        // Byte 5 lands in word 1, shifted by 8 bits. Bytes missing from the last word stay zero.
        for (var i = 0; i < bytes.Length; i++) words[i / 4] |= (uint)bytes[i] << (i % 4 * 8);
        return words;
    }

    private static byte[] ToBytes(uint[] words)
    {
        var bytes = new byte[words.Length * 4];
        for (var i = 0; i < words.Length; i++) BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * 4), words[i]);
        return bytes;
    }

    /// <summary>Bytes, or a text as its UTF-8.</summary>
    public readonly record struct Bytes(byte[] Value)
    {
        public static implicit operator Bytes(byte[] bytes) => new(bytes);

        /// <summary>
        /// A text is taken as it stands. Base64 has to go through the methods named for it, or its
        /// letters would be treated as the data.
        /// </summary>
        public static implicit operator Bytes(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}
