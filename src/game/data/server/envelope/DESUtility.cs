using System.Security.Cryptography;
using System.Text;

namespace Tilewright.Game.Data;

/// <summary>The cipher of the content server's envelope; it is HTTPS, not this, that protects the traffic.</summary>
public static class DESUtility
{
    private const int KeyBytes = 8;

    /// <summary>The key shared with the content server.</summary>
    public static string DES_PASSWORD => Device.Setting("envelope-key");

    /// <summary>Whether the cipher accepts a key: eight bytes that are not among its few weak patterns.</summary>
    public static bool IsUsableKey(string key) =>
        Encoding.UTF8.GetBytes(key) is { Length: KeyBytes } bytes && !DES.IsWeakKey(bytes) && !DES.IsSemiWeakKey(bytes);

    public static byte[] Encrypt2Bytes(string source, string key)
    {
        using var cipher = CipherFor(key);
        return cipher.EncryptEcb(Encoding.UTF8.GetBytes(source), PaddingMode.PKCS7);
    }

    public static string Decrypt(byte[] sourceByte, string key)
    {
        using var cipher = CipherFor(key);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(sourceByte, PaddingMode.PKCS7));
    }

    /// <summary>
    /// Cipher bytes seldom make valid text: use <see cref="Encrypt2Bytes"/> for what must be read back.
    /// </summary>
    public static string Encrypt(string source, string key) => Encoding.UTF8.GetString(Encrypt2Bytes(source, key));

    public static string Decrypt(string sourceStr, string key) => Decrypt(Encoding.UTF8.GetBytes(sourceStr), key);

    private static DES CipherFor(string key)
    {
        if (!IsUsableKey(key))
            throw new CryptographicException("The envelope key must be 8 ASCII characters.");

        var cipher = DES.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
