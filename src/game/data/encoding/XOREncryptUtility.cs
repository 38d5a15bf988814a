namespace Tilewright.Game.Data;

/// <summary>Scrambles a text with a repeating key; doing it twice gives the text back.</summary>
public static class XOREncryptUtility
{
    public static string GetXOR(string content, string secretKey)
    {
        var units = content.ToCharArray();
        for (var i = 0; i < units.Length; i++)
            units[i] ^= secretKey[i % secretKey.Length];
        return new string(units);
    }
}
