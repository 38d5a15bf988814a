using System.Globalization;
using System.Text;

namespace Tilewright.Engine;

/// <summary>The writing systems that need a font or line-breaking rules of their own.</summary>
internal enum Script { Other, Arabic, Devanagari, Thai, Hangul, Kana, Han }

/// <summary>Sorts characters by the way they are written.</summary>
internal static class Scripts
{
    public static Script Of(int character) => character switch
    {
        < 0x0600 => Script.Other,
        <= 0x06FF or (>= 0x0750 and <= 0x077F) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) =>
            Script.Arabic,
        >= 0x0900 and <= 0x097F => Script.Devanagari,
        >= 0x0E00 and <= 0x0E7F => Script.Thai,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => Script.Hangul,
        >= 0x3040 and <= 0x30FF => Script.Kana,
        (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) => Script.Han,
        _ => Script.Other,
    };

    /// <summary>Line feeds, joiners, direction marks and their like.</summary>
    public static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    /// <summary>Whether a character is drawn as a piece of the one before it.</summary>
    public static bool IsAttached(char character) =>
        character is '\u200C' or '\u200D' || char.IsLowSurrogate(character)
        || char.GetUnicodeCategory(character)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
