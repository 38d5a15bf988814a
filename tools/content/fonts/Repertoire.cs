using System.Text;

namespace Tilewright.Content;

/// <summary>The characters that each font keeps; the national encodings serve as lists of the common ones.</summary>
internal static class Repertoire
{
    private const int ShiftJis = 932, Big5 = 950, Gb2312 = 20936, EucKr = 51949;

    /// <summary>Spaces, joiners and the dotted circle on which a stray mark is shown.</summary>
    private static IEnumerable<int> ShapingAids => [' ', 0xA0, .. Between(0x200B, 0x200F), 0x25CC];

    private static IEnumerable<int> WidePunctuation => [' ', .. Between(0x3000, 0x301F), .. Between(0xFF01, 0xFF65)];

    public static IEnumerable<int> Everything() => Between(' ', 0xFFFD);

    public static IEnumerable<int> Arabic() =>
        [.. ShapingAids, .. Between(0x0600, 0x06FF), .. Between(0xFE70, 0xFEFC)];

    public static IEnumerable<int> Devanagari() => [.. ShapingAids, .. Between(0x0900, 0x097F)];

    public static IEnumerable<int> Thai() => [.. ShapingAids, .. Between(0x0E00, 0x0E7F)];

    /// <summary>All of GB 2312, with the arrows, shapes and ticks that Nunito lacks.</summary>
    public static IEnumerable<int> SimplifiedChinese() =>
        [.. WidePunctuation, .. Decode(Gb2312, 0xA1A1, 0xF7FE), .. Between(0x2190, 0x21FF), .. Between(0x25A0, 0x27BF)];

    /// <summary>The symbols and the first level of Big5.</summary>
    public static IEnumerable<int> TraditionalChinese() => [.. WidePunctuation, .. Decode(Big5, 0xA140, 0xC67E)];

    /// <summary>The symbols, the kana and the first level of JIS X 0208.</summary>
    public static IEnumerable<int> Japanese() =>
        [.. WidePunctuation, .. Between(0x3040, 0x30FF), .. Decode(ShiftJis, 0x8140, 0x9872)];

    /// <summary>The letters and the syllables of KS X 1001.</summary>
    public static IEnumerable<int> Korean() => [' ', .. Between(0x3131, 0x3163), .. Decode(EucKr, 0xB0A1, 0xC8FE)];

    private static IEnumerable<int> Between(int first, int last) => Enumerable.Range(first, last - first + 1);

    private static IEnumerable<int> Decode(int codePage, int first, int last)
    {
        var encoding = CodePagesEncodingProvider.Instance.GetEncoding(codePage)!;
        return Between(first, last)
            .Select(code => encoding.GetString([(byte)(code >> 8), (byte)code]))
            .Where(text => text is [>= '\u2000'])
            .Select(text => (int)text[0]);
    }
}
