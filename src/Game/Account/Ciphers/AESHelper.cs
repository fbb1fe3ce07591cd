/*
 * Turns key, IV and text into UTF-8 bytes around AES in CBC mode, with Base64 for the encrypted
 * side. The overloads without a key take the configured one, and each call makes and disposes its
 * own Aes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Encrypt;

/// <summary>The protocol's cipher: AES-128 in CBC mode between texts and Base64.</summary>
public static class AESHelper
{
    private const string IvCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string ZORIN_AES_KEY => World.Current.Configuration.Text("aes_key");

    /// <summary>The IV of the payloads of replies.</summary>
    public static string ZORIN_AES_INITVECTOR => World.Current.Configuration.Text("aes_iv");

    public static string Encrypt(string text, string iv) => Encrypt(text, ZORIN_AES_KEY, iv);

    public static string Decrypt(string text, string iv) => Decrypt(text, ZORIN_AES_KEY, iv);

    public static string Encrypt(string text, string key, string iv)
    {
        using var aes = With(key);
        // The default padding fills up the last block: 5 bytes of text become 16, which are 24
        // characters of Base64.
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(iv)));
    }

    public static string Decrypt(string text, string key, string iv)
    {
        using var aes = With(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), Encoding.UTF8.GetBytes(iv)));
    }

    /// <summary>
    /// Each character is one byte in UTF-8, so a length of 16 gives the 16 bytes that CBC needs.
    /// </summary>
    public static string GenerateIV(int length) => RandomNumberGenerator.GetString(IvCharacters, length);

    private static Aes With(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
