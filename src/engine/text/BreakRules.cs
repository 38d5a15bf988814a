using System.Buffers;

namespace Tilewright.Engine;

/// <summary>How well a line ends at some place, from worst to best.</summary>
internal enum Break { Never, BetweenLetters, BetweenSyllables, BetweenWords }

/// <summary>Says where the scripts of the game allow a line to end.</summary>
internal static class BreakRules
{
    private const char ZeroWidthSpace = '\u200B';
    private const char Virama = '\u094D';

    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        "!%),.:;?]}»’”…‥、。，．：；！？）］｝〉》」』】〕％～・ー々ゝゞヽヾ،؛؟।"
        + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ" + "ะาำๅๆฯ");

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("([{«‘“¿¡（［｛〈《「『【〔" + "เแโใไั");

    /// <summary>Whether a character takes no room at the end of a line.</summary>
    public static bool IsSpace(char character) => character is ' ' or '\r' or '\n' or '\u3000' or ZeroWidthSpace;

    public static Break Before(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || Scripts.IsAttached(after) || before == Virama || NeverFirst.Contains(after))
            return Break.Never;

        // French sets a space inside its quotation marks.
        if (text.AsSpan(0, index).TrimEnd(' ') is [.., var last] && NeverLast.Contains(last))
            return Break.Never;

        if (IsKatakana(before) && IsKatakana(after))
            return Break.BetweenSyllables;
        if (IsSpace(before) || IsIdeographic(before) || IsIdeographic(after))
            return Break.BetweenWords;
        if (before is '-' or '–' or '—' or '/' && char.IsLetter(after))
            return Break.BetweenWords;

        return StartsThaiSyllable(text, index) ? Break.BetweenSyllables : Break.BetweenLetters;
    }

    private static bool IsIdeographic(char character) => Scripts.Of(character) is Script.Han or Script.Kana;

    private static bool IsKatakana(char character) => character is (>= 'ァ' and <= 'ヺ') or 'ー';

    /// <summary>Thai words cannot be told apart without a dictionary, but some vowels give a syllable away.</summary>
    private static bool StartsThaiSyllable(string text, int index) =>
        text[index] is >= 'เ' and <= 'ไ' || text[index - 1] is 'ะ' or 'ำ' or 'ๆ' or '์';
}
