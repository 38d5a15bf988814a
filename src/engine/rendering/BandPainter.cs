using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>
/// Paints a large area of pixels in memory as horizontal bands, on a few threads at once: Skia paints in memory on
/// the one thread that calls it, and a screen that is repainted whole would otherwise take most of a frame.
/// </summary>
/// <remarks>
/// Each band has a painter of its own, and a canvas of its own over the same pixels, clipped to its rows; a pixel is
/// painted in a band as it is when only that part of the screen is repainted, so that at most a smoothed edge that
/// crosses a band's edge rounds by a level otherwise. The pictures that the items show are found first, on the calling
/// thread, since finding one may paint or move a sprite's sizes, which only that thread may do.
/// </remarks>
internal sealed class BandPainter : IDisposable
{
    /// <summary>Below this many pixels, waking the other threads costs about as much as it saves.</summary>
    internal const int LeastPixels = 256 * 256;

    private const int MostBands = 4;
    private const int LeastRows = 48;

    private readonly Band[] bands;
    private readonly Thread[] threads;
    private readonly CountdownEvent finished;
    private DrawItem[] items = [];
    private SKImage?[] pictures = [];
    private int itemCount;
    private SKPixmap? pixels;
    private volatile bool isStopping;
    private ExceptionDispatchInfo? failure;

    /// <param name="first">The calling thread's painter, which paints the first band and finds the pictures.</param>
    /// <param name="bandCount">How many bands an area is painted in at most, one on each thread.</param>
    public BandPainter(Painter first, int bandCount)
    {
        bands = new Band[Math.Clamp(bandCount, 1, MostBands)];
        bands[0] = new Band(first);
        for (var i = 1; i < bands.Length; i++)
            bands[i] = new Band(new Painter());

        finished = new CountdownEvent(1);
        threads = new Thread[bands.Length - 1];
        for (var i = 0; i < threads.Length; i++)
        {
            var band = bands[i + 1];
            threads[i] = new Thread(() => Serve(band)) { IsBackground = true, Name = $"Painting band {i + 2}" };
            threads[i].Start();
        }
    }

    /// <summary>One band to each core that the machine has, up to a few.</summary>
    public BandPainter(Painter first)
        : this(first, Environment.ProcessorCount)
    {
    }

    /// <summary>Whether an area is large enough to be worth painting in more than one band.</summary>
    public static bool Splits(SKRectI area) => area.Width * area.Height >= LeastPixels && area.Height >= 2 * LeastRows;

    /// <summary>Paints the items that touch an area of pixels, and nothing outside it.</summary>
    public void Paint(ReadOnlySpan<DrawItem> drawn, SKRectI area, SKPixmap memory)
    {
        if (items.Length < drawn.Length)
        {
            items = new DrawItem[drawn.Length * 2];
            pictures = new SKImage?[drawn.Length * 2];
        }

        drawn.CopyTo(items);
        itemCount = drawn.Length;
        bands[0].Painter.FindPictures(drawn, ToRect(area), pictures);
        pixels = memory;

        // A sprite keeps a few sizes, and one that is shown at many in a frame lets go of some that were found for it.
        if (HasLostPictures())
        {
            bands[0].Rows = area;
            try
            {
                PaintBand(bands[0], findsPictures: true);
            }
            finally
            {
                Forget();
            }

            return;
        }

        var count = Math.Clamp(area.Height / LeastRows, 1, bands.Length);
        for (var i = 0; i < count; i++)
        {
            var top = area.Top + area.Height * i / count;
            var bottom = area.Top + area.Height * (i + 1) / count;
            bands[i].Rows = new SKRectI(area.Left, top, area.Right, bottom);
        }

        finished.Reset(count - 1);
        for (var i = 1; i < count; i++)
            bands[i].Start.Release();
        try
        {
            PaintBand(bands[0]);
        }
        finally
        {
            finished.Wait();
            Forget();
        }

        Interlocked.Exchange(ref failure, null)?.Throw();
    }

    public void Dispose()
    {
        isStopping = true;
        for (var i = 1; i < bands.Length; i++)
            bands[i].Start.Release();
        foreach (var thread in threads)
            thread.Join();
        for (var i = 0; i < bands.Length; i++)
            bands[i].Dispose(ownsPainter: i > 0);
        finished.Dispose();
    }

    private void Serve(Band band)
    {
        while (true)
        {
            band.Start.Wait();
            if (isStopping)
                return;
            try
            {
                PaintBand(band);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(error), null);
            }
            finally
            {
                finished.Signal();
            }
        }
    }

    private void PaintBand(Band band, bool findsPictures = false)
    {
        var canvas = band.CanvasOver(pixels!);
        var saved = canvas.Save();
        canvas.ClipRect(band.Rows);
        band.Painter.Paint(canvas, items.AsSpan(0, itemCount), findsPictures ? [] : pictures.AsSpan(0, itemCount),
            ToRect(band.Rows), pixels);
        canvas.RestoreToCount(saved);
    }

    private bool HasLostPictures()
    {
        for (var i = 0; i < itemCount; i++)
        {
            if (pictures[i] is { Handle: 0 })
                return true;
        }

        return false;
    }

    private void Forget()
    {
        Array.Clear(pictures, 0, itemCount);
        pixels = null;
    }

    private static Rect ToRect(SKRectI area) => new(area.Left, area.Top, area.Width, area.Height);

    /// <summary>A thread's share of the area: its rows, its painter, and its canvases over the pixels.</summary>
    private sealed class Band(Painter painter)
    {
        // The window's picture, and what lies beneath a dialog, are painted in turn.
        private readonly (SKSurface? Surface, (nint Address, SKImageInfo Info, int RowBytes) Over)[] kept = new
            (SKSurface?, (nint, SKImageInfo, int))[2];

        private int usedLast;

        public Painter Painter { get; } = painter;

        public SemaphoreSlim Start { get; } = new(0);

        public SKRectI Rows { get; set; }

        /// <summary>A canvas over the whole of the pixels, kept while they stay where they are.</summary>
        public SKCanvas CanvasOver(SKPixmap pixels)
        {
            var wanted = (pixels.GetPixels(), pixels.Info, pixels.RowBytes);
            var slot = kept[usedLast].Over == wanted ? usedLast : 1 - usedLast;
            ref var entry = ref kept[slot];
            if (entry.Surface is null || entry.Over != wanted)
            {
                entry.Surface?.Dispose();
                entry = (SKSurface.Create(pixels.Info, wanted.Item1, pixels.RowBytes)
                    ?? throw new InvalidOperationException($"Skia cannot paint on pixels of {pixels.Info}."), wanted);
            }

            usedLast = slot;
            return entry.Surface!.Canvas;
        }

        public void Dispose(bool ownsPainter)
        {
            foreach (var (surface, _) in kept)
                surface?.Dispose();
            Start.Dispose();
            if (ownsPainter)
                Painter.Dispose();
        }
    }
}
