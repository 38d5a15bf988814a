using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>
/// Paints a small stand-in for a kind of draw, as an item of that kind is painted, onto a surface that nobody sees: a
/// GPU's driver then readies its code for the kind before a screen first needs it.
/// </summary>
public sealed class StandInPainter : IDisposable
{
    // Not powers of two, as most of the game's pictures are not: a driver may keep other code for textures that are.
    private const float Side = 15;
    private const float ScaledFrom = 9;
    private const int SurfaceSide = 64;

    private static readonly Rect Whole = new(0, 0, SurfaceSide, SurfaceSide);

    private readonly Painter painter = new();
    private readonly List<DrawItem> items = [default];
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

    public void Paint(SKCanvas canvas, DrawKind kind)
    {
        items[0] = StandIn(kind);
        painter.Paint(canvas, items, Whole);
    }

    public void Dispose()
    {
        painter.Dispose();
        foreach (var sprite in new[] { seeThrough, opaque, seeThroughSliced, opaqueSliced })
            sprite.Dispose();
    }

    private DrawItem StandIn(DrawKind kind)
    {
        var isSliced = kind.Source == DrawSource.Sliced;
        var sprite = kind.Source switch
        {
            DrawSource.Colour => null,
            DrawSource.Sliced => kind.Opaque ? opaqueSliced : seeThroughSliced,
            _ => kind.Opaque ? opaque : seeThrough,
        };
        var raster = kind.Source == DrawSource.Scaled ? ScaledFrom : Side;
        var shade = kind.Tinted ? 0.5f : 1;
        var quad = new Quad(sprite, new Rect(0, 0, isSliced ? 2 * Side : Side, Side), new Color(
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
        return new DrawItem(quad, matrix, Drawing.WholePixels(new Vector2(raster)), SpritePaintings: 0,
            kind.Adds ? Material.Additive : null, MaterialVersion: 0, clip, Whole);
    }

    private static void Round(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Gray, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, Side, Side, Side / 4, Side / 4, paint);
    }

    private static void Solid(SKCanvas canvas) => canvas.Clear(SKColors.Gray);
}
