/*
 * Turns text into UTF-8 bytes, encrypts them and writes Base64; Decrypt takes the same steps
 * backwards. Both make their own Aes object per call.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarnel;

/// <summary>The game server's cipher: Base64 of AES-256-CBC. The zero IV is what the server expects.</summary>
internal static class WebCipher
{
    public const int KeyBytes = 32;

    private static readonly byte[] ZeroIV = new byte[16];

    /// <summary>
    /// Counts bytes, not characters: an "é" in the key takes two of the 32.
    /// </summary>
    public static bool IsValidKey(string key) => Encoding.UTF8.GetByteCount(key) == KeyBytes;

    public static string Encrypt(string text, string key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), ZeroIV));
    }

    public static string Decrypt(string base64, string key)
    {
        using var aes = Create(key);
        // Throws on bad Base64 or padding, which NetworkHelper catches.
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), ZeroIV));
    }

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
