using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>Narrows a canvas to the part of a rectangle that a <see cref="Fill"/> shows.</summary>
internal static class FillClip
{
    public static void Apply(SKCanvas canvas, Fill fill, SKRect place)
    {
        var origin = new SKPoint(
            float.Lerp(place.Left, place.Right, fill.Origin.X), float.Lerp(place.Bottom, place.Top, fill.Origin.Y));
        float Towards(float edge, float from) => float.Lerp(from, edge, fill.Amount);

        switch (fill.Method)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(new SKRect(
                    Towards(place.Left, origin.X), place.Top - 1, Towards(place.Right, origin.X), place.Bottom + 1));
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(new SKRect(
                    place.Left - 1, Towards(place.Top, origin.Y), place.Right + 1, Towards(place.Bottom, origin.Y)));
                break;
            case FillMethod.QuarterTurn:
                var diagonal = float.RadiansToDegrees(MathF.Atan2(fill.Origin.Y - 0.5f, 0.5f - fill.Origin.X));
                ClipWedge(canvas, fill, place, origin, diagonal + (fill.Clockwise ? -45 : 45), 90);
                break;
            case FillMethod.FullTurn:
                ClipWedge(canvas, fill, place, new SKPoint(place.MidX, place.MidY), -90, 360);
                break;
        }
    }

    private static void ClipWedge(SKCanvas canvas, Fill fill, SKRect place, SKPoint centre, float start, float turn)
    {
        var reach = place.Width + place.Height;
        var circle = new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre);
        builder.ArcTo(circle, start, turn * fill.Amount * (fill.Clockwise ? 1 : -1), forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
