using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>
/// Blends a picture shown larger or smaller than its pixels, tinted or as light that is added, into pixels in memory.
/// </summary>
/// <remarks>
/// Skia resamples fast where it only copies, so each strip of rows is resampled into a scratch strip first, and is
/// then blended by <see cref="PixelBlend"/>. The strip stays small whatever the picture's size.
/// </remarks>
internal sealed class ScaledPicture : IDisposable
{
    private const int StripRows = 16;

    private readonly SKPixmap stripPixels = new();
    private SKSurface? strip;

    /// <summary>Blends a picture, resampled to a place and multiplied by a colour.</summary>
    /// <param name="clip">The pixels that may change, within the target.</param>
    /// <param name="adds">Whether the picture is light that is added, rather than laid over what is there.</param>
    public void Blend(SKPixmap target, SKRectI clip, SKImage image, SKRect place, SKColor color, bool adds)
    {
        var shown = SKRectI.Intersect(clip, SKRectI.Ceiling(place, outwards: true));
        if (shown.IsEmpty)
            return;

        if (strip is null || stripPixels.Width < shown.Width)
        {
            strip?.Dispose();
            strip = Renderer.CreateSurface(new SKSizeI(shown.Width, StripRows));
            strip.PeekPixels(stripPixels);
        }

        for (var top = shown.Top; top < shown.Bottom; top += StripRows)
        {
            var rows = SKRectI.Create(shown.Left, top, shown.Width, Math.Min(StripRows, shown.Bottom - top));
            strip.Canvas.Clear(SKColors.Transparent);
            var resampled = SKRect.Create(place.Left - rows.Left, place.Top - top, place.Width, place.Height);
            strip.Canvas.DrawImage(image, resampled, Painter.Smooth);
            PixelBlend.Picture(target, rows, stripPixels, new SKPointI(rows.Left, top), color, adds);
        }
    }

    public void Dispose()
    {
        stripPixels.Dispose();
        strip?.Dispose();
    }
}
