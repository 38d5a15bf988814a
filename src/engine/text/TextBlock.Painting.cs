/*
 * Draws the laid-out lines with Skia and measures the area they cover. The first Paint groups
 * glyphs into text blobs, which later paints reuse until Dispose. Blobs hold unscaled font units
 * measured from the start of their line, so Draw moves to that start and scales the canvas.
 * Shadow, outline and fill are painted in that order over the same blobs, each covering the one
 * before.
 */
using SkiaSharp;

namespace Tilewright.Engine;

public sealed partial class TextBlock
{
    // Text that lasts may be painted on pool threads, each at a size of its own, and its runs are laid out once.
    private readonly Lock layingOut = new();
    private List<Stretch>? stretches;

    /// <summary>The area that painting touches, outline and shadow included.</summary>
    public Rect InkBounds(in TextPaint paint)
    {
        Rect ink = default;
        for (var row = 0; row < lines.Count; row++)
        {
            var pen = StartOf(row);
            foreach (var glyph in GlyphsOf(lines[row]))
            {
                var shape = glyph.Face.InkOf(glyph.Id);
                ink = ink.Union(new Rect(pen + (glyph.Offset + shape.Min) * Scale, shape.Size * Scale));
                pen.X += glyph.Advance * Scale;
            }
        }

        if (ink.IsEmpty)
            return default;

        // The outline is added first because the shadow is cast by the outlined shape.
        ink = ink.Inflate(paint.OutlineWidth);
        return paint.ShadowColor.A > 0 ? ink.Union(new Rect(ink.Min + paint.ShadowOffset, ink.Size)) : ink;
    }

    public void Paint(SKCanvas canvas, in TextPaint paint)
    {
        // The lock makes threads that arrive together share one list; drawing then reads it
        // outside the lock.
        lock (layingOut)
            stretches ??= BuildStretches();
        using var brush = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (paint.ShadowColor.A > 0)
            PaintSilhouette(canvas, brush, paint, paint.ShadowColor, paint.ShadowOffset);
        if (paint.OutlineColor.A > 0 && paint.OutlineWidth > 0)
            PaintSilhouette(canvas, brush, paint, paint.OutlineColor, Vector2.Zero);

        using var gradient = paint.BottomColor is { } bottom ? Gradient(paint.Color, bottom) : null;
        brush.Style = SKPaintStyle.Fill;
        foreach (var stretch in stretches)
        {
            // Tagged colours take on the paint's alpha, so they fade with the rest; a stretch
            // without a colour stays null and gets the gradient or the plain colour.
            var color = stretch.Color * Color.White.WithAlpha(paint.Color.A);
            brush.Shader = color is null ? gradient : null;
            // Skia multiplies a shader by the alpha of the brush, so opaque white leaves the
            // gradient, which carries its own alpha, unchanged.
            brush.Color = (color ?? (gradient is null ? paint.Color : Color.White)).ToSkia();
            Draw(canvas, stretch, brush, Vector2.Zero);
        }
    }

    public void Dispose()
    {
        lock (layingOut)
        {
            stretches?.ForEach(stretch => stretch.Blob.Dispose());
            // Null rather than an emptied list, so that a later Paint would build the blobs anew.
            stretches = null;
        }
    }

    /// <summary>
    /// Runs in blob space, where the baseline is y = 0 and the tops of capitals are at minus
    /// CapHeight, so one shader serves every line. Clamping gives whatever rises above the capitals
    /// the top colour and descenders the bottom one.
    /// </summary>
    private static SKShader Gradient(Color top, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, -FontFace.CapHeight), SKPoint.Empty, [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);

    private void PaintSilhouette(SKCanvas canvas, SKPaint brush, in TextPaint paint, Color color, Vector2 offset)
    {
        // The outlines of neighbouring glyphs overlap, so a translucent silhouette is faded as a whole.
        var depth = canvas.SaveCount;
        if (color.A < 1 && paint.OutlineWidth > 0)
        {
            // The bounds include the shadow, so the layer holds the silhouette at either offset;
            // the extra unit leaves room for softened edges.
            var area = InkBounds(paint).Inflate(1);
            using var fade = new SKPaint { Color = color.ToSkia() };
            canvas.SaveLayer(SKRect.Create(area.X, area.Y, area.Width, area.Height), fade);
            // The layer applies the alpha when it is restored, so the shapes inside must be opaque
            // or they would fade twice.
            color = color.WithAlpha(1);
        }

        brush.Color = color.ToSkia();
        // A stroke is centred on the glyph's edge, so half of it falls outside, and Draw scales
        // it. For a width of 3 at scale 0.5 the stroke is 12, drawn as 6, with 3 showing.
        brush.StrokeWidth = 2 * paint.OutlineWidth / Scale;
        brush.Style = paint.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        foreach (var stretch in stretches!)
            Draw(canvas, stretch, brush, offset);
        canvas.RestoreToCount(depth);
    }

    private void Draw(SKCanvas canvas, Stretch stretch, SKPaint brush, Vector2 offset)
    {
        canvas.Save();
        // Translating before scaling keeps the origin and the shadow offset in units of the box.
        canvas.Translate(stretch.Origin.X + offset.X, stretch.Origin.Y + offset.Y);
        canvas.Scale(Scale);
        canvas.DrawText(stretch.Blob, 0, 0, brush);
        canvas.Restore();
    }

    private List<Stretch> BuildStretches()
    {
        List<Stretch> built = [];
        using var builder = new SKTextBlobBuilder();
        for (var row = 0; row < lines.Count; row++)
        {
            // The pen runs on across the stretches of a line, which is why they can all share the
            // line's start as origin.
            var pen = 0f;
            for (var rest = GlyphsOf(lines[row]); !rest.IsEmpty;)
            {
                var (first, count) = (rest[0], 1);
                while (count < rest.Length && rest[count].Face == first.Face && rest[count].Color == first.Color)
                    count++;

                var run = builder.AllocateRawPositionedRun(first.Face.Outlines, count);
                for (var i = 0; i < count; i++)
                {
                    run.Glyphs[i] = rest[i].Id;
                    run.Positions[i] = new SKPoint(pen + rest[i].Offset.X, rest[i].Offset.Y);
                    pen += rest[i].Advance;
                }

                built.Add(new Stretch(builder.Build()!, StartOf(row), first.Color));
                rest = rest[count..];
            }
        }

        return built;
    }

    /// <summary>Neighbouring glyphs of one font and colour, placed from the start of their line.</summary>
    private readonly record struct Stretch(SKTextBlob Blob, Vector2 Origin, Color? Color);
}
