using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>
/// Fills the bars beside a screen that does not fit its window's shape. The screen's backdrop goes on into them, and
/// so do the other pictures across the screen that draw beyond their boxes, and the plain shades that cover it all.
/// </summary>
internal sealed class Bars : IDisposable
{
    private readonly List<SKRectI> areas = [];
    private readonly List<SKImage> backdrops = [];
    private (DrawItem Item, Color Background) backdropOf;
    private readonly SKPaint shade = new();
    private readonly BleedPainter bleeds = new();
    private List<DrawItem> cover = [];
    private List<DrawItem> previous = [];
    private Target paintedFor;

    /// <summary>Finds what the bars carry, on a screen whose items start with its backdrop.</summary>
    /// <returns>Whether the bars must be painted again.</returns>
    public bool Collect(List<DrawItem> items, bool hasBackdrop, in Target target)
    {
        (cover, previous) = (previous, cover);
        cover.Clear();
        var screen = target.Pixels;
        if (hasBackdrop && screen.Size != new Vector2(target.Surface.Width, target.Surface.Height))
        {
            foreach (var item in CollectionsMarshal.AsSpan(items))
            {
                if (item.Quad.Sprite is null ? item.Covers(screen) : IsCarried(item, screen))
                    cover.Add(item);
            }
        }

        return !CollectionsMarshal.AsSpan(cover).SequenceEqual(CollectionsMarshal.AsSpan(previous));
    }

    /// <summary>Paints the bars within the damaged pixels, over whatever was there.</summary>
    public void Paint(SKCanvas canvas, in Target target, Color background, SKRectI damage)
    {
        Prepare(target, background);
        foreach (var area in areas)
        {
            if (SKRectI.Intersect(area, damage) is not { Width: > 0, Height: > 0 })
                continue;

            var saved = canvas.Save();
            canvas.ClipRect(area);
            canvas.DrawImage(backdrops[areas.IndexOf(area)], area.Left, area.Top, SKSamplingOptions.Default);
            var isBackdrop = true;
            foreach (var item in CollectionsMarshal.AsSpan(cover))
            {
                if (item.Quad.Sprite is null)
                {
                    shade.Color = item.Quad.Color.ToSkia();
                    canvas.DrawRect(area, shade);
                }
                else if (!isBackdrop)
                {
                    bleeds.Paint(canvas, item, area);
                }

                isBackdrop &= item.Quad.Sprite is null;
            }

            canvas.RestoreToCount(saved);
        }
    }

    public void Dispose()
    {
        Forget();
        shade.Dispose();
        bleeds.Dispose();
    }

    // Only a whole picture that reaches an edge of the screen is carried, and only one that no shade lies over.
    private bool IsCarried(in DrawItem item, Rect screen)
    {
        var isUnderShades = cover.Count == 0 || cover[^1].Quad.Sprite is not null;
        if (!isUnderShades
            || item.Quad is not { Sprite.Bleeds: true, Color.A: >= 1, Fill: null, Rotation: 0, BorderScale: 0 }
            || item.Material is not null || item.Clip != new ClipArea(screen) || item.Matrix is not { M12: 0, M21: 0 })
        {
            return false;
        }

        var (outline, inner) = (item.Quad.Area.Transform(item.Matrix), screen.Inflate(-0.5f));
        return outline.Min.X < inner.Min.X || outline.Min.Y < inner.Min.Y
            || outline.Max.X > inner.Max.X || outline.Max.Y > inner.Max.Y;
    }

    // The backdrop's part of each bar is painted only when the backdrop or the window changes, never for a frame of
    // its own; the few pictures over it, such as a header that slides in, are painted over its copy as they move.
    private void Prepare(in Target target, Color background)
    {
        var backdrop = cover.FirstOrDefault(item => item.Quad.Sprite is not null);
        if (paintedFor == target && backdrops.Count == areas.Count && (backdrop, background) == backdropOf)
            return;

        Forget();
        (paintedFor, backdropOf) = (target, (backdrop, background));
        var (screen, surface) = (target.Pixels, target.Surface);
        var (left, top, right, bottom) = ((int)screen.X, (int)screen.Y, (int)screen.Max.X, (int)screen.Max.Y);
        areas.AddRange(new SKRectI[]
        {
            new(0, 0, left, surface.Height),
            new(right, 0, surface.Width, surface.Height),
            new(left, 0, right, top),
            new(left, bottom, right, surface.Height),
        }.Where(area => area is { Width: > 0, Height: > 0 }));
        foreach (var area in areas)
            backdrops.Add(Picture(area, background, backdrop));
    }

    private SKImage Picture(SKRectI area, Color background, in DrawItem backdrop)
    {
        using var surface = Renderer.CreateSurface(area.Size);
        var canvas = surface.Canvas;
        canvas.Clear(background.ToSkia());
        canvas.Translate(-area.Left, -area.Top);
        if (backdrop.Quad.Sprite is not null)
            bleeds.Paint(canvas, backdrop, area, keeps: false);
        return surface.Snapshot();
    }

    private void Forget()
    {
        backdrops.ForEach(picture => picture.Dispose());
        backdrops.Clear();
        areas.Clear();
        bleeds.Forget();
    }
}
