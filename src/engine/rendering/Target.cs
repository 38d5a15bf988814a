using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>A view, y up, fitted into a surface's pixels, y down, with bars where their shapes differ.</summary>
/// <param name="Camera">The one camera whose picture is wanted; none for the screen.</param>
internal readonly record struct Target(Vector2 View, SKSizeI Surface, Camera? Camera = null)
{
    public float Density => MathF.Min(Surface.Width / View.X, Surface.Height / View.Y);

    /// <summary>The whole pixels that the view covers.</summary>
    public Rect Pixels
    {
        get
        {
            var size = Vector2.Round(View * Density);
            return new Rect(Vector2.Truncate((new Vector2(Surface.Width, Surface.Height) - size) / 2), size);
        }
    }

    public Matrix3x2 ViewToPixels => new(Density, 0, 0, -Density, Pixels.X, Pixels.Max.Y);

    public bool Shows(Canvas canvas) => canvas.EventCamera is { } camera
        ? camera.Sees(canvas.Object) && (Camera is null ? camera.IsRunning : Camera == camera)
        : Camera is null;
}
