using System.Runtime.InteropServices;
using System.Text;

namespace Tilewright.Game.Framework;

/// <summary>Texts to and from byte buffers, and cutting and checking them.</summary>
public static class StringHelper
{
    private const string Ellipsis = "...";

    /// <summary>A builder to share on the main thread.</summary>
    public static StringBuilder Formater { get; } = new(1024);

    public static void ClearFormater() => Formater.Clear();

    public static string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimEnd('\0');

    public static string BytesToString(string text) => text;

    public static string? UTF8BytesToString(byte[]? bytes) => bytes is null ? null : BytesToString(bytes);

    public static string UTF8BytesToString(string text) => text;

    public static string? ASCIIBytesToString(byte[]? bytes) =>
        bytes is null ? null : Encoding.ASCII.GetString(bytes).TrimEnd('\0');

    public static string BytesToString_FindFristZero(byte[]? bytes) => BytesToString(bytes ?? []).Split('\0', 2)[0];

    /// <summary>Decodes base64; what is not base64 is logged and comes back as it is.</summary>
    public static string GetBase64Str(byte[]? bytes)
    {
        var encoded = UTF8BytesToString(bytes);
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(encoded!));
        }
        catch (Exception error) when (error is FormatException or ArgumentNullException)
        {
            EngineLog.Error("Get base 64 string wrong " + error.Message + (bytes?.Length ?? -1));
            return encoded ?? "";
        }
    }

    public static byte[] ToBase64StrBytes(string text) =>
        Encoding.UTF8.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes(text)));

    /// <summary>Shortens a text, at its start or its end, and marks the cut.</summary>
    public static string GetCutString(string orgStr, int newLength, bool isPreCut)
    {
        if (newLength <= 0 || newLength >= orgStr.Length)
            return orgStr;
        return isPreCut ? Ellipsis + orgStr[^newLength..] : orgStr[..newLength] + Ellipsis;
    }

    /// <summary>Characters drawn at random from a text, at most as many as it has.</summary>
    public static string? GetRandomStr(string? orgStr, int length) =>
        orgStr is null || length < 0 || length > orgStr.Length
            ? null
            : string.Concat(orgStr[..length].Select(_ => orgStr[Rng.Range(0, orgStr.Length)]));

    /// <summary>Writes the text and a closing zero, or as much of an overflow marker as there is room for.</summary>
    public static void StringToUTF8Bytes(string? text, byte[]? buffer) => WriteTerminated(text, buffer);

    public static void StringToUTF8Bytes(string? text, sbyte[]? buffer) =>
        WriteTerminated(text, MemoryMarshal.AsBytes(buffer.AsSpan()));

    /// <summary>Whether the text's surrogates come in pairs; a pair cut off at the very end is let through.</summary>
    public static bool IsAvailableString(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var tailExpected = i > 0 && char.IsHighSurrogate(text[i - 1]);
            if (char.IsLowSurrogate(text[i]) == tailExpected)
                continue;
            EngineLog.Info($"invalid utf-16 sequence at {i} (missing surrogate {(tailExpected ? "tail" : "head")})");
            return false;
        }

        return true;
    }

    private static void WriteTerminated(string? text, Span<byte> buffer)
    {
        if (text is null || buffer.IsEmpty)
            return;
        if (!Encoding.UTF8.TryGetBytes(text, buffer[..^1], out var length))
        {
            var marker = "OVERFLOW0XCCCCCC"u8;
            length = Math.Min(marker.Length, buffer.Length - 1);
            marker[..length].CopyTo(buffer);
        }

        buffer[length] = 0;
    }
}
