namespace Tilewright.Engine;

/// <summary>A text laid out in a box, whose top left corner is the origin; y is down.</summary>
public sealed partial class TextBlock : IDisposable
{
    private readonly ShapedText shaped;
    private readonly List<TextLine> lines;
    private readonly Vector2 box;
    private readonly Vector2 anchor;

    private TextBlock(string text, in TextStyle style, Vector2 box)
    {
        shaped = new ShapedText(text, style, Fonts.Current);
        var breaker = new LineBreaker(shaped, style.Wrap, box);
        FontSize = breaker.Fit(style.Size, style.MinSize > 0 ? Math.Min(style.MinSize, style.Size) : style.Size);
        Overflows = text.Length > 0 && !breaker.Fits(FontSize);
        Size = new Vector2(breaker.Width, breaker.Depth + FontFace.LineHeight) * Scale;

        this.box = new Vector2(float.IsFinite(box.X) ? box.X : Size.X, float.IsFinite(box.Y) ? box.Y : Size.Y);
        anchor = style.Anchor;
        lines = breaker.Lines;
        foreach (var line in lines)
            Bidi.Reorder(GlyphsOf(line));
    }

    /// <summary>The width of the longest line by the height of all the lines.</summary>
    public Vector2 Size { get; }

    /// <summary>The size of the type after any shrinking.</summary>
    public float FontSize { get; }

    public bool Overflows { get; }

    public bool HasMissingGlyphs => shaped.HasMissingGlyphs;

    /// <summary>The characters of each line, in the order in which they stand from left to right.</summary>
    public IEnumerable<string> VisibleLines => lines.Select(line => string.Concat(
        GlyphsOf(line).ToArray().Select(glyph => glyph.Index).Distinct().Select(ClusterAt)));

    private float Scale => FontSize / FontFace.Em;

    /// <summary>Lays a text out. Along an infinite side of the box, the box is as long as the text.</summary>
    public static TextBlock Shape(string text, in TextStyle style, Vector2 box) => new(text, style, box);

    /// <summary>The middle of a caret that stands before the character at an index, or after the last one.</summary>
    public Vector2 CaretPosition(int index)
    {
        var caret = new Vector2(StartOf(0).X, 0);
        var (nearest, row) = (-1, 0);
        for (var i = 0; i < lines.Count; i++)
        {
            var left = StartOf(i).X;
            foreach (var glyph in GlyphsOf(lines[i]))
            {
                var right = left + glyph.Advance * Scale;
                var (leading, trailing) = glyph.IsRightToLeft ? (right, left) : (left, right);
                if (glyph.Index <= index && glyph.Index > nearest)
                    (nearest, row, caret.X) = (glyph.Index, i, glyph.Index == index ? leading : trailing);
                left = right;
            }
        }

        return caret with { Y = StartOf(row).Y - FontFace.CapHeight / 2 * Scale };
    }

    private Span<Glyph> GlyphsOf(TextLine line) => shaped.Glyphs[line.Start..line.End];

    /// <summary>The left end of a line's baseline, which is placed so that capitals are centred in the line.</summary>
    private Vector2 StartOf(int row)
    {
        var corner = (box - Size with { X = lines[row].Width * Scale }) * anchor;
        var baseline = (FontFace.LineHeight + FontFace.CapHeight) / 2 + row * shaped.LinePitch;
        return corner + new Vector2(0, baseline * Scale);
    }

    private string ClusterAt(int index)
    {
        var end = shaped.Text.Length;
        foreach (var glyph in shaped.Glyphs)
            end = glyph.Index > index ? Math.Min(end, glyph.Index) : end;
        return shaped.Text[index..end];
    }
}
