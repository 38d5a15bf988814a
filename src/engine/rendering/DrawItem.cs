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
    public bool Hides(Rect pixels) => Covers(pixels) && Quad.Color.A >= 1
        && Quad.Sprite?.IsOpaque(RasterSize) is null or true;

    /// <summary>Whether the item is an upright quad that fills exactly these pixels: a backdrop or a shade.</summary>
    public bool Covers(Rect pixels)
    {
        if (Touched != pixels || Material is not null || Clip.Radius > 0 || Matrix is not { M12: 0, M21: 0 }
            || Quad is not { Fill: null, Rotation: 0 })
        {
            return false;
        }

        // Painted on whole pixels, an edge within half a pixel of theirs covers them; a screen that is fitted into a
        // window at some odd scale is often a fraction of a pixel larger or smaller than the pixels that it fills,
        // and half a pixel larger where its size in pixels ends in a half, which is rounded up.
        var outline = Quad.Area.Transform(Matrix);
        var slip = Vector2.Max(Vector2.Abs(outline.Min - pixels.Min), Vector2.Abs(outline.Max - pixels.Max));
        return MathF.Max(slip.X, slip.Y) <= 0.5f;
    }
}

/// <summary>The pixels that masks leave open; the innermost rounded mask also rounds the corners.</summary>
internal readonly record struct ClipArea(Rect Pixels, Rect Rounded = default, float Radius = 0);
