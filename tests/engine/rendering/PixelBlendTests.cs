/*
 * Checks that tints and additive light blended straight in memory come out as Skia paints them.
 * One scene is drawn twice, each time by a new renderer into a new bitmap, once without and once
 * with access to the pixels, and the two are compared byte by byte.
 */
using SkiaSharp;

namespace Tilewright.Tests;

public sealed class PixelBlendTests : EngineTest
{
    private static readonly SKSizeI Half = new(540, 960);

    public PixelBlendTests() => Boot();

    [IsolatedFact]
    public void Light_and_tints_blended_in_memory_look_as_Skia_paints_them()
    {
        var glow = Resources.Require<Sprite>("tile-glow");
        var tile = Resources.Require<Sprite>("tile-white");
        // The pictures are shown unturned, and all but the wall and the plain light at their own
        // size. The mask cuts through one glow, so that a clipped edge is blended as well.
        Stage.Add(Node("Canvas").With(new Canvas())).Holding(
            Node("Wall").Stretched().With(new Image(Resources.Require<Sprite>("background"))),
            Node("Glow").At(-300, 200).Sized(glow.Size).With(
                new Image(glow) { Alpha = 0.6f, Material = Material.Additive }),
            Node("Light").At(100, -100).Sized(300, 130).With(
                new Image { Color = new Color(1, 0.6f, 0.2f, 0.3f), Material = Material.Additive }),
            Node("Flash").At(0, 300).Sized(tile.Size).With(
                new Image(tile) { Color = new Color(0.9f, 0.3f, 0.5f), Alpha = 0.8f, Material = Material.Additive }),
            Node("Tinted").At(-100, -500).Sized(tile.Size).With(
                new Image(tile) { Color = new Color(0.2f, 0.7f, 0.4f), Alpha = 0.7f }),
            Node("Cut").At(0, 0).Sized(200, 200).With(new Mask()).Holding(
                Node("Edge").At(90, 90).Sized(glow.Size).With(
                    new Image(glow) { Color = new Color(1, 1, 0.5f), Material = Material.Additive })));
        Host.Step();

        using var bySkia = Draw(inMemory: false);
        using var here = Draw(inMemory: true);
        var expected = bySkia.GetPixelSpan();
        var actual = here.GetPixelSpan();
        // Holds the largest difference in any channel of any pixel, so a single bad pixel is
        // enough to fail.
        var worst = 0;
        for (var i = 0; i < expected.Length; i++)
            worst = Math.Max(worst, Math.Abs(expected[i] - actual[i]));

        // Skia rounds once, in floating point; two steps of whole levels may differ from it by two of the 255.
        Assert.InRange(worst, 0, 2);
    }
    private static SKBitmap Draw(bool inMemory)
    {
        var bitmap = new SKBitmap(Renderer.PixelFormat(Half));
        using var canvas = new SKCanvas(bitmap);
        using var pixels = bitmap.PeekPixels();
        using var renderer = new Renderer();
        // Passing null for the pixels leaves the renderer only the canvas, and so makes Skia do
        // the blending. The caller owns the bitmap that is returned.
        renderer.Draw(canvas, Half, inMemory ? pixels : null);
        return bitmap;
    }
}
