using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>
/// Paints a small stand-in for a kind of draw, as an item of that kind is painted, onto a surface that nobody sees: a
/// GPU's driver then readies its code for the kind before a screen first needs it.
/// </summary>
public sealed class StandInPainter : IDisposable
{
    // A driver may keep other code for a texture with a side that is a power of two, and for each such side apart, so
    // every kind of picture is painted four times: with neither side such a power, with either, and with both.
    private const float Side = 15;
    private const int SidePower = 16;
    private const float ScaledFrom = 9;
    private const int ScaledFromPower = 8;
    private const int SurfaceSide = 64;

    private static readonly Rect Whole = new(0, 0, SurfaceSide, SurfaceSide);

    private readonly Painter painter = new();
    private readonly DrawItem[] items = [default];
    private readonly Sprite seeThrough = new("stand-in", new Vector2(Side), Round);
    private readonly Sprite opaque = new("stand-in-opaque", new Vector2(Side), Solid);
    private readonly Sprite seeThroughSliced = new("stand-in-sliced", new Vector2(Side), Round) { Slice = Side / 4 };
    private readonly Sprite opaqueSliced = new("stand-in-opaque-sliced", new Vector2(Side), Solid) { Slice = Side / 4 };

    /// <summary>Where set, gathers the kinds that the stand-ins are painted as.</summary>
    internal ISet<DrawKind>? KindsPainted
    {
        get => painter.KindsPainted;
        set => painter.KindsPainted = value;
    }

    /// <summary>The size of a surface that takes any stand-in.</summary>
    public static SKSizeI Surface => new(SurfaceSide, SurfaceSide);

    /// <summary>Paints the stand-ins for a kind, with a picture of each of its <see cref="PictureSizes"/>.</summary>
    public void Paint(SKCanvas canvas, DrawKind kind)
    {
        foreach (var picture in PictureSizes(kind))
            Paint(canvas, kind, picture);
    }

    /// <summary>Paints one stand-in for a kind, with a picture of one of its <see cref="PictureSizes"/>.</summary>
    public void Paint(SKCanvas canvas, DrawKind kind, SKSizeI picture)
    {
        items[0] = StandIn(kind, picture);
        painter.Paint(canvas, items, Whole);
    }

    /// <summary>The sizes, in pixels, of the pictures that a kind is painted with; plain colour is painted once.</summary>
    public static IEnumerable<SKSizeI> PictureSizes(DrawKind kind)
    {
        if (kind.Source == DrawSource.Colour)
            return [default];

        var (side, power) = kind.Source == DrawSource.Scaled
            ? ((int)ScaledFrom, ScaledFromPower)
            : ((int)Side, SidePower);
        return [new(side, side), new(power, side), new(side, power), new(power, power)];
    }

    public void Dispose()
    {
        painter.Dispose();
        foreach (var sprite in new[] { seeThrough, opaque, seeThroughSliced, opaqueSliced })
            sprite.Dispose();
    }

    private DrawItem StandIn(DrawKind kind, SKSizeI picture)
    {
        var isSliced = kind.Source == DrawSource.Sliced;
        var sprite = kind.Source switch
        {
            DrawSource.Colour => null,
            DrawSource.Sliced => kind.Opaque ? opaqueSliced : seeThroughSliced,
            _ => kind.Opaque ? opaque : seeThrough,
        };
        // A copy is shown at the size of its picture; a scaled picture is enlarged, and plain colour has none.
        var shown = kind.Source is DrawSource.Copy or DrawSource.Sliced
            ? new Vector2(picture.Width, picture.Height)
            : new Vector2(Side);
        var shade = kind.Tinted ? 0.5f : 1;
        var quad = new Quad(sprite, new Rect(0, 0, isSliced ? 2 * shown.X : shown.X, shown.Y), new Color(
            1, shade, shade, kind.Translucent ? 0.5f : 1))
        {
            BorderScale = isSliced ? 1 : 0,
            Fill = kind.Fill is { } method ? new Fill(method, Amount: 0.5f) : null,
        };

        // The quad's space is y up, the pixels' y down.
        var upright = new Matrix3x2(1, 0, 0, -1, Side, 3 * Side);
        var matrix = kind.Placement switch
        {
            DrawPlacement.Mirrored => new Matrix3x2(-1, 0, 0, -1, 4 * Side, 3 * Side),
            DrawPlacement.Turned => Matrix3x2.CreateRotation(0.3f) * upright,
            _ => upright,
        };
        var clip = kind.Rounded ? new ClipArea(Whole, new Rect(4, 4, SurfaceSide - 8, SurfaceSide - 8), Radius: 8) : new ClipArea(Whole);
        return new DrawItem(quad, matrix, picture, SpritePaintings: 0,
            kind.Adds ? Material.Additive : null, MaterialVersion: 0, clip, Whole);
    }

    private static void Round(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Gray, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, Side, Side, Side / 4, Side / 4, paint);
    }

    private static void Solid(SKCanvas canvas) => canvas.Clear(SKColors.Gray);
}
