/*
 * Checks the icon file in the repository in two ways: byte for byte against a fresh drawing from
 * the art, and size by size against the compiled picture of the window. For the second, Read walks
 * the icon's directory and decodes each entry, as PNG or through Bitmap, and Shows compares the
 * result with the sprite drawn at that size.
 */
using SkiaSharp;
using Tilewright.Content;

namespace Tilewright.Tests;

public sealed class IconTests
{
    private static ReadOnlySpan<byte> PngMark => [0x89, (byte)'P', (byte)'N', (byte)'G'];

    private static readonly string Icon = Path.Combine(Repository.Root, IconCommand.Icon);

    [Fact]
    public void The_programs_icon_is_drawn_from_the_art_as_it_stands()
    {
        var drawn = IconCommand.Draw(File.ReadAllBytes(Path.Combine(Repository.Root, IconCommand.Art)));
        Assert.True(
            drawn.AsSpan().SequenceEqual(File.ReadAllBytes(Icon)),
            $"{IconCommand.Icon} is out of date: dotnet run --project tools/content -- icon");
    }

    [Fact]
    public void The_icon_holds_the_picture_that_the_window_shows_at_each_size_from_16_to_256()
    {
        var window = Sprite.FromCompiled("app-icon", File.ReadAllBytes(
            Path.Combine(Repository.Root, PicturesCommand.Shipped, "app-icon" + PicturesCommand.Extension)));
        var images = Read(File.ReadAllBytes(Icon));
        try
        {
            Assert.Equal([16, 20, 24, 32, 40, 48, 64, 96, 256], images.Select(image => image.Width));
            // Collects the widths that differ, so that a failure names the sizes at fault.
            Assert.Empty(images.Where(image => !Shows(image, window)).Select(image => image.Width));
        }
        finally
        {
            images.ForEach(image => image.Dispose());
        }
    }

    private static bool Shows(SKBitmap image, Sprite picture)
    {
        // Sharing the image's info gives both bitmaps the same size and pixel format, so their
        // bytes can be compared exactly, without tolerance.
        using var expected = new SKBitmap(image.Info);
        picture.CopyTo(expected);
        return expected.GetPixelSpan().SequenceEqual(image.GetPixelSpan());
    }

    /// <summary>The images of an icon file, read as Windows reads them, in unpremultiplied BGRA.</summary>
    private static List<SKBitmap> Read(byte[] file)
    {
        var reader = new BinaryReader(new MemoryStream(file));
        // An icon file opens with a reserved 0 and the type 1; the number of images follows.
        Assert.Equal((0, 1), (reader.ReadUInt16(), reader.ReadUInt16()));
        var count = reader.ReadUInt16();
        var images = new List<SKBitmap>();
        for (var i = 0; i < count; i++)
        {
            int width = reader.ReadByte(), height = reader.ReadByte();
            // Skips the colour count, a reserved byte, the planes and the bit depth: 1 + 1 + 2 + 2
            // bytes.
            reader.ReadBytes(6);
            int length = reader.ReadInt32(), offset = reader.ReadInt32();
            Assert.Equal(width, height);

            // A side of 256 is written as 0.
            var side = width is 0 ? 256 : width;
            var data = file.AsSpan(offset, length);
            var info = new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            images.Add(data.StartsWith(PngMark) ? SKBitmap.Decode(data, info) : Bitmap(data, info));
        }
        return images;
    }

    /// <summary>A bitmap of 32 bits a pixel, held as icons hold them: the rows from the bottom up, twice as high.</summary>
    private static SKBitmap Bitmap(ReadOnlySpan<byte> data, SKImageInfo info)
    {
        var header = new BinaryReader(new MemoryStream(data[..16].ToArray()));
        // The height counts the colour rows and the mask rows together, so an image of 16 by 16
        // states 32. The mask itself is not read.
        Assert.Equal((40, info.Width, 2 * info.Height), (header.ReadInt32(), header.ReadInt32(), header.ReadInt32()));
        Assert.Equal((1, 32), (header.ReadUInt16(), header.ReadUInt16()));
        var bitmap = new SKBitmap(info);
        var rows = data[40..];
        for (var y = 0; y < info.Height; y++)
        {
            // Turns the rows over: at side 16 a row takes 64 bytes, so the top row, y = 0, is read
            // from byte 15 * 64 = 960.
            var row = rows.Slice((info.Height - 1 - y) * info.RowBytes, info.RowBytes);
            row.CopyTo(bitmap.GetPixelSpan()[(y * bitmap.RowBytes)..]);
        }

        return bitmap;
    }
}
