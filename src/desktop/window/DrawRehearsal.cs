using System.Diagnostics;
using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>
/// Paints on the GPU, out of sight and a few at each frame, stand-ins for each kind of draw that play needs, so that
/// the driver readies its code for them while the loading screen shows rather than when a screen first opens.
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
    private readonly SKSurface scratch;
    private readonly StandInPainter painter = new();
    private readonly Queue<(DrawKind Kind, SKSizeI Picture)> standIns;

    private DrawRehearsal(GRContext gpu, SKSurface scratch, IEnumerable<DrawKind> kinds)
    {
        this.gpu = gpu;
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
            return new DrawRehearsal(gpu, scratch, kinds);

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

            // The driver readies the code for a draw as the draw is handed to it.
            gpu.Flush(submit: true);
        }

        return standIns.Count > 0;
    }

    public void Dispose()
    {
        painter.Dispose();
        scratch.Dispose();
    }
}
