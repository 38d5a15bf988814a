using System.Globalization;
using System.IO.Hashing;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tilewright.Engine;

public sealed partial class Sprite
{
    private const int LongestSide = 4096;
    private const float LeastDetail = 0.125f;

    /// <summary>What a compiled picture starts with; the digit goes up whenever its layout changes.</summary>
    private static ReadOnlySpan<byte> CompiledMark => "Tilewright picture 2\n"u8;

    private static readonly Lock ParserGate = new();

    /// <summary>A sprite of some text, cut to the size of its ink.</summary>
    /// <param name="lasts">
    /// Whether the text lasts as long as the sprite, as a language's lettering does, rather than being let go of when
    /// it changes, as a label's is; only then may a pool thread paint the sprite's sizes ahead, or while it is shown.
    /// </param>
    public static Sprite FromText(string name, TextBlock text, TextPaint paint, bool lasts = false)
    {
        var ink = text.InkBounds(paint);
        return new Sprite(name, ink.Size, canvas =>
        {
            canvas.Translate(-ink.X, -ink.Y);
            text.Paint(canvas, paint);
        })
        {
            IsThreadSafe = lasts,
        };
    }

    public static Sprite FromImage(string name, SKImage image) => new(name, new Vector2(image.Width, image.Height),
        canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <summary>
    /// Reads an SVG picture; the attributes "data-slice", "data-bleed" and "data-detail" of its root give
    /// <see cref="Slice"/>, <see cref="Bleeds"/> and <see cref="Detail"/>.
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
        var detail = reader.GetAttribute("data-detail") is null ? 1 : Number(reader, "data-detail");
        if (!IsUsable(size) || !IsSelfContained(reader))
            throw new InvalidDataException($"The picture \"{name}\" has a bad size or refers to other files.");
        if (!IsUsable(detail))
            throw new InvalidDataException($"The picture \"{name}\" asks for a detail outside {LeastDetail} to 1.");

        return FromPicture(name, size, (slice, bleeds, detail), () => Parse(svg));
    }

    /// <summary>
    /// Compiles an SVG picture into the form that ships with the game: its size, slice and bleed, then Skia's own
    /// recording of its drawing, which is read back without the SVG parser and its libraries.
    /// </summary>
    /// <exception cref="InvalidDataException">The picture is not one that <see cref="FromSvg"/> takes.</exception>
    /// <exception cref="XmlException">It is not plain, well-formed XML.</exception>
    public static byte[] Compile(string name, byte[] svg)
    {
        var sprite = FromSvg(name, svg);
        using var picture = Parse(svg) ?? throw new InvalidDataException($"The picture \"{name}\" cannot be read.");
        using var recording = picture.Serialize();
        var compiled = new MemoryStream();
        using (var writer = new BinaryWriter(compiled, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(CompiledMark);
            writer.Write(sprite.Size.X);
            writer.Write(sprite.Size.Y);
            writer.Write(sprite.Slice);
            writer.Write(sprite.Bleeds);
            writer.Write(sprite.Detail);
            writer.Write(Crc32.HashToUInt32(recording.AsSpan()));
        }

        recording.SaveTo(compiled);
        return compiled.ToArray();
    }

    /// <summary>
    /// Reads a picture that <see cref="Compile"/> made. Only the game's own files may be read so: Skia does not
    /// guard its recordings against bytes made to harm it, as the checks of <see cref="FromSvg"/> guard downloads.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a compiled picture.</exception>
    public static Sprite FromCompiled(string name, byte[] compiled)
    {
        var reader = new BinaryReader(new MemoryStream(compiled, writable: false));
        try
        {
            if (!reader.ReadBytes(CompiledMark.Length).AsSpan().SequenceEqual(CompiledMark))
                throw new InvalidDataException($"\"{name}\" is not a compiled picture of this version.");

            var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            var look = (Slice: reader.ReadSingle(), Bleeds: reader.ReadBoolean(), Detail: reader.ReadSingle());
            var checksum = reader.ReadUInt32();
            var recording = compiled.AsMemory((int)reader.BaseStream.Position);
            if (!IsUsable(size) || !IsUsable(look.Detail))
                throw new InvalidDataException($"The picture \"{name}\" has a bad size or detail.");

            // Skia reads a damaged recording without a word, and draws whatever it makes of it.
            if (Crc32.HashToUInt32(recording.Span) != checksum)
                throw new InvalidDataException($"The compiled picture \"{name}\" is damaged.");

            return FromPicture(name, size, look, () => SKPicture.Deserialize(recording.Span)
                ?? throw new InvalidDataException($"The picture \"{name}\" was compiled by another version of Skia."));
        }
        catch (EndOfStreamException error)
        {
            throw new InvalidDataException($"The compiled picture \"{name}\" is cut short.", error);
        }
    }

    private static Sprite FromPicture(
        string name, Vector2 size, (float Slice, bool Bleeds, float Detail) look, Func<SKPicture?> read)
    {
        var picture = new Lazy<SKPicture?>(read);
        return new Sprite(name, size, canvas => canvas.DrawPicture(picture.Value))
        {
            Slice = look.Slice,
            Bleeds = look.Bleeds,
            Detail = look.Detail,
            IsThreadSafe = true,
        };
    }

    // The parser makes no promise about the tables that its instances share.
    private static SKPicture? Parse(byte[] svg)
    {
        lock (ParserGate)
            return new SKSvg().Load(new MemoryStream(svg));
    }

    private static bool IsUsable(Vector2 size) => size is { X: >= 1 and <= LongestSide, Y: >= 1 and <= LongestSide };

    private static bool IsUsable(float detail) => detail is >= LeastDetail and <= 1;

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
