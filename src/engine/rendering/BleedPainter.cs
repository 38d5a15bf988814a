using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>
/// Paints the part of a picture that goes on beyond the screen, into a bar beside it, as the screen paints the rest:
/// from the sprite's own raster, widened to reach across the bar, placed and resampled as the screen's raster is, so
/// that every row of the picture runs on over the screen's edge with the same shade.
/// </summary>
internal sealed class BleedPainter : IDisposable
{
    // Enough for the pictures of a few bars, while a picture that moves across them leaves no trail of old parts.
    private const int MostKept = 16;

    private readonly Dictionary<(Sprite Sprite, SKSizeI Raster, SKRectI Part), SKImage> kept = [];
    private readonly SKPaint paint = new();

    /// <summary>Paints a picture within an area of the canvas's pixels.</summary>
    /// <param name="keeps">Whether the part that is painted is kept for the frames that follow.</param>
    public void Paint(SKCanvas canvas, in DrawItem item, SKRectI area, bool keeps = true)
    {
        var (quad, matrix, raster) = (item.Quad, item.Matrix, item.RasterSize);

        // As the screen places its raster: an upright one in the pixels, on whole ones where it is copied rather than
        // resampled, as a mirrored one is that is copied; any other through the canvas's matrix, in the quad's own space.
        var isUpright = matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        var box = quad.Area;
        var inPixels = ToSkia(box.Transform(matrix));
        var isMirroredCopy = !isUpright && Painter.IsMirroredCopy(quad, matrix, inPixels, raster);
        var place = isUpright || isMirroredCopy ? inPixels : ToSkia(box with { Y = -box.Max.Y });
        var isCopy = isMirroredCopy || (isUpright && Painter.IsSameSize(place, raster));
        if (isCopy)
            place = SKRect.Create(Painter.Snap(place.Left), Painter.Snap(place.Top), raster.Width, raster.Height);

        var toCanvas = isUpright ? SKMatrix.Identity
            : isMirroredCopy ? Painter.Mirror(matrix, place)
            : Painter.CanvasMatrix(matrix);
        var scale = new SKPoint(place.Width / raster.Width, place.Height / raster.Height);
        var fromRaster = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, place.Left, place.Top).PostConcat(toCanvas);
        if (!fromRaster.TryInvert(out var toRaster))
            return;

        // The raster's pixels under the area, and two more all round for the resampling at its edges. Along the
        // screen's edge the bar goes on with what the screen shows, which ends where the raster does.
        var part = SKRectI.Inflate(SKRectI.Ceiling(toRaster.MapRect(area), outwards: true), 2, 2);
        var screen = item.Clip.Pixels;
        part = area.Right <= screen.X || area.Left >= screen.Max.X
            ? part with { Top = Math.Max(part.Top, 0), Bottom = Math.Min(part.Bottom, raster.Height) }
            : part with { Left = Math.Max(part.Left, 0), Right = Math.Min(part.Right, raster.Width) };
        if (part.IsEmpty)
            return;

        var image = Widened(quad.Sprite!, raster, part, keeps);
        if (image is null)
            return;

        var color = quad.Color.ToSkia();
        using var tint = color.WithAlpha(255) == SKColors.White
            ? null
            : SKColorFilter.CreateBlendMode(color.WithAlpha(255), SKBlendMode.Modulate);
        paint.ColorFilter = tint;
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        paint.IsAntialias = !isUpright && !isMirroredCopy;

        var saved = canvas.Save();
        canvas.Concat(toCanvas);
        var placed = SKRect.Create(
            place.Left + part.Left * scale.X, place.Top + part.Top * scale.Y, part.Width * scale.X,
            part.Height * scale.Y);
        if (isCopy)
            canvas.DrawImage(image, placed.Left, placed.Top, SKSamplingOptions.Default, paint);
        else
            canvas.DrawImage(image, placed, Painter.Smooth, paint);
        canvas.RestoreToCount(saved);

        paint.ColorFilter = null;
        if (!keeps)
            image.Dispose();
    }

    /// <summary>Frees the parts that are kept.</summary>
    public void Forget()
    {
        foreach (var image in kept.Values)
            image.Dispose();
        kept.Clear();
    }

    public void Dispose()
    {
        Forget();
        paint.Dispose();
    }

    // Painted as the sprite paints its raster, at the same scale and shifted by whole pixels, so that the pixels that
    // the two share are the same.
    private SKImage? Widened(Sprite sprite, SKSizeI raster, SKRectI part, bool keeps)
    {
        if (kept.TryGetValue((sprite, raster, part), out var image))
            return image;

        using var surface = Renderer.CreateSurface(part.Size);
        if (surface is null)
            return null;

        surface.Canvas.Translate(-part.Left, -part.Top);
        surface.Canvas.Scale(raster.Width / sprite.Size.X, raster.Height / sprite.Size.Y);
        sprite.PaintInto(surface.Canvas, SKRect.Create(0, 0, sprite.Size.X, sprite.Size.Y), tint: null);
        image = surface.Snapshot();
        if (keeps)
        {
            if (kept.Count == MostKept)
                Forget();
            kept[(sprite, raster, part)] = image;
        }

        return image;
    }

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);
}
