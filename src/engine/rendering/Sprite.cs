using System.Collections.Concurrent;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>A named picture. It is painted once for each size it is shown at, and only copied from then on.</summary>
/// <param name="paint">Paints the picture from (0, 0) to <paramref name="size"/>, y down.</param>
public sealed partial class Sprite(string name, Vector2 size, Action<SKCanvas> paint) : IDisposable
{
    private const int MostRasters = 6;

    // The most recently used comes last.
    private readonly List<SKImage> rasters = [];
    // Made only for the sprites that are painted ahead, since there are as many sprites as texts.
    private ConcurrentQueue<SKImage>? paintedAhead;
    private HashSet<SKSizeI>? inPainting;
    private bool isDrawnInMemory;
    private int paintings;

    public string Name => name;

    /// <summary>The native size, in layout units.</summary>
    public Vector2 Size => size;

    /// <summary>The width of the border that keeps its shape when the sprite is drawn in nine slices.</summary>
    public float Slice { get; init; }

    /// <summary>
    /// Whether the picture goes on beyond its box, so that where it spans the screen it also fills the bars beside it.
    /// </summary>
    public bool Bleeds { get; init; }

    /// <summary>
    /// The share of the shown pixels, each way, that the picture is painted at before it is enlarged. Soft light, with
    /// no edge to keep, looks the same from a quarter of the pixels and takes a quarter of the memory.
    /// </summary>
    public float Detail { get; init; } = 1;

    /// <summary>The memory that the painted sizes take.</summary>
    public long Bytes => rasters.Sum(raster => raster.Info.BytesSize64);

    /// <summary>
    /// Whether any thread may paint the picture; text, for one, shares its fonts with the main thread.
    /// </summary>
    internal bool IsThreadSafe { get; private init; }

    /// <summary>Counts the sizes that other threads have painted, so that a stand-in is known to be out of date.</summary>
    internal int Paintings => Volatile.Read(ref paintings);

    /// <summary>Frees the painted sizes; they are painted again when needed.</summary>
    public void Dispose()
    {
        rasters.ForEach(raster => raster.Dispose());
        rasters.Clear();
    }

    /// <summary>Fills a bitmap with the picture, in the bitmap's own size and format.</summary>
    public void CopyTo(SKBitmap bitmap)
    {
        using var raster = Rasterise(bitmap.Info.Size);
        raster.ReadPixels(bitmap.Info, bitmap.GetPixels());
    }

    /// <summary>The size of the raster for the sprite shown at a size in pixels.</summary>
    internal SKSizeI RasterSize(Vector2 shown) => Drawing.WholePixels(shown * Detail);

    /// <param name="standIn">
    /// Whether a size that is not painted yet may be stood in for by another, scaled, while a pool thread paints it.
    /// </param>
    /// <param name="gpu">
    /// The GPU that it is drawn by, if it is: the picture then lives there alone, as a texture, rather than both there
    /// and in memory. A sprite that is also drawn in memory keeps its pixels in memory.
    /// </param>
    internal SKImage Raster(SKSizeI pixels, bool standIn = false, GRContext? gpu = null)
    {
        var index = Find(pixels, standIn);
        var image = rasters[index];
        if (gpu is null && image.IsTextureBacked)
        {
            isDrawnInMemory = true;
            rasters[index] = image.ToRasterImage(ensurePixelData: true);
            image.Dispose();
        }
        else if (gpu is not null)
        {
            MoveToGpu(index, gpu);
        }

        return rasters[index];
    }

    /// <summary>Moves the sizes that are painted to a GPU, unless the sprite is also drawn in memory.</summary>
    internal void HandOver(GRContext gpu)
    {
        KeepPaintedAhead();
        for (var index = 0; index < rasters.Count; index++)
            MoveToGpu(index, gpu);
    }

    /// <summary>Whether the picture at a size covers all its pixels, as a backdrop does.</summary>
    internal bool IsOpaque(SKSizeI pixels) => rasters[Find(pixels, standIn: false)].AlphaType == SKAlphaType.Opaque;

    /// <summary>Paints the picture onto a canvas, stretched over a place, and what it draws around it.</summary>
    internal void PaintInto(SKCanvas canvas, SKRect place, SKPaint? tint)
    {
        var saved = canvas.Save();
        if (tint is not null)
            canvas.SaveLayer(tint);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / size.X, place.Height / size.Y);
        try
        {
            paint(canvas);
        }
        catch (Exception error)
        {
            Errors.Report(error);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The work of painting the sizes that are neither painted nor being painted, which another thread may do.
    /// </summary>
    internal Action PaintingOf(IEnumerable<SKSizeI> sizes)
    {
        // A plain loop, since this runs in the frame that first shows a size, and queries over Skia's sizes are not
        // compiled ahead of time.
        var painting = inPainting ??= [];
        var missing = new List<SKSizeI>(MostRasters / 2);
        foreach (var size in sizes)
        {
            if (missing.Count == MostRasters / 2)
                break;
            if (IndexOf(size) < 0 && painting.Add(size))
                missing.Add(size);
        }

        var ready = paintedAhead ??= [];
        return () =>
        {
            foreach (var size in missing)
                ready.Enqueue(Rasterise(size));
            Interlocked.Increment(ref paintings);
            SceneChanges.NotePainting();
        };
    }

    /// <summary>The index of the raster to show at a size, painting it first if it must.</summary>
    private int Find(SKSizeI pixels, bool standIn)
    {
        KeepPaintedAhead();
        var index = IndexOf(pixels);
        if (index < 0 && standIn && IsThreadSafe && rasters.Count > 0)
        {
            if (inPainting?.Contains(pixels) != true)
                Jobs.Run(PaintingOf([pixels]));
            return Nearest(pixels);
        }

        var raster = index >= 0 ? rasters[index] : Rasterise(pixels);
        if (index >= 0)
            rasters.RemoveAt(index);
        Keep(raster);
        return rasters.Count - 1;
    }

    private void MoveToGpu(int index, GRContext gpu)
    {
        var image = rasters[index];
        if (!isDrawnInMemory && !image.IsTextureBacked && image.ToTextureImage(gpu) is { } texture)
        {
            rasters[index] = texture;
            image.Dispose();
        }
    }

    private void KeepPaintedAhead()
    {
        while (paintedAhead?.TryDequeue(out var ready) == true)
        {
            inPainting?.Remove(ready.Info.Size);
            if (IndexOf(ready.Info.Size) >= 0)
                ready.Dispose();
            else
                Keep(ready);
        }
    }

    private int IndexOf(SKSizeI pixels)
    {
        var index = rasters.Count - 1;
        while (index >= 0 && rasters[index].Info.Size != pixels)
            index--;
        return index;
    }

    private int Nearest(SKSizeI pixels)
    {
        var nearest = 0;
        for (var index = 1; index < rasters.Count; index++)
        {
            if (Distance(rasters[index].Info.Size) < Distance(rasters[nearest].Info.Size))
                nearest = index;
        }

        return nearest;

        int Distance(SKSizeI size) => Math.Abs(size.Width - pixels.Width) + Math.Abs(size.Height - pixels.Height);
    }

    private void Keep(SKImage raster)
    {
        if (rasters.Count == MostRasters)
        {
            rasters[0].Dispose();
            rasters.RemoveAt(0);
        }

        rasters.Add(raster);
    }

    private SKImage Rasterise(SKSizeI pixels)
    {
        using var surface = Renderer.CreateSurface(pixels);
        surface.Canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        try
        {
            paint(surface.Canvas);
        }
        catch (Exception error)
        {
            Errors.Report(error);
        }

        // A picture that is known to be opaque is copied without blending, and hides what lies under it.
        using var painted = surface.PeekPixels();
        if (!painted.ComputeIsOpaque())
            return surface.Snapshot();

        using var opaque = painted.WithAlphaType(SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(opaque);
    }
}
