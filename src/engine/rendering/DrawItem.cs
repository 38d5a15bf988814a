using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>One quad, placed in the target's pixels. Two equal items paint the same pixels.</summary>
/// <param name="Matrix">From the quad's space to the pixels, y down.</param>
/// <param name="RasterSize">The size at which the sprite is painted before it is copied.</param>
/// <param name="Touched">The pixels that painting it may change.</param>
internal readonly record struct DrawItem(
    Quad Quad, Matrix3x2 Matrix, SKSizeI RasterSize, Material? Material, int MaterialVersion, ClipArea Clip, Rect Touched);

/// <summary>The pixels that masks leave open; the innermost rounded mask also rounds the corners.</summary>
internal readonly record struct ClipArea(Rect Pixels, Rect Rounded = default, float Radius = 0);
