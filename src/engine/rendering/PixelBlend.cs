using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>
/// Blends a picture or a colour onto pixels in memory in the two ways that Skia's general path makes many times slower
/// than a plain copy: adding light, and laying a tinted picture over.
/// </summary>
/// <remarks>
/// Both work on premultiplied pixels of one format, four bytes each, and come within two levels of the 255 of what
/// Skia paints.
/// </remarks>
internal static class PixelBlend
{
    private const int BytesPerPixel = 4;

    /// <summary>Whether a pixel format is the one that the blends read and write.</summary>
    public static bool Reads(SKImageInfo info) =>
        info.ColorType == SKColorType.Bgra8888 && info.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque;

    /// <summary>Blends a picture, its colours multiplied by a colour, with its corner at a whole pixel.</summary>
    /// <param name="clip">The pixels that may change, within the target.</param>
    /// <param name="adds">Whether the light is added; otherwise the picture is laid over.</param>
    public static void Picture(SKPixmap target, SKRectI clip, SKPixmap picture, SKPointI corner, SKColor color,
        bool adds)
    {
        var area = SKRectI.Intersect(clip, SKRectI.Create(corner, picture.Info.Size));
        if (area.IsEmpty)
            return;

        var into = target.GetPixelSpan();
        var from = picture.GetPixelSpan();
        var factors = Factors(color);
        var width = area.Width * BytesPerPixel;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = into.Slice(y * target.RowBytes + area.Left * BytesPerPixel, width);
            var source = from.Slice(
                (y - corner.Y) * picture.RowBytes + (area.Left - corner.X) * BytesPerPixel, width);
            if (adds)
                Add(row, source, factors);
            else
                Over(row, source, factors);
        }
    }

    /// <summary>Adds the light of a colour to a rectangle of whole pixels.</summary>
    public static void AddColor(SKPixmap target, SKRectI area, SKColor color)
    {
        if (area.IsEmpty)
            return;

        Span<byte> light = stackalloc byte[Vector128<byte>.Count];
        for (var i = 0; i < light.Length; i += BytesPerPixel)
        {
            light[i] = Premultiply(color.Blue, color.Alpha);
            light[i + 1] = Premultiply(color.Green, color.Alpha);
            light[i + 2] = Premultiply(color.Red, color.Alpha);
            light[i + 3] = color.Alpha;
        }

        var pixels = target.GetPixelSpan();
        var added = Vector128.Create<byte>(light);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = pixels.Slice(y * target.RowBytes + area.Left * BytesPerPixel, area.Width * BytesPerPixel);
            var i = 0;
            for (; i + Vector128<byte>.Count <= row.Length; i += Vector128<byte>.Count)
                Vector128.AddSaturate(Vector128.Create<byte>(row[i..]), added).CopyTo(row[i..]);
            for (; i < row.Length; i++)
                row[i] = (byte)Math.Min(row[i] + light[i % BytesPerPixel], byte.MaxValue);
        }
    }

    // What each channel of a pixel, in its order in memory, is multiplied by, out of 255: the colour at its alpha.
    private static Vector128<ushort> Factors(SKColor color)
    {
        var (blue, green, red) = (Premultiply(color.Blue, color.Alpha), Premultiply(color.Green, color.Alpha),
            Premultiply(color.Red, color.Alpha));
        return Vector128.Create<ushort>([blue, green, red, color.Alpha, blue, green, red, color.Alpha]);
    }

    private static void Add(Span<byte> row, ReadOnlySpan<byte> source, Vector128<ushort> factors)
    {
        var i = 0;
        for (; i + Vector128<byte>.Count <= row.Length; i += Vector128<byte>.Count)
        {
            var light = Scaled(Vector128.Create<byte>(source[i..]), factors);
            Vector128.AddSaturate(Vector128.Create<byte>(row[i..]), light).CopyTo(row[i..]);
        }

        for (; i < row.Length; i++)
            row[i] = (byte)Math.Min(row[i] + Times(source[i], factors[i % BytesPerPixel]), byte.MaxValue);
    }

    private static void Over(Span<byte> row, ReadOnlySpan<byte> source, Vector128<ushort> factors)
    {
        var alphas = Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7);
        var opaque = Vector128.Create((ushort)byte.MaxValue);
        var i = 0;
        for (; i + Vector128<byte>.Count <= row.Length; i += Vector128<byte>.Count)
        {
            var (low, high) = Vector128.Widen(Vector128.Create<byte>(source[i..]));
            (low, high) = (Divide(low * factors), Divide(high * factors));
            var (under, underHigh) = Vector128.Widen(Vector128.Create<byte>(row[i..]));
            low += Divide(under * (opaque - Vector128.Shuffle(low, alphas)));
            high += Divide(underHigh * (opaque - Vector128.Shuffle(high, alphas)));
            Vector128.Narrow(low, high).CopyTo(row[i..]);
        }

        for (; i < row.Length; i += BytesPerPixel)
        {
            var alpha = Times(source[i + 3], factors[3]);
            for (var channel = 0; channel < BytesPerPixel; channel++)
            {
                var over = Times(source[i + channel], factors[channel]);
                row[i + channel] = (byte)(over + Times(row[i + channel], byte.MaxValue - alpha));
            }
        }
    }

    private static Vector128<byte> Scaled(Vector128<byte> pixels, Vector128<ushort> factors)
    {
        var (low, high) = Vector128.Widen(pixels);
        return Vector128.Narrow(Divide(low * factors), Divide(high * factors));
    }

    // x / 255, rounded, for any product of two bytes.
    private static Vector128<ushort> Divide(Vector128<ushort> product)
    {
        product += Vector128.Create((ushort)128);
        return (product + Vector128.ShiftRightLogical(product, 8)) >>> 8;
    }

    private static int Times(int value, int factor)
    {
        var product = value * factor + 128;
        return (product + (product >> 8)) >> 8;
    }

    private static byte Premultiply(byte channel, byte alpha) => (byte)Times(channel, alpha);
}
