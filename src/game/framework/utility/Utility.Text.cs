using System.Runtime.InteropServices;
using System.Text;

namespace Tilewright.Game.Framework;

public static partial class Utility
{
    public const int MIN_EN_NAME_LEN = 1;
    public const int MAX_EN_NAME_LEN = 12;
    public const int CHINESE_CHAR_START = 0x4E00;
    public const int CHINESE_CHAR_END = 0x9FFF;

    private static readonly (int Arabic, string Roman)[] Numerals =
        [(90, "XC"), (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I")];

    /// <summary>What is wrong with a name, if anything.</summary>
    public enum NameResult
    {
        Vaild,
        Null,
        OutOfLength,
        InVaildChar,
    }

    /// <summary>The letter case of a digest's hex digits.</summary>
    public enum MD5_STRING_CASE
    {
        UPPER,
        LOWER,
    }

    /// <summary>Copies as much of the text as fits; the buffer always ends in a zero.</summary>
    public static void StringToByteArray(string str, ref byte[] buffer) => CopyText(str, buffer);

    public static void StringToSByteArray(string str, ref sbyte[] buffer) =>
        CopyText(str, MemoryMarshal.AsBytes(buffer.AsSpan()));

    public static sbyte[] ByteArrToSByte(byte[] bytes) => Array.ConvertAll(bytes, value => (sbyte)value);

    public static byte[] SByteArrToByte(sbyte[] bytes) => Array.ConvertAll(bytes, value => (byte)value);

    public static string UTF8Convert(string text) => text;

    public static string? UTF8Convert(byte[]? bytes) => StringHelper.UTF8BytesToString(bytes);

    /// <summary>Decodes the whole array: the text ends where its padding of zeros begins.</summary>
    public static string? UTF8Convert(sbyte[] bytes, int len) => UTF8Convert(SByteArrToByte(bytes));

    public static byte[] BytesConvert(string s) => Encoding.UTF8.GetBytes(s.TrimEnd('\0'));

    public static bool IsBanChar(char key) => key is '\n' or '\r' or ' ';

    public static bool HasBanCharInString(string? str) => str is not null && str.Any(IsBanChar);

    public static bool IsChineseChar(char key) => key >= CHINESE_CHAR_START && key <= CHINESE_CHAR_END;

    public static bool IsSpecialChar(char key) => !IsChineseChar(key) && !char.IsLetter(key) && !char.IsNumber(key);

    public static bool IsValidText(string text) => !text.Any(IsSpecialChar);

    /// <summary>Whether the text takes more than one byte, as a full-width character does.</summary>
    public static bool IsQuanjiaoChar(string text) => Encoding.UTF8.GetByteCount(text) > 1;

    /// <summary>The width of the text, with every character beyond ASCII counted twice.</summary>
    public static int GetByteCount(string text) => text.Sum(unit => char.IsAscii(unit) ? 1 : 2);

    /// <summary>Whether there is nothing in the text but spaces.</summary>
    public static bool IsNullOrEmpty(string? str) => !str.AsSpan().ContainsAnyExcept(' ');

    public static NameResult CheckRoleName(string name)
    {
        if (IsNullOrEmpty(name))
            return NameResult.Null;
        if (HasBanCharInString(name))
            return NameResult.InVaildChar;
        return GetByteCount(name) is < MIN_EN_NAME_LEN or > MAX_EN_NAME_LEN ? NameResult.OutOfLength : NameResult.Vaild;
    }

    /// <summary>The Roman numeral of 1 to 99; any other number gives the empty text.</summary>
    public static string NumToRomamNum(int n)
    {
        if (n is <= 0 or >= 100)
            return "";
        var (arabic, roman) = Numerals.First(numeral => numeral.Arabic <= n);
        return roman + NumToRomamNum(n - arabic);
    }

    public static string CreateMD5Hash(string input, MD5_STRING_CASE letterCase)
    {
        var digest = MD5.Create().ComputeHash(Encoding.ASCII.GetBytes(input));
        return letterCase == MD5_STRING_CASE.UPPER ? Convert.ToHexString(digest) : Convert.ToHexStringLower(digest);
    }

    private static void CopyText(string text, Span<byte> buffer)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        bytes.AsSpan(0, Math.Min(bytes.Length, buffer.Length)).CopyTo(buffer);
        buffer[^1] = 0;
    }
}
