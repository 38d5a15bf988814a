/*
 * Cuts a canvas's clip down to the share of a rectangle that a fill's amount leaves visible. Fills
 * along a side become a rectangle through Shown, and turning ones a wedge through ClipWedge. Apply
 * only narrows the clip that the canvas already has, so a caller that goes on to draw outside it
 * must save the canvas first and restore it afterwards.
 */
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>Narrows a canvas to the part of a rectangle that a <see cref="Fill"/> shows.</summary>
internal static class FillClip
{
    /// <summary>The part of a rectangle that a fill which grows along a side shows; null for one that turns.</summary>
    public static SKRect? Shown(Fill fill, SKRect place)
    {
        var origin = Origin(fill, place);
        // Both edges start at the origin and move out to their own sides: with an origin at 25
        // between 0 and 100, an amount of 0.5 shows 12.5 to 62.5.
        float Towards(float edge, float from) => float.Lerp(from, edge, fill.Amount);

        return fill.Method switch
        {
            FillMethod.Horizontal =>
                new SKRect(Towards(place.Left, origin.X), place.Top, Towards(place.Right, origin.X), place.Bottom),
            FillMethod.Vertical =>
                new SKRect(place.Left, Towards(place.Top, origin.Y), place.Right, Towards(place.Bottom, origin.Y)),
            _ => null,
        };
    }

    public static void Apply(SKCanvas canvas, Fill fill, SKRect place)
    {
        switch (fill.Method)
        {
            case FillMethod.Horizontal or FillMethod.Vertical:
                var shown = Shown(fill, place)!.Value;
                // Reaches one unit past the sides along which the fill does not grow, so that only
                // the growing direction is cut.
                canvas.ClipRect(fill.Method == FillMethod.Horizontal
                    ? shown with { Top = place.Top - 1, Bottom = place.Bottom + 1 }
                    : shown with { Left = place.Left - 1, Right = place.Right + 1 });
                break;
            case FillMethod.QuarterTurn:
                // The angle from the origin to the middle of a unit square, y down. From the
                // bottom left corner it is -45, so a clockwise quarter starts at -90, straight up,
                // and sweeps to 0, the right.
                var diagonal = float.RadiansToDegrees(MathF.Atan2(fill.Origin.Y - 0.5f, 0.5f - fill.Origin.X));
                ClipWedge(canvas, fill, place, Origin(fill, place), diagonal + (fill.Clockwise ? -45 : 45), 90);
                break;
            case FillMethod.FullTurn:
                // Turns about the middle from straight up, whatever the fill's origin.
                ClipWedge(canvas, fill, place, new SKPoint(place.MidX, place.MidY), -90, 360);
                break;
        }
    }

    /// <summary>
    /// The fill's origin has y up, so 0 is the bottom edge.
    /// </summary>
    private static SKPoint Origin(Fill fill, SKRect place) => new(
        float.Lerp(place.Left, place.Right, fill.Origin.X), float.Lerp(place.Bottom, place.Top, fill.Origin.Y));

    private static void ClipWedge(SKCanvas canvas, Fill fill, SKRect place, SKPoint centre, float start, float turn)
    {
        // Width plus height is never less than the diagonal, so the arc passes beyond the corners
        // from a centre anywhere inside.
        var reach = place.Width + place.Height;
        var circle = new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre);
        builder.ArcTo(circle, start, turn * fill.Amount * (fill.Clockwise ? 1 : -1), forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
