using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>One font file, mapped into memory when a character first needs it.</summary>
internal sealed class FontFace(string path, float linePitch = FontFace.LineHeight)
{
    /// <summary>The size at which all text is shaped; it is scaled to its real size when drawn.</summary>
    public const int Em = 1000;

    public const float LineHeight = 1.2f * Em;

    public const float CapHeight = 0.705f * Em;

    private readonly Lazy<Font> shaper = new(() => LoadShaper(path));
    private readonly Lazy<SKFont> outlines = new(() => LoadOutlines(path));

    /// <summary>The distance between two baselines that keeps this script's marks apart.</summary>
    public float LinePitch => linePitch;

    public string Path => path;

    public bool IsOpen => shaper.IsValueCreated;

    public Font Shaper => shaper.Value;

    public SKFont Outlines => outlines.Value;

    /// <summary>The glyph that draws nothing.</summary>
    public ushort Blank => (ushort)(Shaper.TryGetNominalGlyph(' ', out var glyph) ? glyph : 0);

    /// <summary>Reads the file now, rather than when a character first needs it.</summary>
    public void Read() => _ = (Shaper, Outlines);

    public bool Covers(Rune character) => Shaper.TryGetNominalGlyph(character.Value, out _);

    /// <summary>The inked area of a glyph around its origin, y down.</summary>
    public Rect InkOf(ushort glyph) => Shaper.TryGetGlyphExtents(glyph, out var ink)
        ? new Rect(ink.XBearing, -ink.YBearing, ink.Width, -ink.Height)
        : default;

    private static Font LoadShaper(string path)
    {
        using var file = Blob.FromFile(path);
        using var face = new Face(file, 0);
        var font = new Font(face);
        font.SetScale(Em, Em);
        return font;
    }

    private static SKFont LoadOutlines(string path) => new(SKTypeface.FromFile(path), Em)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        BaselineSnap = false,
    };
}
