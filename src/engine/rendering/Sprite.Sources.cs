using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tilewright.Engine;

public sealed partial class Sprite
{
    private const int LongestSide = 4096;

    private static readonly Lock ParserGate = new();

    /// <summary>A sprite of some text, cut to the size of its ink.</summary>
    public static Sprite FromText(string name, TextBlock text, TextPaint paint)
    {
        var ink = text.InkBounds(paint);
        return new Sprite(name, ink.Size, canvas =>
        {
            canvas.Translate(-ink.X, -ink.Y);
            text.Paint(canvas, paint);
        });
    }

    public static Sprite FromImage(string name, SKImage image) => new(name, new Vector2(image.Width, image.Height),
        canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <summary>
    /// Reads an SVG picture; the attributes "data-slice" and "data-bleed" of its root give <see cref="Slice"/> and
    /// <see cref="Bleeds"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The picture has no usable size, or refers to anything outside itself.
    /// </exception>
    /// <exception cref="XmlException">It is not plain, well-formed XML.</exception>
    public static Sprite FromSvg(string name, byte[] svg)
    {
        using var reader = XmlReader.Create(new MemoryStream(svg), new() { DtdProcessing = DtdProcessing.Prohibit });
        reader.MoveToContent();
        var size = new Vector2(Number(reader, "width"), Number(reader, "height"));
        var slice = Number(reader, "data-slice");
        var bleeds = reader.GetAttribute("data-bleed") == "true";
        if (size is not { X: >= 1 and <= LongestSide, Y: >= 1 and <= LongestSide } || !IsSelfContained(reader))
            throw new InvalidDataException($"The picture \"{name}\" has a bad size or refers to other files.");

        var picture = new Lazy<SKPicture?>(() => Parse(svg));
        return new Sprite(name, size, canvas => canvas.DrawPicture(picture.Value))
        {
            Slice = slice,
            Bleeds = bleeds,
            IsThreadSafe = true,
        };
    }

    // The parser makes no promise about the tables that its instances share.
    private static SKPicture? Parse(byte[] svg)
    {
        lock (ParserGate)
            return new SKSvg().Load(new MemoryStream(svg));
    }

    private static float Number(XmlReader reader, string attribute) =>
        float.TryParse(reader.GetAttribute(attribute), CultureInfo.InvariantCulture, out var value) ? value : 0;

    // Pictures also arrive in downloads, and must not make the parser open files or addresses.
    private static bool IsSelfContained(XmlReader reader)
    {
        do
        {
            if (reader.NodeType == XmlNodeType.Element && reader.LocalName is "style" or "script" or "image")
                return false;

            while (reader.MoveToNextAttribute())
            {
                if (reader.LocalName == "href" ? !reader.Value.StartsWith('#') : OutsideAddress().IsMatch(reader.Value))
                    return false;
            }
        }
        while (reader.Read());

        return true;
    }

    [GeneratedRegex(@"url\s*\((?!#)|\\", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex OutsideAddress();
}
