using System.Text;
using SkiaSharp;

namespace Tilewright.Content;

/// <summary>
/// Writes Windows' icon file: the largest image as PNG, the smaller ones as plain 32-bit bitmaps, which every part of
/// the system can read.
/// </summary>
public static class IconFile
{
    private const int LargestBitmap = 255;
    private const int DirectoryBytes = 6, EntryBytes = 16, BitmapHeaderBytes = 40;

    /// <param name="images">Square images of 256 pixels or fewer, in unpremultiplied BGRA.</param>
    public static byte[] Write(IReadOnlyList<SKBitmap> images)
    {
        var data = images.Select(image => image.Width > LargestBitmap ? Png(image) : Bitmap(image)).ToList();
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = DirectoryBytes + EntryBytes * images.Count;
        for (var i = 0; i < images.Count; i++)
        {
            // A side of 256 is written as 0, the one size that a byte cannot hold.
            writer.Write((byte)images[i].Width);
            writer.Write((byte)images[i].Height);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(data[i].Length);
            writer.Write(offset);
            offset += data[i].Length;
        }

        data.ForEach(writer.Write);
        writer.Flush();
        return file.ToArray();
    }

    private static byte[] Png(SKBitmap image)
    {
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    /// <summary>
    /// A bitmap as an icon holds it: its rows from the bottom up, then a mask of one bit a pixel, set where the image
    /// is clear, for whatever draws icons without their alpha.
    /// </summary>
    private static byte[] Bitmap(SKBitmap image)
    {
        var (width, height) = (image.Width, image.Height);
        var maskRow = (width + 31) / 32 * 4;
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(BitmapHeaderBytes);
        writer.Write(width);
        writer.Write(2 * height);
        writer.Write((ushort)1);
        writer.Write((ushort)32);
        writer.Write(0);
        writer.Write(width * height * 4 + maskRow * height);
        writer.Write(stackalloc byte[16]);

        var pixels = image.GetPixelSpan();
        var rowBytes = image.RowBytes;
        for (var y = height - 1; y >= 0; y--)
            writer.Write(pixels.Slice(y * rowBytes, width * 4));
        var mask = new byte[maskRow * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * rowBytes + x * 4 + 3] == 0)
                    mask[(height - 1 - y) * maskRow + x / 8] |= (byte)(0x80 >> (x % 8));
            }
        }

        writer.Write(mask);
        writer.Flush();
        return bytes.ToArray();
    }
}
