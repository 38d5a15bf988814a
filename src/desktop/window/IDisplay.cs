using SkiaSharp;

namespace Tilewright.Desktop;

/// <summary>A way of getting pixels into the window.</summary>
internal interface IDisplay : IDisposable
{
    /// <summary>What does the drawing, for logs and device reports.</summary>
    string Name { get; }

    /// <summary>Whether the picture is memory of its own, not the window's pixels drawn into directly.</summary>
    bool OwnsPicture => true;

    /// <summary>Makes a surface that keeps its pixels from frame to frame, so that only changes need drawing.</summary>
    SKSurface CreatePicture(SKSizeI size);

    /// <summary>Whether a picture made earlier still is the window's, which may have replaced its pixels.</summary>
    bool Keeps(SKSurface picture) => true;

    /// <summary>
    /// A small surface that nobody sees, like the picture, for readying the kinds of draw; null where drawing has no
    /// first times worth readying.
    /// </summary>
    SKSurface? CreateScratch(SKSizeI size) => null;

    /// <summary>
    /// The window's buffer, which <see cref="Present"/> paints an overlay on where it is not the picture: the driver
    /// readies its code for each kind of buffer apart. Whatever is painted on it is painted over at the next present;
    /// where it is the picture, the picture is spoilt and must be drawn whole.
    /// </summary>
    SKSurface? OverlayBuffer => null;

    /// <summary>
    /// Whether <see cref="Present"/> copies the whole picture to the window, and can lay an overlay over it there
    /// rather than have it kept in the picture.
    /// </summary>
    bool CopiesWholePicture => false;

    /// <summary>
    /// Sends the window what the last <see cref="Present"/> left on its way, where it lets the picture be finished
    /// while the next frame is made; a frame calls it first, and again before anything paints on the window's buffer.
    /// </summary>
    void Deliver()
    {
    }

    /// <summary>Shows a picture that differs from the one shown last only inside <paramref name="changed"/>.</summary>
    /// <param name="overlay">
    /// Where the display copies the whole picture, paints what the picture leaves out over the copy.
    /// </param>
    void Present(SKSurface picture, SKRectI changed, Action<SKCanvas>? overlay = null);
}
