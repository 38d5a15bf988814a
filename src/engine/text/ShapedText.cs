using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tilewright.Engine;

/// <summary>One shape of a font, and the index of the first character that it stands for.</summary>
internal record struct Glyph(
    FontFace Face, ushort Id, int Index, byte Level, Color? Color, float Advance, Vector2 Offset)
{
    public readonly bool IsRightToLeft => Level % 2 == 1;
}

/// <summary>A text turned into glyphs in reading order, before it has a size or lines.</summary>
internal sealed class ShapedText
{
    // The caret must be able to stand between an f and an i.
    private static readonly Feature[] NoLigatures = [new(new Tag('l', 'i', 'g', 'a'), 0)];

    [ThreadStatic]
    private static Buffer? sharedBuffer;

    private readonly List<Glyph> glyphs;

    public ShapedText(string source, in TextStyle style, FontSet fonts)
    {
        (Text, var emphases) = style.RichText ? Markup.Parse(source) : (source, null);
        Text = Text.Replace('\t', ' ');
        glyphs = new List<Glyph>(Text.Length);
        var levels = Bidi.Levels(Text, fonts.PrefersRightToLeft);

        Run run = default;
        var start = 0;
        for (var i = 0; i < Text.Length; i++)
        {
            if (i > 0 && Scripts.IsAttached(Text[i]))
                continue;

            Rune.DecodeFromUtf16(Text.AsSpan(i), out var character, out _);
            var emphasis = emphases?[i] ?? default;
            var face = fonts.FaceFor(character, emphasis.Bold ? FontWeight.Black : style.Weight);
            var next = new Run(face, levels[i], emphasis.Color);
            if (next == run)
                continue;

            Shape(run, start, i);
            (run, start) = (next, i);
        }

        Shape(run, start, Text.Length);
    }

    /// <summary>The characters that are shown: the source without its tags.</summary>
    public string Text { get; }

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public bool HasMissingGlyphs { get; private set; }

    public float LinePitch { get; private set; } = FontFace.LineHeight;

    private void Shape(Run run, int start, int end)
    {
        if (start == end)
            return;

        var buffer = sharedBuffer ??= new Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(Text, start, end - start);
        buffer.Direction = run.Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        run.Face.Shaper.Shape(buffer, Scripts.Of(Text[start]) == Script.Other ? NoLigatures : []);
        if (buffer.Direction == Direction.RightToLeft)
            buffer.Reverse();

        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var (id, index) = ((ushort)shapes[i].Codepoint, (int)shapes[i].Cluster);
            var advance = places[i].XAdvance;
            if (char.IsControl(Text[index]))
                (id, advance) = (run.Face.Blank, 0);

            var offset = new Vector2(places[i].XOffset, -places[i].YOffset);
            glyphs.Add(new Glyph(run.Face, id, index, run.Level, run.Color, advance, offset));
            HasMissingGlyphs |= id == 0;
        }

        LinePitch = Math.Max(LinePitch, run.Face.LinePitch);
    }

    /// <summary>What the characters that are shaped together have in common.</summary>
    private readonly record struct Run(FontFace Face, byte Level, Color? Color);
}
