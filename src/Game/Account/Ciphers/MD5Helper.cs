using System.Security.Cryptography;
using System.Text;

namespace Net.Encrypt;

/// <summary>The digest that the server expects as a request's signature.</summary>
public static class MD5Helper
{
    public static string CreateMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
