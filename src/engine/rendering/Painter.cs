using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>Paints draw items on a Skia canvas, by a plain copy of whole pixels wherever it can.</summary>
internal sealed class Painter : IDisposable
{
    private const int MostTints = 256;

    /// <summary>How a picture shown at another size than its pixels is resampled.</summary>
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundedClip = new();
    private readonly SKPixmap picture = new();
    private readonly ScaledPicture scaledPicture = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKPixmap? pixels;
    private GRContext? gpu;

    /// <summary>Whether a sprite may be shown at another size for a frame or two while its own is being painted.</summary>
    public bool ShowsStandIns { get; init; }

    /// <summary>Where set, gathers the kinds of draw that are painted.</summary>
    public ISet<DrawKind>? KindsPainted { get; set; }

    /// <summary>Paints the items that touch an area, and nothing outside it.</summary>
    /// <param name="memory">The canvas's pixels where they are in memory, for the blends that are done here.</param>
    public void Paint(SKCanvas canvas, ReadOnlySpan<DrawItem> items, Rect area, SKPixmap? memory = null) =>
        Paint(canvas, items, [], area, memory);

    /// <summary>
    /// Paints the items that touch an area with the pictures that <see cref="FindPictures"/> found for them, which
    /// touches no sprite, so that painters on other threads may paint other areas of the same pixels at once.
    /// </summary>
    /// <param name="pictures">The items' pictures; where empty, each is found as it is painted.</param>
    public void Paint(
        SKCanvas canvas, ReadOnlySpan<DrawItem> items, ReadOnlySpan<SKImage?> pictures, Rect area,
        SKPixmap? memory = null)
    {
        pixels = memory is not null && PixelBlend.Reads(memory.Info) ? memory : null;
        gpu = canvas.Context as GRContext;
        ClipArea? clip = null;
        var saved = canvas.Save();
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Touched.Intersect(area).IsEmpty)
                continue;

            if (item.Clip != clip)
            {
                canvas.RestoreToCount(saved);
                canvas.Save();
                ApplyClip(canvas, (clip = item.Clip).Value, area);
            }

            Paint(canvas, item, pictures.IsEmpty ? PictureOf(item) : pictures[i]);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Finds the picture of each item that touches an area, painting a sprite's size where it must, as painting them
    /// would; an item that does not touch the area gets none.
    /// </summary>
    public void FindPictures(ReadOnlySpan<DrawItem> items, Rect area, Span<SKImage?> pictures)
    {
        gpu = null;
        for (var i = 0; i < items.Length; i++)
            pictures[i] = items[i].Touched.Intersect(area).IsEmpty ? null : PictureOf(items[i]);
    }

    public void Dispose()
    {
        paint.Dispose();
        roundedClip.Dispose();
        picture.Dispose();
        scaledPicture.Dispose();
        ForgetTints();
    }

    private void ApplyClip(SKCanvas canvas, ClipArea clip, Rect area)
    {
        canvas.ClipRect(ToSkia(clip.Pixels.Intersect(area)));
        if (clip.Radius > 0)
        {
            roundedClip.SetRect(ToSkia(clip.Rounded), clip.Radius, clip.Radius);
            canvas.ClipRoundRect(roundedClip, antialias: true);
        }
    }

    private SKImage? PictureOf(in DrawItem item)
    {
        // A shader runs in memory, on the sprite's pixels there.
        var image = item.Quad.Sprite?.Raster(
            item.RasterSize, ShowsStandIns, item.Material?.Shader is null ? gpu : null);
        return image is not null && item.Material is not null ? item.Material.Apply(image) : image;
    }

    private void Paint(SKCanvas canvas, in DrawItem item, SKImage? image)
    {
        var (quad, matrix) = (item.Quad, item.Matrix);
        var color = quad.Color.ToSkia();
        paint.Color = color;
        paint.ColorFilter = image is null ? null : Tint(color.WithAlpha(255));
        paint.BlendMode = item.Material is { IsAdditive: true } ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        // Skia's space is y down. An upright quad is placed in pixels directly, and so is a mirrored picture that is
        // copied, mirrored about its middle; any other through the canvas's matrix.
        var isUpright = matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        var area = quad.Area;
        var inPixels = ToSkia(area.Transform(matrix));
        var isMirroredCopy = !isUpright && IsMirroredCopy(quad, matrix, inPixels, image?.Info.Size);
        var place = isUpright || isMirroredCopy ? inPixels : ToSkia(area with { Y = -area.Max.Y });
        paint.IsAntialias = !isUpright && !isMirroredCopy;
        if (pixels is not null && isUpright && quad.Fill is not { Amount: < 1 } && quad.BorderScale == 0 &&
            TryBlend(canvas, image, place))
            return;

        var saved = canvas.Save();
        if (isMirroredCopy)
            canvas.Concat(Mirror(matrix, SKRect.Create(Snap(place.Left), Snap(place.Top), image!.Width, image.Height)));
        else if (!isUpright)
            canvas.Concat(CanvasMatrix(matrix));
        var source = image is null ? DrawSource.Colour
            : quad.BorderScale > 0 ? DrawSource.Sliced
            : (isUpright && IsSameSize(place, image)) || isMirroredCopy ? DrawSource.Copy
            : DrawSource.Scaled;
        var fill = quad.Fill is { Amount: < 1 } partly ? partly : (Fill?)null;
        KindsPainted?.Add(new DrawKind(
            source, isUpright ? DrawPlacement.Upright : matrix is { M12: 0, M21: 0 } ? DrawPlacement.Mirrored
                : DrawPlacement.Turned,
            fill?.Method, paint.ColorFilter is not null, color.Alpha < 255, paint.BlendMode == SKBlendMode.Plus,
            item.Clip.Radius > 0, image?.AlphaType == SKAlphaType.Opaque));

        // On a GPU each way of drawing is a program of its own, which the driver keeps for good, so the draws here
        // share what programs they can. A fill along a side draws the part of the picture that it shows, rather than
        // clipping it; light is added through a white tint, like the tinted pictures; and the tint alone carries the
        // colour, which a picture's draw would otherwise pass along unused.
        var whole = source == DrawSource.Copy ? Snap(place) : place;
        var shown = fill is { } along && source != DrawSource.Sliced ? FillClip.Shown(along, whole) : null;
        if (fill is { } wedge && shown is null)
            FillClip.Apply(canvas, wedge, place);
        if (image is not null && paint.BlendMode == SKBlendMode.Plus)
            paint.ColorFilter ??= Modulation(SKColors.White);
        if (paint.ColorFilter is not null)
            paint.Color = SKColors.White.WithAlpha(color.Alpha);

        switch (source)
        {
            case DrawSource.Colour:
                canvas.DrawRect(shown ?? place, paint);
                break;
            case DrawSource.Copy or DrawSource.Scaled when shown is { } part:
                canvas.DrawImage(image!, Part(image!, whole, part), part,
                    source == DrawSource.Copy ? SKSamplingOptions.Default : Smooth, paint);
                break;
            case DrawSource.Sliced:
                PaintSliced(canvas, image!, quad, isUpright ? Snap(place) : place);
                break;
            case DrawSource.Copy:
                canvas.DrawImage(image!, Snap(place.Left), Snap(place.Top), SKSamplingOptions.Default, paint);
                break;
            default:
                canvas.DrawImage(image!, place, Smooth, paint);
                break;
        }

        canvas.RestoreToCount(saved);
    }

    // Skia adds light, and tints, many times more slowly than it copies; on pixels in memory the two are done here.
    private bool TryBlend(SKCanvas canvas, SKImage? image, SKRect place)
    {
        var adds = paint.BlendMode == SKBlendMode.Plus;
        if (!(adds || paint.ColorFilter is not null) || !canvas.IsClipRect || !canvas.TotalMatrix.IsIdentity)
            return false;

        var clip = canvas.DeviceClipBounds;
        if (image is null)
        {
            // Skia fills the pixels whose centres the rectangle holds.
            var covered = new SKRectI(
                Round(place.Left), Round(place.Top), Round(place.Right), Round(place.Bottom));
            PixelBlend.AddColor(pixels!, SKRectI.Intersect(clip, covered), paint.Color);
            return true;
        }

        if (!IsSameSize(place, image))
        {
            scaledPicture.Blend(pixels!, clip, image, place, paint.Color, adds);
            return true;
        }

        if (!image.PeekPixels(picture) || !PixelBlend.Reads(picture.Info))
            return false;

        // The tint's filter multiplies by the paint's colour, as the blend's factors do.
        var corner = new SKPointI((int)Snap(place.Left), (int)Snap(place.Top));
        PixelBlend.Picture(pixels!, clip, picture, corner, paint.Color, adds);
        return true;
    }

    private void PaintSliced(SKCanvas canvas, SKImage image, in Quad quad, SKRect place)
    {
        var sprite = quad.Sprite!;
        var pixelsPerUnit = new Vector2(image.Width, image.Height) / sprite.Size;
        var most = new Vector2((image.Width - 1) / 2, (image.Height - 1) / 2);
        var border = Vector2.Min(Vector2.Round(sprite.Slice * pixelsPerUnit), most);
        var middle =
            new SKRectI((int)border.X, (int)border.Y, image.Width - (int)border.X, image.Height - (int)border.Y);

        // The corners are drawn one to one, so the canvas is scaled unless the raster already has the right density.
        var zoom = new Vector2(place.Width, place.Height) / quad.Area.Size * quad.BorderScale / pixelsPerUnit;
        if (Vector2.Distance(zoom, Vector2.One) > 0.03f)
        {
            canvas.Scale(zoom.X, zoom.Y);
            place = new SKRect(place.Left / zoom.X, place.Top / zoom.Y, place.Right / zoom.X, place.Bottom / zoom.Y);
        }

        // Upright, the nine parts are drawn as plain pictures, which share the GPU's programs for pictures. Smoothed
        // edges would show the seams between them, so a turned one is drawn whole.
        if (paint.IsAntialias)
        {
            canvas.DrawImageNinePatch(image, middle, place, SKFilterMode.Linear, paint);
            return;
        }

        Span<float> fromX = [0, middle.Left, middle.Right, image.Width];
        Span<float> fromY = [0, middle.Top, middle.Bottom, image.Height];
        Span<float> toX = stackalloc float[4];
        Span<float> toY = stackalloc float[4];
        Stretch(fromX, place.Left, place.Right, toX);
        Stretch(fromY, place.Top, place.Bottom, toY);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (to.Width > 0 && to.Height > 0)
                    canvas.DrawImage(image, new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                        to, Smooth, paint);
            }
        }
    }

    // The ends keep their size and the middle stretches; where the ends alone are too long, they shrink in proportion.
    private static void Stretch(ReadOnlySpan<float> from, float start, float end, Span<float> to)
    {
        var ends = from[1] + (from[3] - from[2]);
        var shrink = ends > end - start ? (end - start) / ends : 1;
        to[0] = start;
        to[1] = start + from[1] * shrink;
        to[2] = end - (from[3] - from[2]) * shrink;
        to[3] = end;
    }

    private SKColorFilter? Tint(SKColor color) => color == SKColors.White ? null : Modulation(color);

    private SKColorFilter Modulation(SKColor color)
    {
        if (tints.TryGetValue(color, out var tint))
            return tint;
        if (tints.Count == MostTints)
            ForgetTints();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var tint in tints.Values)
            tint.Dispose();
        tints.Clear();
    }

    // The pixels of a picture that fall in a part of the rectangle that it is shown across.
    private static SKRect Part(SKImage image, SKRect place, SKRect part)
    {
        var scale = new SKPoint(image.Width / place.Width, image.Height / place.Height);
        return new SKRect((part.Left - place.Left) * scale.X, (part.Top - place.Top) * scale.Y,
            (part.Right - place.Left) * scale.X, (part.Bottom - place.Top) * scale.Y);
    }

    /// <summary>The matrix from a quad's space, with y turned over as Skia's is, to the pixels.</summary>
    internal static SKMatrix CanvasMatrix(in Matrix3x2 matrix) =>
        new(matrix.M11, -matrix.M21, matrix.M31, matrix.M12, -matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>
    /// Whether a picture that is flipped, but square to the pixels, is copied onto whole pixels as an upright one is:
    /// a mirror of a copy is still a copy, and resampled it would smooth an edge that ends on half a pixel.
    /// </summary>
    internal static bool IsMirroredCopy(in Quad quad, in Matrix3x2 matrix, SKRect inPixels, SKSizeI? pixels) =>
        matrix is { M12: 0, M21: 0 } && quad.BorderScale == 0 && pixels is { } size && IsSameSize(inPixels, size);

    /// <summary>The matrix that flips a mirrored quad's picture about the middle of the pixels that it is copied to.</summary>
    internal static SKMatrix Mirror(in Matrix3x2 matrix, SKRect place) =>
        SKMatrix.CreateScale(MathF.Sign(matrix.M11), -MathF.Sign(matrix.M22), place.MidX, place.MidY);

    /// <summary>Whether a picture of this many pixels is copied, rather than resampled, into a place.</summary>
    internal static bool IsSameSize(SKRect place, SKSizeI pixels) =>
        MathF.Abs(place.Width - pixels.Width) < 0.6f && MathF.Abs(place.Height - pixels.Height) < 0.6f;

    private static bool IsSameSize(SKRect place, SKImage image) => IsSameSize(place, image.Info.Size);

    private static int Round(float position) => (int)MathF.Floor(position + 0.5f);

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private static SKRect Snap(SKRect rect) =>
        new(Snap(rect.Left), Snap(rect.Top), Snap(rect.Right), Snap(rect.Bottom));

    // The bias keeps a position on an exact half pixel from flickering between its two neighbours.
    internal static float Snap(float position) => MathF.Floor(position + 0.51f);
}
