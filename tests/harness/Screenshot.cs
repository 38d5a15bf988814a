using SkiaSharp;

namespace Tilewright.Harness;

/// <summary>Pictures of the scene as it stands, drawn on a raster surface.</summary>
public static class Screenshot
{
    /// <summary>The repository's "artifacts/screens"; the build output lies three folders below "artifacts".</summary>
    private static readonly string Folder =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../screens"));

    /// <param name="density">Pixels of the picture to one of the screen.</param>
    public static SKBitmap Take(float density = 0.5f) =>
        Take(new SKSizeI((int)(Screen.Width * density), (int)(Screen.Height * density)));

    /// <summary>The screen as a window of this size shows it, between its bars where the shapes differ.</summary>
    public static SKBitmap Take(SKSizeI size)
    {
        var bitmap = new SKBitmap(Renderer.PixelFormat(size));
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();

        // The second drawing finds every size unchanged, and so is as sharp as a still frame in the window.
        renderer.Draw(canvas, size);
        renderer.Draw(canvas, size);
        return bitmap;
    }

    /// <summary>Writes "artifacts/screens/NAME.png".</summary>
    public static void Save(string name, float density = 0.5f)
    {
        Directory.CreateDirectory(Folder);
        using var bitmap = Take(density);
        using var file = File.Create(Path.Combine(Folder, name + ".png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
