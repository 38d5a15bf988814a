using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>A live picture of what a camera sees, for a <see cref="RawImage"/> that is out of its sight.</summary>
public sealed class RenderTexture(Camera camera, int width, int height) : IDisposable
{
    private readonly Renderer renderer = new();
    private readonly SKSurface surface = Renderer.CreateSurface(new SKSizeI(width, height));
    private Sprite? picture;

    public void Dispose()
    {
        picture?.Dispose();
        surface.Dispose();
        renderer.Dispose();
    }

    /// <summary>Catches up with the scene; the sprite is a new one only when the view has changed.</summary>
    internal Sprite Refresh()
    {
        if (renderer.DrawView(surface.Canvas, new SKSizeI(width, height), camera).IsEmpty && picture is not null)
            return picture;

        picture?.Dispose();
        return picture = new Sprite(camera.Object.Name, new Vector2(width, height), Paint);
    }

    private void Paint(SKCanvas canvas)
    {
        using var image = surface.Snapshot();
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
