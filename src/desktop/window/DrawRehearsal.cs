using System.Diagnostics;
using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>
/// Paints on the GPU, out of sight and a few at each frame, stand-ins for each kind of draw that play needs, so that
/// the driver readies its code for them while the loading screen shows rather than when a screen first opens; then
/// hands it the sprites that are painted ahead, for the same reason.
/// </summary>
/// <remarks>
/// The kinds are recorded by the bench as it plays its scenes, in <see cref="ListName"/>. A kind that the list misses
/// is readied where it is first drawn, as it would be without the list.
/// </remarks>
internal sealed class DrawRehearsal : IDisposable
{
    /// <summary>The list of kinds, a line each, built into the program.</summary>
    public const string ListName = "drawn-in-play.txt";

    /// <summary>The share of a frame that rehearsing may take; a kind that is slow to ready may overrun it.</summary>
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(4);

    private readonly GRContext gpu;
    private readonly IDisplay display;
    private readonly SKSurface scratch;
    private readonly StandInPainter painter = new();
    private readonly Queue<(DrawKind Kind, SKSizeI Picture)> standIns;
    private bool hasCopied;

    private DrawRehearsal(GRContext gpu, IDisplay display, SKSurface scratch, IEnumerable<DrawKind> kinds)
    {
        this.gpu = gpu;
        this.display = display;
        this.scratch = scratch;
        standIns = new(kinds.SelectMany(kind => StandInPainter.PictureSizes(kind).Select(picture => (kind, picture))));
    }

    /// <summary>Whether rehearsals are held; off while the bench records what play draws.</summary>
    public static bool IsEnabled { get; set; } = true;

    /// <summary>Null where the display has nothing to ready, or the list is empty.</summary>
    public static DrawRehearsal? TryStart(IDisplay display)
    {
        var kinds = Listed().ToList();
        if (!IsEnabled || kinds.Count == 0 || display.CreateScratch(StandInPainter.Surface) is not { } scratch)
            return null;
        if (scratch.Context is GRContext gpu)
        {
            SpritePrimer.HandsOver = true;
            return new DrawRehearsal(gpu, display, scratch, kinds);
        }

        scratch.Dispose();
        return null;
    }

    /// <summary>The kinds of the list built into the program, less any line that this build does not know.</summary>
    public static IEnumerable<DrawKind> Listed() =>
        BuiltInList.Lines(ListName).Select(DrawKind.Parse).OfType<DrawKind>();

    /// <summary>Rehearses kinds for a share of a frame.</summary>
    /// <returns>Whether any are left.</returns>
    public bool Continue()
    {
        var start = Stopwatch.GetTimestamp();
        while (standIns.Count > 0 && Stopwatch.GetElapsedTime(start) < Budget)
        {
            var (kind, picture) = standIns.Dequeue();
            painter.Paint(scratch.Canvas, kind, picture);

            // A dialog and its shade are painted on the window's buffer, over the picture of what lies beneath.
            if (display.OverlayBuffer is { } overlay)
                painter.Paint(overlay.Canvas, kind, picture);

            // The driver readies the code for a draw as the draw is handed to it.
            gpu.Flush(submit: true);
        }

        if (standIns.Count == 0 && !hasCopied)
        {
            RehearseCopies();
            hasCopied = true;
        }

        // Then the sprites that are painted ahead go to the GPU, as the loading screen shows.
        while (standIns.Count == 0 && Stopwatch.GetElapsedTime(start) < Budget && SpritePrimer.HandOverOne(gpu))
        {
        }

        return standIns.Count > 0 || SpritePrimer.HasWork;
    }

    /// <summary>
    /// Copies a part of the window's buffer and lays it back, as what lies beneath a shade is kept while a dialog
    /// shows: as it was copied, and from an opaque surface once it changes.
    /// </summary>
    private void RehearseCopies()
    {
        if (display.OverlayBuffer is not { } window)
            return;

        using var copy = new SKPaint { Color = SKColors.White };
        using var shown = window.Snapshot(SKRectI.Create(StandInPainter.Surface));
        using var kept = SKSurface.Create(gpu, budgeted: false, shown.Info.WithAlphaType(SKAlphaType.Opaque));
        kept.Canvas.DrawImage(shown, 0, 0, SKSamplingOptions.Default, copy);
        window.Canvas.DrawImage(shown, 0, 0, SKSamplingOptions.Default, copy);
        window.Canvas.DrawSurface(kept, 0, 0, copy);
        gpu.Flush(submit: true);
    }

    public void Dispose()
    {
        SpritePrimer.HandsOver = false;
        painter.Dispose();
        scratch.Dispose();
    }
}
