using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>One font file, read into memory when a character first needs it.</summary>
internal sealed class FontFace
{
    /// <summary>The size at which all text is shaped; it is scaled to its real size when drawn.</summary>
    public const int Em = 1000;

    public const float LineHeight = 1.2f * Em;

    public const float CapHeight = 0.705f * Em;

    private readonly Lazy<Font> shaper;
    private readonly Lazy<SKFont> outlines;

    public FontFace(string path, float linePitch = LineHeight)
    {
        Path = path;
        LinePitch = linePitch;

        // The shaper and the outlines share one copy of the file, read by .NET: given its name, the native libraries
        // on Windows cannot open a file whose path leaves the system's code page, and then draw no text at all.
        var file = new Lazy<SKData>(() => ReadWhole(path));
        shaper = new Lazy<Font>(() => LoadShaper(file.Value));
        outlines = new Lazy<SKFont>(() => LoadOutlines(file.Value));
    }

    /// <summary>The distance between two baselines that keeps this script's marks apart.</summary>
    public float LinePitch { get; }

    public string Path { get; }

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

    /// <summary>The whole file in memory of Skia's own, which lives for as long as anything refers to it.</summary>
    private static SKData ReadWhole(string path)
    {
        using var stream = File.OpenRead(path);
        return SKData.Create(stream);
    }

    private static Font LoadShaper(SKData file)
    {
        // HarfBuzz keeps the data until it lets go of the blob, so the blob keeps the data's wrapper alive till then.
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.ReadOnly, () => GC.KeepAlive(file));
        using var face = new Face(blob, 0);
        var font = new Font(face);
        font.SetScale(Em, Em);
        return font;
    }

    private static SKFont LoadOutlines(SKData file) => new(SKTypeface.FromData(file), Em)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        BaselineSnap = false,
    };
}
