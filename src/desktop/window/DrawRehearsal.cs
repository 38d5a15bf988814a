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
    private readonly SKSurface[] scratches;
    private readonly StandInPainter painter = new();
    private readonly Queue<(DrawKind Kind, SKSizeI Picture, SKSurface On)> standIns;
    private bool hasCopiedPicture;

    private DrawRehearsal(GRContext gpu, SKSurface[] scratches, IEnumerable<DrawKind> kinds)
    {
        this.gpu = gpu;
        this.scratches = scratches;
        standIns = new(
            from kind in kinds
            from picture in StandInPainter.PictureSizes(kind)
            from scratch in scratches
            select (kind, picture, scratch));
    }

    /// <summary>Whether rehearsals are held; off while the bench records what play draws.</summary>
    public static bool IsEnabled { get; set; } = true;

    /// <summary>Null where the display has nothing to ready, or the list is empty.</summary>
    public static DrawRehearsal? TryStart(IDisplay display)
    {
        var kinds = Listed().ToList();
        if (!IsEnabled || kinds.Count == 0 || display.CreateScratch(StandInPainter.Surface) is not { } scratch)
            return null;
        if (scratch.Context is not GRContext gpu)
        {
            scratch.Dispose();
            return null;
        }

        // Where the picture is the window's own buffer, the textures painted apart from it need readying too.
        var apart = display.ScratchSpoilsPicture ? Renderer.CreateApart(gpu, StandInPainter.Surface) : null;
        return new DrawRehearsal(gpu, apart is null ? [scratch] : [scratch, apart], kinds);
    }

    /// <summary>The kinds of the list built into the program, less any line that this build does not know.</summary>
    public static IEnumerable<DrawKind> Listed() =>
        BuiltInList.Lines(ListName).Select(DrawKind.Parse).OfType<DrawKind>();

    /// <summary>Rehearses kinds for a share of a frame.</summary>
    /// <returns>Whether any are left.</returns>
    public bool Continue()
    {
        var start = Stopwatch.GetTimestamp();
        if (scratches is [var window, var apart] && !hasCopiedPicture)
        {
            // A shade over the screen keeps a copy of the picture beneath it.
            apart.Canvas.DrawSurface(window, 0, 0);
            gpu.Flush(submit: true);
            hasCopiedPicture = true;
        }

        while (standIns.Count > 0 && Stopwatch.GetElapsedTime(start) < Budget)
        {
            var (kind, picture, scratch) = standIns.Dequeue();
            painter.Paint(scratch.Canvas, kind, picture);

            // The driver readies the code for a draw as the draw is handed to it.
            gpu.Flush(submit: true);
        }

        return standIns.Count > 0;
    }

    public void Dispose()
    {
        painter.Dispose();
        foreach (var scratch in scratches)
            scratch.Dispose();
    }
}
