using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>One quad, placed in the target's pixels. Two equal items paint the same pixels.</summary>
/// <param name="Matrix">From the quad's space to the pixels, y down.</param>
/// <param name="RasterSize">The size at which the sprite is painted before it is copied.</param>
/// <param name="SpritePaintings">The sprite's <see cref="Sprite.Paintings"/>: a stand-in is repainted when it grows.</param>
/// <param name="Touched">The pixels that painting it may change.</param>
internal readonly record struct DrawItem(
    Quad Quad, Matrix3x2 Matrix, SKSizeI RasterSize, int SpritePaintings, Material? Material, int MaterialVersion,
    ClipArea Clip, Rect Touched)
{
    /// <summary>Whether the item is an opaque backdrop that fills exactly these pixels.</summary>
    public bool Hides(Rect pixels)
    {
        if (Touched != pixels || Material is not null || Clip.Radius > 0 || Matrix is not { M12: 0, M21: 0 }
            || Quad is not { Color.A: >= 1, Fill: null })
        {
            return false;
        }

        var outline = Quad.Area.Transform(Matrix);
        return Vector2.Distance(outline.Min, pixels.Min) + Vector2.Distance(outline.Max, pixels.Max) < 0.25f
            && Quad.Sprite?.Raster(RasterSize).AlphaType is null or SKAlphaType.Opaque;
    }
}

/// <summary>The pixels that masks leave open; the innermost rounded mask also rounds the corners.</summary>
internal readonly record struct ClipArea(Rect Pixels, Rect Rounded = default, float Radius = 0);
