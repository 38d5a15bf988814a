namespace Tilewright.Engine;

/// <summary>A continuous line through points of its object's own space.</summary>
public sealed class Polyline(params IEnumerable<Vector2> points) : Graphic
{
    public List<Vector2> Points { get; } = [.. points];

    public float Width { get; set; } = 1;

    protected override void OnDraw(Drawing drawing, Rect bounds)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var step = Points[i] - Points[i - 1];

            // Each stretch overshoots its ends by half the width, which closes the corners.
            var size = new Vector2(step.Length() + Width, Width);
            var area = new Rect(Points[i] - (step + size) / 2, size);
            drawing.Add(new Quad(null, area, Color) { Rotation = float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)) });
        }
    }
}
