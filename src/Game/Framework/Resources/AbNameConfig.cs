/*
 * Turns a bundle name into a file name: the name is encrypted with a configured key, and the MD5
 * hash of that is written as lowercase hex.
 */
using System.Security.Cryptography;
using Master;

namespace Game.Framework;

/// <summary>The file names of asset bundles, which do not give away what is in them.</summary>
public static class AbNameConfig
{
    private const string KeyName = "main_tea_key";

    private static readonly WorldStatic<Dictionary<string, string>> FinalNames = new(() => []);

    /// <summary>
    /// Hashed on the first request, then served from FinalNames.
    /// </summary>
    public static string GetName(string abName) => FinalNames.Value.TryGetValue(abName, out var known)
        ? known
        : FinalNames.Value[abName] = Convert.ToHexStringLower(MD5.HashData(XXTEA.Encrypt(abName, Key())));

    public static string NameWithExt(string abName) => GetName(abName) + AssetBundle.FileExtension;

    private static string Key()
    {
        // Configuration is read only while ShareObject lacks the entry.
        if (!ShareObject.Has(KeyName)) ShareObject.Add(KeyName, World.Current.Configuration.Text(KeyName));
        return (string)ShareObject.Get(KeyName)!;
    }
}
