using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>Keeps a surface up to date with the scene, repainting only what differs from the frame before.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Drawing drawing = new();
    private readonly Painter painter;
    private readonly int bandCount;
    private BandPainter? bands;
    private readonly Bars bars = new();
    private readonly Damage damage = new();
    private readonly Damage damageBeneath = new();
    private readonly List<DrawItem> shownBeneath = [];
    // White over an opaque picture: Skia copies it as it draws any other picture, with no program of its own.
    private readonly SKPaint copy = new() { Color = SKColors.White };
    private List<DrawItem> items = [];
    private List<DrawItem> previous = [];
    private (Target Target, Color Background)? shown;
    private (Target Target, Color Background)? beneathFor;
    private SKSurface? beneath;
    private SKPixmap? beneathPixels;
    private SKSizeI beneathSize;

    // On a GPU, what lies beneath is kept as a copy of the picture, until it changes and needs a surface of its own.
    private SKImage? beneathCopy;
    private (int Changes, int Paintings) collectedAt;
    private int overlay;

    /// <param name="showsStandIns">
    /// Whether a sprite that is shown at a size for the first time may be drawn from another size for a frame or two,
    /// while a pool thread paints it, rather than hold up the frame; a window's picture may, a photograph may not.
    /// </param>
    /// <param name="bandCount">
    /// How many threads may paint a large area of a picture in memory at once, each a band of its rows; the threads
    /// start when such an area is first painted.
    /// </param>
    public Renderer(bool showsStandIns = false, int bandCount = 1)
    {
        painter = new Painter { ShowsStandIns = showsStandIns };
        this.bandCount = bandCount;
    }

    /// <summary>Where set, gathers the kinds of draw that are painted: those that a GPU is best readied for.</summary>
    public ISet<DrawKind>? KindsPainted
    {
        get => painter.KindsPainted;
        set => painter.KindsPainted = value;
    }

    /// <summary>
    /// Whether a picture that is not in memory leaves out what lies over a shade that covers the whole screen, for
    /// <see cref="PaintOverlay"/> to lay over it on its way to the window; the picture is then what lies beneath, and a
    /// shade that fades in, or a dialog that grows over it, does not repaint the screen beneath in every frame.
    /// </summary>
    public bool LeavesOutOverlay { get; set; }

    /// <summary>Whether the picture that was drawn last leaves out what lies over a shade.</summary>
    public bool HasOverlay => overlay > 0;

    /// <summary>
    /// Paints what the picture that was drawn last leaves out over a copy of it, which covers the whole surface.
    /// </summary>
    public void PaintOverlay(SKCanvas canvas)
    {
        if (shown is { } last)
        {
            var whole = ToRect(SKRectI.Create(last.Target.Surface));
            painter.Paint(canvas, CollectionsMarshal.AsSpan(items)[overlay..], whole);
        }
    }

    /// <summary>
    /// A raster surface in the one pixel format that all pictures share; mixing formats is many times slower.
    /// </summary>
    public static SKSurface CreateSurface(SKSizeI size) => SKSurface.Create(PixelFormat(size));

    public static SKImageInfo PixelFormat(SKSizeI size) =>
        new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>The screen position under a pixel of a surface of the given size.</summary>
    public static Vector2 PixelToScreen(Vector2 pixel, SKSizeI surface)
    {
        Matrix3x2.Invert(new Target(Screen.Size, surface).ViewToPixels, out var toScreen);
        return Vector2.Transform(pixel, toScreen);
    }

    /// <summary>
    /// Says that the surface has lost its picture, so that the next <see cref="Draw"/> paints all of it.
    /// </summary>
    public void Invalidate() => shown = beneathFor = null;

    /// <summary>
    /// Whether a frame that would be taken to be still is drawn all the same, and reports an error if it is not.
    /// </summary>
    internal static bool ChecksStillFrames { get; set; }

    /// <summary>
    /// Draws the screen, fitted with bars, over what the last call left on the same surface. On a surface in memory or
    /// on a GPU, while a shade lies over the whole screen, what lies beneath it is kept apart, on a surface like it, so
    /// that a shade that fades in, or a dialog that grows over it, does not repaint the screen beneath in every frame;
    /// <see cref="LeavesOutOverlay"/> has the same without that second surface.
    /// </summary>
    /// <param name="pixels">The surface's pixels, where it is in memory; some blends are much faster on them.</param>
    /// <returns>The rectangle around the pixels that were repainted; empty when nothing has changed.</returns>
    public SKRectI Draw(SKCanvas canvas, SKSizeI surface, SKPixmap? pixels = null) =>
        Update(canvas, new Target(Screen.Size, surface), Camera.Main?.Background ?? Color.Black, pixels);

    public void Dispose()
    {
        ForgetBeneath();
        copy.Dispose();
        bands?.Dispose();
        painter.Dispose();
        bars.Dispose();
    }

    internal static Sprite Photograph(Camera camera, int width, int height)
    {
        var size = new SKSizeI(width, height);
        using var renderer = new Renderer();
        using var surface = CreateSurface(size);
        renderer.DrawView(surface.Canvas, size, camera);
        return Sprite.FromImage(camera.Object.Name, surface.Snapshot());
    }

    internal SKRectI DrawView(SKCanvas canvas, SKSizeI surface, Camera camera) =>
        Update(canvas, new Target(new Vector2(surface.Width, surface.Height), surface, camera), camera.Background);

    private SKRectI Update(SKCanvas canvas, Target target, Color background, SKPixmap? pixels = null)
    {
        // Nothing that the drawing reads has changed, so it would find what it found the last time.
        var changes = (SceneChanges.Count, SceneChanges.Paintings);
        var isStill = shown == (target, background) && drawing.IsSettled && changes == collectedAt;
        if (isStill && !ChecksStillFrames)
            return SKRectI.Empty;

        collectedAt = changes;
        (items, previous) = (previous, items);
        drawing.Collect(target, ref items);
        var hasBackdrop = DropHidden(target.Pixels);
        var haveBarsChanged = bars.Collect(items, hasBackdrop, target);
        var isRetouch = shown == (target, background) && !haveBarsChanged;
        var surface = SKRectI.Create(target.Surface);
        ReadOnlySpan<DrawItem> drawn = CollectionsMarshal.AsSpan(items), before = CollectionsMarshal.AsSpan(previous);
        Compare(before, drawn, isRetouch, surface, damage);
        if (isStill && !damage.IsEmpty)
            Errors.Report(new InvalidOperationException($"A frame taken to be still has changed, at {damage.Bounds}."));

        var shade = TopShade(target, canvas, pixels);
        overlay = 0;

        // Whether the picture shows what lies over the shade too, and what lies beneath is kept apart.
        var keepsApart = pixels is not null || !LeavesOutOverlay;
        if (shade == 0 && (keepsApart || beneathFor is null))
        {
            PaintAreas(canvas, damage, drawn, target, background, clears: !(isRetouch && hasBackdrop), pixels);
        }
        else if (!keepsApart)
        {
            // The picture holds what lay beneath the shade last time, if it was left out then, and takes only that.
            var onPicture = drawn[..(shade == 0 ? drawn.Length : shade)];
            var painted = beneathFor == (target, background) ? CollectionsMarshal.AsSpan(shownBeneath) : before;
            Compare(painted, onPicture, isRetouch, surface, damageBeneath);
            PaintAreas(canvas, damageBeneath, onPicture, target, background, !(isRetouch && hasBackdrop), pixels: null);
            damage.Add(ToRect(damageBeneath.Bounds), surface);
            overlay = shade;
        }
        else if (beneathFor == (target, background) && (beneath is not null || beneathCopy is not null))
        {
            // The view beneath catches up with its own changes, and the picture's damage is copied from it.
            Compare(CollectionsMarshal.AsSpan(shownBeneath), drawn[..shade], isRetouch: true, surface, damageBeneath);
            if (damageBeneath.Count > 0)
            {
                PaintAreas(
                    BeneathSurface(canvas).Canvas, damageBeneath, drawn[..shade], target, background, !hasBackdrop,
                    beneathPixels);
            }

            for (var i = 0; i < damage.Count; i++)
            {
                var area = damage[i];
                var saved = canvas.Save();
                canvas.ClipRect(area);
                CopyBeneath(canvas, area, pixels);
                PaintItems(canvas, drawn[shade..], area, pixels);
                canvas.RestoreToCount(saved);
            }
        }
        else
        {
            // The picture shows the last frame: it is brought up to date beneath the new shade, and copied to be kept.
            Compare(before, drawn[..shade], isRetouch, surface, damageBeneath);
            PaintAreas(canvas, damageBeneath, drawn[..shade], target, background, !(isRetouch && hasBackdrop), pixels);
            KeepBeneath(canvas, target.Surface, pixels);
            Compare(before, drawn, isRetouch: false, surface, damage);
            PaintItems(canvas, drawn[shade..], surface, pixels);
        }

        if (shade > 0)
        {
            shownBeneath.Clear();
            shownBeneath.AddRange(drawn[..shade]);
            beneathFor = (target, background);
        }
        else
        {
            ForgetBeneath();
        }

        shown = (target, background);
        return damage.Bounds;
    }

    private void PaintAreas(
        SKCanvas canvas, Damage areas, ReadOnlySpan<DrawItem> drawn, in Target target, Color background, bool clears,
        SKPixmap? pixels)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            var saved = canvas.Save();
            canvas.ClipRect(area);
            if (clears)
                canvas.Clear(background.ToSkia());
            bars.Paint(canvas, target, background, area);
            PaintItems(canvas, drawn, area, pixels);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Paints the items that touch an area, in bands on several threads where it is large.</summary>
    private void PaintItems(SKCanvas canvas, ReadOnlySpan<DrawItem> drawn, SKRectI area, SKPixmap? pixels)
    {
        if (pixels is null || bandCount < 2 || KindsPainted is not null || !BandPainter.Splits(area))
            painter.Paint(canvas, drawn, ToRect(area), pixels);
        else
            (bands ??= new BandPainter(painter, bandCount)).Paint(drawn, area, pixels);
    }

    /// <summary>
    /// The topmost item above others that covers the whole screen without hiding it, where what lies beneath it is
    /// kept apart; or 0 if there is none, or the screen does not fill the surface: the bars beside it carry the shades
    /// over the screen, and would get them twice.
    /// </summary>
    private int TopShade(in Target target, SKCanvas canvas, SKPixmap? pixels)
    {
        var screen = target.Pixels;
        if (screen != new Rect(0, 0, target.Surface.Width, target.Surface.Height))
            return 0;

        var shade = items.Count - 1;
        while (shade > 0 && !items[shade].Covers(screen))
            shade--;

        // In memory, only where Skia's blends are slower than copying rows; on a GPU, always; for a photograph, never.
        var keepsBeneath = shade > 0 && (pixels is not null
            ? PixelBlend.Reads(pixels.Info)
            : LeavesOutOverlay || canvas.Context is not null);
        return keepsBeneath ? shade : 0;
    }

    /// <summary>Copies the picture, which shows what lies beneath the shade, to keep it.</summary>
    private void KeepBeneath(SKCanvas canvas, SKSizeI size, SKPixmap? pixels)
    {
        if (pixels is null)
        {
            ForgetBeneath();
            beneathCopy = canvas.Surface!.Snapshot();
            return;
        }

        if (beneathSize != size)
            ForgetBeneath();
        beneathSize = size;
        beneath ??= CreateSurface(size);
        beneathPixels ??= beneath.PeekPixels();
        pixels.ReadPixels(beneathPixels);
    }

    /// <summary>The surface that keeps what lies beneath the shade, once it is to be painted on.</summary>
    private SKSurface BeneathSurface(SKCanvas picture)
    {
        if (beneath is null && beneathCopy is { } copied)
        {
            var info = copied.Info.WithAlphaType(SKAlphaType.Opaque);
            beneath = SKSurface.Create(picture.Context, budgeted: false, info);
            beneath.Canvas.DrawImage(copied, 0, 0, SKSamplingOptions.Default, copy);
            beneathCopy = null;
            copied.Dispose();
        }

        return beneath!;
    }

    private void CopyBeneath(SKCanvas canvas, SKRectI area, SKPixmap? pixels)
    {
        if (beneathCopy is not null)
        {
            canvas.DrawImage(beneathCopy, 0, 0, SKSamplingOptions.Default, copy);
            return;
        }

        if (pixels is null)
        {
            canvas.DrawSurface(beneath!, 0, 0, copy);
            return;
        }

        // The rows are copied as they are, which is quicker than Skia's drawing of the same pixels.
        var part = pixels.Info.WithSize(area.Width, area.Height);
        beneathPixels!.ReadPixels(part, pixels.GetPixels(area.Left, area.Top), pixels.RowBytes, area.Left, area.Top);
    }

    private void ForgetBeneath()
    {
        beneathPixels?.Dispose();
        beneath?.Dispose();
        beneathCopy?.Dispose();
        (beneath, beneathPixels, beneathCopy, beneathFor) = (null, null, null, null);
        shownBeneath.Clear();
    }

    private static Rect ToRect(SKRectI area) => new(area.Left, area.Top, area.Width, area.Height);

    /// <summary>Leaves out the screens under the topmost backdrop; false if there is no backdrop.</summary>
    private bool DropHidden(Rect screen)
    {
        var backdrop = items.Count - 1;
        while (backdrop >= 0 && !items[backdrop].Hides(screen))
            backdrop--;
        items.RemoveRange(0, Math.Max(backdrop, 0));
        return backdrop >= 0;
    }

    /// <summary>Gathers the pixels that differ between two lists of items; all of them, unless retouching.</summary>
    private static void Compare(
        ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, bool isRetouch, SKRectI surface, Damage damage)
    {
        damage.Clear();
        if (isRetouch)
            AddDifference(before, after, surface, damage);
        else
            damage.Add(ToRect(surface), surface);
        damage.Settle();
    }

    private static void AddDifference(
        ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, SKRectI surface, Damage damage)
    {
        // With the common end set aside, items pair up from the front even when some have come or gone.
        while (before.Length > 0 && after.Length > 0 && before[^1] == after[^1])
        {
            before = before[..^1];
            after = after[..^1];
        }

        for (var i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            if (i < before.Length && i < after.Length && before[i] == after[i])
                continue;
            if (i < before.Length)
                damage.Add(before[i].Touched, surface);
            if (i < after.Length)
                damage.Add(after[i].Touched, surface);
        }
    }
}
