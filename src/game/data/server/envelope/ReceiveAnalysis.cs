namespace Tilewright.Game.Data;

/// <summary>Opens the content of a reply's envelope.</summary>
public sealed class ReceiveAnalysis
{
    /// <exception cref="FormatException">The content is not base64url.</exception>
    /// <exception cref="System.Security.Cryptography.CryptographicException">The key does not open it.</exception>
    public string GetConten(string NetName, string content) =>
        DESUtility.Decrypt(Base64UrlEncoding.Base64UrlEncoder.DecodeBytes(content), DESUtility.DES_PASSWORD);

    public T? GetConten<T>(string NetName, string content) where T : class =>
        JsonToClass<T>(GetConten(NetName, content));

    public T? JsonToClass<T>(string content) where T : class => JsonHelper.JsonToObject<T>(content);
}
