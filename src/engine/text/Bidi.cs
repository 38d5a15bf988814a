/*
 * Levels gives each character of a text in reading order a level of 0, 1 or 2, and Reorder uses
 * the levels that the glyphs of one line carry to put them in display order. For each paragraph,
 * Resolve sorts characters into kinds, picks a direction, widens numbers, ties them to
 * left-to-right words and lastly settles the neutrals. Each step rewrites the same span of kinds
 * for the next, so their order matters. Nothing is kept between calls.
 */
namespace Tilewright.Engine;

/// <summary>
/// Orders text that mixes Arabic with numbers and left-to-right words: the implicit rules of the Unicode
/// bidirectional algorithm, in which an odd level reads from the right.
/// </summary>
internal static class Bidi
{
    private const char LeftToRightMark = '\u200E';
    private const char RightToLeftMark = '\u200F';

    private enum Kind : byte { Neutral, Left, Right, Number }

    /// <summary>The level of each character of a text, whose paragraphs each find their own direction.</summary>
    public static byte[] Levels(ReadOnlySpan<char> text, bool preferRightToLeft)
    {
        var levels = new byte[text.Length];
        // Only a shortcut: the range also takes in Chinese and much else, and Resolve makes the
        // real decision.
        if (!text.ContainsAnyInRange('\u0600', '\uFEFC'))
            return levels;

        foreach (var paragraph in text.Split('\n'))
            Resolve(text[paragraph], levels.AsSpan(paragraph), preferRightToLeft);
        return levels;
    }

    /// <summary>Turns one line's glyphs from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        // Digits inside Arabic are reversed twice and so stay readable: levels 1 1 2 2 over A B 1
        // 2 give A B 2 1, then 1 2 B A.
        for (var level = 2; level > 0; level--)
        {
            for (int start = 0, end; start < line.Length; start = end + 1)
            {
                for (end = start; end < line.Length && line[end].Level >= level;)
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    private static void Resolve(ReadOnlySpan<char> text, Span<byte> levels, bool preferRightToLeft)
    {
        Span<Kind> kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
            kinds[i] = i > 0 && Scripts.IsAttached(text[i]) ? kinds[i - 1] : KindOf(text[i]);
        // Such a paragraph keeps level 0 throughout, even where right-to-left is preferred. Past
        // this point the search for a first strong character cannot fail.
        if (!kinds.Contains(Kind.Right))
            return;

        var direction = preferRightToLeft ? Kind.Right : kinds[kinds.IndexOfAny(Kind.Left, Kind.Right)];
        // Widening comes first, so that the sign in "50%" follows its number into a left-to-right
        // word.
        ExtendNumbers(text, kinds);
        AttachNumbersToLeftWords(kinds, direction);

        var before = direction;
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            if (kind == Kind.Neutral)
            {
                var next = kinds[i..].IndexOfAnyExcept(Kind.Neutral);
                // Neutrals take the side both neighbours pull to, or else the paragraph's
                // direction, as they do at its end.
                kind = next >= 0 && Pull(kinds[i + next]) == before ? before : direction;
            }
            else
            {
                before = Pull(kind);
            }

            levels[i] = (byte)(kind == Kind.Right ? 1 : kind == Kind.Left && direction == Kind.Left ? 0 : 2);
        }
    }

    private static Kind KindOf(char character) => character switch
    {
        LeftToRightMark => Kind.Left,
        RightToLeftMark => Kind.Right,
        _ when char.IsDigit(character) || character is '٫' or '٬' => Kind.Number,
        _ when Scripts.Of(character) == Script.Arabic => Kind.Right,
        _ => char.IsLetter(character) ? Kind.Left : Kind.Neutral,
    };

    /// <summary>Keeps "1,250", "3/8", "+10" and "50%" in one piece.</summary>
    private static void ExtendNumbers(ReadOnlySpan<char> text, Span<Kind> kinds)
    {
        // Looks at the text, not the kinds: the comma in "1,250" joins, the one in "10, 20" does
        // not.
        for (var i = 0; i < text.Length; i++)
        {
            var follows = i > 0 && char.IsDigit(text[i - 1]);
            var precedes = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            var belongs = text[i] switch
            {
                '.' or ',' or ':' or '/' or '-' => follows && precedes,
                '+' or '×' or '%' or '$' or '#' => follows || precedes,
                _ => false,
            };
            if (belongs)
                kinds[i] = Kind.Number;
        }
    }

    /// <summary>
    /// Neutrals leave lastWord alone, so the 5 in "Level 5" becomes Left; a number before any word
    /// goes by the paragraph's direction.
    /// </summary>
    private static void AttachNumbersToLeftWords(Span<Kind> kinds, Kind lastWord)
    {
        foreach (ref var kind in kinds)
        {
            if (kind is Kind.Left or Kind.Right)
                lastWord = kind;
            else if (kind == Kind.Number && lastWord == Kind.Left)
                kind = Kind.Left;
        }
    }

    /// <summary>The direction in which a character pulls the spaces and punctuation beside it.</summary>
    private static Kind Pull(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
