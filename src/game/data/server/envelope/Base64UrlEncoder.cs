/*
 * Turns bytes or text into base64url and back, with text passing through UTF-8 in both directions.
 */
using System.Buffers.Text;
using System.Text;

namespace Tilewright.Game.Base64UrlEncoding;

/// <summary>Base64 in the alphabet that is safe in addresses, without padding.</summary>
public static class Base64UrlEncoder
{
    public static string Encode(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return Base64Url.EncodeToString(bytes);
    }

    public static string Encode(byte[] bytes, int offset, int length)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return Base64Url.EncodeToString(bytes.AsSpan(offset, length));
    }

    public static string Encode(string s) => Encode(Encoding.UTF8.GetBytes(s));

    /// <summary>Also reads the standard alphabet, padded or not.</summary>
    public static byte[] DecodeBytes(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        // Four characters carry three bytes, so a remainder of 2 stands for one last byte and 3
        // for two; 1 is impossible. "TQ" becomes "TQ==" and gives the single byte 77.
        var padding = (s.Length % 4) switch
        {
            0 => "",
            2 => "==",
            3 => "=",
            _ => throw new FormatException("Invalid Base64 URL encoding."),
        };
        // Input that is already padded has a length divisible by four, so nothing is added twice.
        return Convert.FromBase64String(s.Replace('-', '+').Replace('_', '/') + padding);
    }

    public static string Decode(string s) => Encoding.UTF8.GetString(DecodeBytes(s));
}
