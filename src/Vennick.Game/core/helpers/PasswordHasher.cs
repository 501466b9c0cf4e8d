using System.Security.Cryptography;
using System.Text;

namespace QVCore.Core.Helpers;

public static class PasswordHasher
{
    /// <summary>The SHA-256 digest of the text's UTF-8 bytes. Unsalted, so unfit for storing a player's password.</summary>
    public static byte[] ComputeSha256Hash(string rawData) => SHA256.HashData(Encoding.UTF8.GetBytes(rawData));
}
