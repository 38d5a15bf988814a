using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>Keeps a surface up to date with the scene, repainting only what differs from the frame before.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Drawing drawing = new();
    private readonly Painter painter;
    private readonly Bars bars = new();
    private readonly Damage damage = new();
    private List<DrawItem> items = [];
    private List<DrawItem> previous = [];
    private (Target Target, Color Background)? shown;
    private (int Changes, int Paintings) collectedAt;

    /// <param name="showsStandIns">
    /// Whether a sprite that is shown at a size for the first time may be drawn from another size for a frame or two,
    /// while a pool thread paints it, rather than hold up the frame; a window's picture may, a photograph may not.
    /// </param>
    public Renderer(bool showsStandIns = false) => painter = new Painter { ShowsStandIns = showsStandIns };

    /// <summary>Where set, gathers the kinds of draw that are painted: those that a GPU is best readied for.</summary>
    public ISet<DrawKind>? KindsPainted
    {
        get => painter.KindsPainted;
        set => painter.KindsPainted = value;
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
    public void Invalidate() => shown = null;

    /// <summary>
    /// Whether a frame that would be taken to be still is drawn all the same, and reports an error if it is not.
    /// </summary>
    internal static bool ChecksStillFrames { get; set; }

    /// <summary>Draws the screen, fitted with bars, over what the last call left on the same surface.</summary>
    /// <param name="pixels">The surface's pixels, where it is in memory; some blends are much faster on them.</param>
    /// <returns>The rectangle around the pixels that were repainted; empty when nothing has changed.</returns>
    public SKRectI Draw(SKCanvas canvas, SKSizeI surface, SKPixmap? pixels = null) =>
        Update(canvas, new Target(Screen.Size, surface), Camera.Main?.Background ?? Color.Black, pixels);

    public void Dispose()
    {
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
        damage.Clear();
        if (isRetouch)
            AddDifference(CollectionsMarshal.AsSpan(previous), CollectionsMarshal.AsSpan(items), surface);
        else
            damage.Add(new Rect(0, 0, surface.Width, surface.Height), surface);
        damage.Settle();
        shown = (target, background);
        if (isStill && !damage.IsEmpty)
            Errors.Report(new InvalidOperationException($"A frame taken to be still has changed, at {damage.Bounds}."));

        for (var i = 0; i < damage.Count; i++)
        {
            var area = damage[i];
            var saved = canvas.Save();
            canvas.ClipRect(area);
            if (!(isRetouch && hasBackdrop))
                canvas.Clear(background.ToSkia());
            bars.Paint(canvas, target, background, area);
            painter.Paint(canvas, items, new Rect(area.Left, area.Top, area.Width, area.Height), pixels);
            canvas.RestoreToCount(saved);
        }

        return damage.Bounds;
    }

    /// <summary>Leaves out the screens under the topmost backdrop; false if there is no backdrop.</summary>
    private bool DropHidden(Rect screen)
    {
        var backdrop = items.Count - 1;
        while (backdrop >= 0 && !items[backdrop].Hides(screen))
            backdrop--;
        items.RemoveRange(0, Math.Max(backdrop, 0));
        return backdrop >= 0;
    }

    private void AddDifference(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, SKRectI surface)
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
