using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>A way of getting pixels into the window.</summary>
internal interface IDisplay : IDisposable
{
    /// <summary>What does the drawing, for logs and device reports.</summary>
    string Name { get; }

    /// <summary>Makes a surface that keeps its pixels from frame to frame, so that only changes need drawing.</summary>
    SKSurface CreatePicture(SKSizeI size);

    /// <summary>Shows a picture that differs from the one shown last only inside <paramref name="changed"/>.</summary>
    void Present(SKSurface picture, SKRectI changed);
}
