/*
 * Holds the committed compiled pictures to the SVG art that they are made from, and the compiled
 * form to what the art itself paints. Most comparisons end in PaintAlike, which compares two
 * sprites' look and then their painted pixels. The remaining tests feed in damaged bytes, which
 * must throw, and a compiled picture inside a zipped bundle, which must not load.
 */
using SkiaSharp;
using Tilewright.Content;

namespace Tilewright.Tests;

public sealed class PictureTests : EngineTest
{
    private const int LongestSide = 240;

    private static readonly byte[] Dot =
        """<svg width="8" height="8"><circle cx="4" cy="4" r="4"/></svg>"""u8.ToArray();

    private static readonly string Art = Path.Combine(Repository.Root, PicturesCommand.Source);
    private static readonly string Shipped = Path.Combine(Repository.Root, PicturesCommand.Shipped);

    [Fact]
    public void The_shipped_pictures_are_the_art_as_it_stands_compiled()
    {
        // Keys take forward slashes so that they equal the compiler's paths on a system that
        // separates folders with backslashes.
        var committed = Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(Shipped, file).Replace('\\', '/'), File.ReadAllBytes);

        var compiled = PicturesCommand.Compile(Art).ToList();
        // Only the committed side is sorted, so Compile must yield its paths in that order. A
        // missing or extra picture fails here, before the lookup by path below could throw.
        Assert.Equal(compiled.Select(picture => picture.Path), committed.Keys.Order());
        Assert.All(compiled, picture => Assert.True(
            IsShipped(picture.Bytes, committed[picture.Path]),
            $"{picture.Path} is out of date: dotnet run --project tools/content -- pictures"));
    }

    [Fact]
    public void A_compiled_picture_paints_what_its_art_paints_and_keeps_its_size_slice_bleed_and_detail()
    {
        Assert.All(Directory.EnumerateFiles(Art, "*.svg", SearchOption.AllDirectories), file =>
        {
            var svg = File.ReadAllBytes(file);
            var drawn = Sprite.FromSvg("drawn", svg);
            var compiled = Sprite.FromCompiled("compiled", Sprite.Compile("compiled", svg));
            Assert.Equal(
                (drawn.Size, drawn.Slice, drawn.Bleeds, drawn.Detail),
                (compiled.Size, compiled.Slice, compiled.Bleeds, compiled.Detail));

            // Brings the longer side to 240 pixels: a sprite of 100 by 50 gets the scale 2.4 and
            // is painted at 240 by 120.
            var scale = LongestSide / MathF.Max(drawn.Size.X, drawn.Size.Y);
            Assert.True(PaintAlike(drawn, compiled, scale), $"{file} paints otherwise");
        });
    }

    [Fact]
    public void Bytes_that_are_not_a_whole_undamaged_compiled_picture_are_refused()
    {
        var whole = Sprite.Compile("dot", Dot);
        // A copy, so that the flipped bit does not reach the slices cut from whole below.
        var flipped = whole.ToArray();
        flipped[^20] ^= 1;
        // Nothing at all, three cuts of different length, one bit changed near the end, and the
        // SVG source in place of its compiled form.
        byte[][] broken = [[], whole[..10], whole[..30], whole[..^40], flipped, Dot];
        Assert.All(broken, bytes => Assert.Throws<InvalidDataException>(() => Sprite.FromCompiled("dot", bytes)));
    }

    /// <summary>
    /// Whether a compiled picture is the one shipped. The parser's recording of a picture now and then comes out in
    /// another form, a little shorter, which paints the same pixels at the picture's own size.
    /// </summary>
    private static bool IsShipped(byte[] compiled, byte[] shipped) =>
        compiled.AsSpan().SequenceEqual(shipped)
        || PaintAlike(Sprite.FromCompiled("compiled", compiled), Sprite.FromCompiled("shipped", shipped), scale: 1);

    /// <summary>Whether two sprites have one look and paint the same pixels, at a scale of their size.</summary>
    private static bool PaintAlike(Sprite one, Sprite other, float scale)
    {
        // Equal sizes are settled first, so bitmaps measured from one sprite fit the other as
        // well.
        if ((one.Size, one.Slice, one.Bleeds, one.Detail) != (other.Size, other.Slice, other.Bleeds, other.Detail))
            return false;

        var info = Renderer.PixelFormat(new SKSizeI(
            (int)MathF.Ceiling(one.Size.X * scale), (int)MathF.Ceiling(one.Size.Y * scale)));
        using var first = new SKBitmap(info);
        using var second = new SKBitmap(info);
        one.CopyTo(first);
        other.CopyTo(second);
        // The match is exact to the byte, with no tolerance for a slightly different shade.
        return first.GetPixelSpan().SequenceEqual(second.GetPixelSpan());
    }

    [IsolatedFact]
    public void A_download_cannot_bring_a_compiled_picture()
    {
        var compiled = Sprite.Compile("dot", Dot);
        var bundle = Bundle.FromBytes(Zip.Of([("dot.picture", compiled)]));
        Assert.Null(bundle.Load<Sprite>("dot"));
    }
}
