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
        var committed = Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(Shipped, file).Replace('\\', '/'), File.ReadAllBytes);

        var compiled = PicturesCommand.Compile(Art).ToList();
        Assert.Equal(compiled.Select(picture => picture.Path), committed.Keys.Order());
        Assert.All(compiled, picture => Assert.True(
            picture.Bytes.AsSpan().SequenceEqual(committed[picture.Path]),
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

            var scale = LongestSide / MathF.Max(drawn.Size.X, drawn.Size.Y);
            var info = Renderer.PixelFormat(new SKSizeI(
                (int)MathF.Ceiling(drawn.Size.X * scale), (int)MathF.Ceiling(drawn.Size.Y * scale)));
            using var expected = new SKBitmap(info);
            using var actual = new SKBitmap(info);
            drawn.CopyTo(expected);
            compiled.CopyTo(actual);
            Assert.True(expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()), $"{file} paints otherwise");
        });
    }

    [Fact]
    public void Bytes_that_are_not_a_whole_undamaged_compiled_picture_are_refused()
    {
        var whole = Sprite.Compile("dot", Dot);
        var flipped = whole.ToArray();
        flipped[^20] ^= 1;
        byte[][] broken = [[], whole[..10], whole[..30], whole[..^40], flipped, Dot];
        Assert.All(broken, bytes => Assert.Throws<InvalidDataException>(() => Sprite.FromCompiled("dot", bytes)));
    }

    [IsolatedFact]
    public void A_download_cannot_bring_a_compiled_picture()
    {
        var compiled = Sprite.Compile("dot", Dot);
        var bundle = Bundle.FromBytes(Zip.Of([("dot.picture", compiled)]));
        Assert.Null(bundle.Load<Sprite>("dot"));
    }
}
