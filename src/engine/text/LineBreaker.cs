namespace Tilewright.Engine;

/// <summary>A range of glyphs that share a baseline, without the spaces at which it was wrapped.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Cuts shaped text into lines, at the largest size at which they fit a box.</summary>
internal sealed class LineBreaker(ShapedText shaped, bool wrap, Vector2 box)
{
    /// <summary>The rounding error forgiven to a box that was sized from its own text.</summary>
    private const float Tolerance = 0.01f;

    private const float SizePrecision = 0.25f;

    /// <summary>How far text shrinks before a line may end between two syllables.</summary>
    private const float SlightShrink = 0.8f;

    private Break worstBreak;

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>The distance from the first baseline to the last.</summary>
    public float Depth => (Lines.Count - 1) * shaped.LinePitch;

    /// <summary>Leaves the lines cut for the size that it returns. Smaller text beats a broken word.</summary>
    public float Fit(float largest, float smallest)
    {
        if (Try(largest, Break.BetweenWords))
            return largest;

        var size = Search(largest, Math.Max(smallest, largest * SlightShrink), Break.BetweenWords)
            ?? Search(largest, smallest, Break.BetweenSyllables)
            ?? smallest;
        Cut(size);
        return size;
    }

    /// <summary>The empty leading above the first line and below the last may hang out of the box.</summary>
    public bool Fits(float size) => Width <= Room(box.X, size) && Depth + FontFace.Em <= Room(box.Y, size);

    private static float Room(float length, float size) => (length + Tolerance) * FontFace.Em / size;

    private float? Search(float largest, float smallest, Break allowed)
    {
        if (Try(largest, allowed))
            return largest;
        if (!Try(smallest, allowed))
            return null;

        while (largest - smallest > SizePrecision)
        {
            var middle = (smallest + largest) / 2;
            (smallest, largest) = Try(middle, allowed) ? (middle, largest) : (smallest, middle);
        }

        return smallest;
    }

    private bool Try(float size, Break allowed)
    {
        Cut(size);
        return Fits(size) && worstBreak >= allowed;
    }

    private void Cut(float size)
    {
        Lines.Clear();
        (Width, worstBreak) = (0, Break.BetweenWords);
        var room = wrap ? Room(box.X, size) : float.PositiveInfinity;
        for (var start = 0; start <= shaped.Glyphs.Length;)
            start = CutLine(start, room);
    }

    /// <summary>Adds the line that begins at a glyph, and returns where the next one begins.</summary>
    private int CutLine(int start, float room)
    {
        var glyphs = shaped.Glyphs;
        var (best, bestEnd) = (Break.Never, start);
        var (end, width) = (start, 0f);
        for (; end < glyphs.Length && CharacterAt(end) != '\n'; end++)
        {
            if (wrap && end > start && BreakBefore(end) is var here && here >= best)
                (best, bestEnd) = (here, end);

            width += glyphs[end].Advance;
            if (width > room && best != Break.Never && !BreakRules.IsSpace(CharacterAt(end)))
            {
                worstBreak = best < worstBreak ? best : worstBreak;
                Add(start, WithoutSpaces(start, bestEnd));
                return bestEnd;
            }
        }

        Add(start, width > room ? WithoutSpaces(start, end) : end);
        return end + 1;
    }

    private void Add(int start, int end)
    {
        var width = 0f;
        foreach (var glyph in shaped.Glyphs[start..end])
            width += glyph.Advance;
        Lines.Add(new TextLine(start, end, width));
        Width = Math.Max(Width, width);
    }

    private int WithoutSpaces(int start, int end)
    {
        while (end > start && BreakRules.IsSpace(CharacterAt(end - 1)))
            end--;
        return end;
    }

    private Break BreakBefore(int glyph) => shaped.Glyphs[glyph].Index == shaped.Glyphs[glyph - 1].Index
        ? Break.Never
        : BreakRules.Before(shaped.Text, shaped.Glyphs[glyph].Index);

    private char CharacterAt(int glyph) => shaped.Text[shaped.Glyphs[glyph].Index];
}
