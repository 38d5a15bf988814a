/*
 * Holds `ScaledPicture.Blend` to what Skia draws for the same picture, place, colour and clip.
 * Each case starts from identical backdrops: one drawn on by Skia, one blended by `ScaledPicture`,
 * and one left alone. The first two are compared byte by byte, and the third shows how much the
 * light changed at all.
 */
using SkiaSharp;

namespace Tilewright.Tests;

public sealed class ScaledPictureTests
{
    private static readonly SKSizeI Window = new(240, 180);
    private static readonly SKRectI Clip = SKRectI.Create(5, 7, 200, 160);

    /// <summary>
    /// Places have fractional edges, and some reach outside the window: 120.5 + 260 ends at 380.5,
    /// where the window is 240 wide. The last value picks adding (`Plus`) or covering (`SrcOver`).
    /// </summary>
    public static TheoryData<SKRect, SKColor, bool> Lights => new()
    {
        { SKRect.Create(30.3f, 20.6f, 150.4f, 110.2f), new SKColor(255, 255, 255, 128), true },
        { SKRect.Create(-30.7f, 40.2f, 83.3f, 177.7f), new SKColor(230, 180, 90, 200), true },
        { SKRect.Create(120.5f, 100.5f, 260, 30), SKColors.White, true },
        { SKRect.Create(30.3f, 20.6f, 150.4f, 110.2f), new SKColor(255, 154, 46), false },
        { SKRect.Create(-30.7f, 40.2f, 83.3f, 177.7f), new SKColor(230, 180, 90, 200), false },
    };

    [Theory]
    [MemberData(nameof(Lights))]
    public void A_picture_is_blended_as_Skia_blends_it_within_three_levels(SKRect place, SKColor color, bool adds)
    {
        using var light = Light();
        using var expected = Backdrop();
        using (var paint = new SKPaint { BlendMode = adds ? SKBlendMode.Plus : SKBlendMode.SrcOver, Color = color })
        {
            // When an image is drawn, the paint's colour gives only its alpha, so this filter
            // brings in the red, green and blue. Its own alpha is 255, or the colour's alpha would
            // count twice: 128 would leave about a quarter of the light, not half.
            using var tint = SKColorFilter.CreateBlendMode(color.WithAlpha(255), SKBlendMode.Modulate);
            paint.ColorFilter = tint;
            expected.Canvas.ClipRect(Clip);
            expected.Canvas.DrawImage(light, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        using var actual = Backdrop();
        // The pixmap points at the surface's own memory, so what `Blend` writes is in `actual`
        // with no copying back.
        using var pixels = actual.PeekPixels();
        using (var scaled = new ScaledPicture())
            scaled.Blend(pixels, Clip, light, place, color, adds);

        using var untouched = Backdrop();
        var (want, got, before) = (Pixels(expected), Pixels(actual), Pixels(untouched));
        var (worst, lit) = (0, 0);
        for (var i = 0; i < want.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(want[i] - got[i]));
            // Counts bytes Skia changed; without this, a case whose light missed the clip would
            // pass with nothing compared.
            lit += want[i] != before[i] ? 1 : 0;
        }

        Assert.InRange(worst, 0, 3);
        Assert.True(lit > 1000, "The light should fall on the window.");
    }

    /// <summary>A glow of warm light that fades out to nothing at its rim.</summary>
    private static SKImage Light()
    {
        using var surface = Renderer.CreateSurface(new SKSizeI(120, 90));
        using var glow = SKShader.CreateRadialGradient(new SKPoint(60, 45), 55,
            [new SKColor(255, 233, 160, 204), new SKColor(64, 224, 224, 0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        surface.Canvas.DrawRect(0, 0, 120, 90, paint);
        return surface.Snapshot();
    }

    /// <summary>A pale wall with a dark half see-through band, so that the light is added to both.</summary>
    private static SKSurface Backdrop()
    {
        var surface = Renderer.CreateSurface(Window);
        surface.Canvas.Clear(new SKColor(200, 150, 100));
        using var band = new SKPaint { Color = new SKColor(20, 60, 200, 128) };
        surface.Canvas.DrawRect(0, 0, 110, Window.Height, band);
        return surface;
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
