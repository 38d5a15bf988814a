using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tilewright.Engine;

/// <summary>Walks the scene and lists, back to front, what its graphics ask to have drawn.</summary>
public sealed class Drawing
{
    private const int LongestRasterSide = 4096;
    private const float FaintestAlpha = 0.5f / 255;

    private List<DrawItem> found = [];
    private readonly List<Sheet> sheets = [];
    private Graphic graphic = null!;
    private Context context;
    private Vector2 pixelScale;
    private Target target;
    private bool isSteady;
    private bool isSettled;

    internal Drawing()
    {
    }

    /// <summary>Adds a quad of the graphic that is being drawn.</summary>
    /// <param name="isFleeting">Whether the quad changes its size from frame to frame, as a particle does.</param>
    public void Add(Quad quad, bool isFleeting = false)
    {
        quad = quad with { Color = quad.Color.WithAlpha(MathF.Min(quad.Color.A * context.Alpha, 1)) };
        if (quad.Color.A < FaintestAlpha || quad.Area.IsEmpty || quad.Fill is { Amount: <= 0 })
            return;

        var matrix = quad.Rotation == 0
            ? context.Matrix
            : Matrix3x2.CreateRotation(float.DegreesToRadians(quad.Rotation), quad.Area.Center) * context.Matrix;
        var outline = quad.Area.Transform(matrix);
        var touched = outline.Inflate(2).Intersect(context.Clip.Pixels);
        if (outline.IsEmpty || touched.IsEmpty)
            return;

        var rasterSize = RasterSize(quad, isSteady && !isFleeting);
        found.Add(new DrawItem(
            quad, matrix, rasterSize, quad.Sprite?.Paintings ?? 0, graphic.Material, graphic.Material?.Version ?? 0,
            context.Clip, touched));
    }

    /// <summary>What a component does to drawing, which a walk of the scene asks of every object it passes.</summary>
    internal static DrawRoles RoleOf(Component component) => component switch
    {
        Canvas or CanvasGroup or Mask => DrawRoles.Shaping,
        Graphic => DrawRoles.Graphic,
        _ => DrawRoles.None,
    };

    /// <summary>The size of the raster for a sprite that is shown at a size in pixels.</summary>
    internal static SKSizeI WholePixels(Vector2 size)
    {
        size = Vector2.Clamp(Vector2.Round(size + new Vector2(0.01f)), Vector2.One, new Vector2(LongestRasterSide));
        return new SKSizeI((int)size.X, (int)size.Y);
    }

    /// <summary>
    /// Whether the last collection would find the same again, as long as nothing has changed: no graphic in it was
    /// growing or shrinking, none draws by itself, and none failed.
    /// </summary>
    internal bool IsSettled => isSettled;

    /// <param name="items">Filled with the items; the list may be swapped for another, which the caller keeps.</param>
    internal void Collect(in Target newTarget, ref List<DrawItem> items)
    {
        target = newTarget;
        isSettled = true;
        found.Clear();
        sheets.Clear();
        foreach (var root in Stage.RootList)
            FindSheets(root);

        // Filling a sheet may find more of them.
        for (var i = 0; i < sheets.Count; i++)
        {
            var (sheet, start) = (sheets[i], found.Count);
            Visit(sheet.Root, sheet.Context, isSheetRoot: true);
            sheets[i] = sheet with { Start = start, Count = found.Count - start, Index = i };
        }

        sheets.Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));

        // Mostly the sheets keep the order in which they were filled, and what was found is already in order.
        if (AreInFillingOrder())
        {
            (found, items) = (items, found);
            return;
        }

        items.Clear();
        foreach (var sheet in sheets)
            items.AddRange(CollectionsMarshal.AsSpan(found).Slice(sheet.Start, sheet.Count));
    }

    // The sheets' runs follow one another in the order of filling, and together make up all that was found.
    private bool AreInFillingOrder()
    {
        for (var i = 0; i < sheets.Count; i++)
        {
            if (sheets[i].Index != i)
                return false;
        }

        return true;
    }

    private void FindSheets(SceneObject node)
    {
        if (!node.IsActiveInScene)
            return;

        var roles = node.DrawRoles;
        if ((roles & DrawRoles.Shaping) != 0 && node.Get<Canvas>() is { } canvas)
        {
            if (target.Shows(canvas))
                AddSheet(node, canvas.EventCamera, canvas.DrawOrder);
        }
        else if (target.Camera is { } camera && camera.Sees(node) && (roles & DrawRoles.Graphic) != 0)
        {
            AddSheet(node, camera, 0);
        }
        else
        {
            foreach (var child in node.ChildSpan)
                FindSheets(child);
        }
    }

    private void AddSheet(SceneObject root, Camera? camera, int order)
    {
        var projection = (camera?.Projection(target.View) ?? Matrix3x2.Identity) * target.ViewToPixels;
        var parentMatrix = (root.Parent?.WorldMatrix ?? Matrix3x2.Identity) * projection;
        var restingScale = PixelScale(root.WorldMatrix * projection).X;
        var start = new Context(parentMatrix, root.Parent?.Bounds ?? default, 1, new(target.Pixels), restingScale);
        sheets.Add(new Sheet(root, order, start));
    }

    private void Visit(SceneObject node, in Context parent, bool isSheetRoot = false)
    {
        var roles = node.DrawRoles;
        var own = parent with
        {
            Matrix = node.MatrixIn(parent.Bounds) * parent.Matrix,
            Bounds = node.BoundsIn(parent.Bounds),
        };
        Mask? mask = null;
        if ((roles & DrawRoles.Shaping) != 0)
        {
            foreach (var component in node.ComponentSpan)
            {
                switch (component)
                {
                    case Canvas { Enabled: false }:
                        return;
                    case Canvas { SortsItself: true } canvas when !isSheetRoot:
                        sheets.Add(new Sheet(node, canvas.DrawOrder, parent));
                        return;
                    case CanvasGroup { Enabled: true } group:
                        own = own with { Alpha = own.Alpha * group.Alpha };
                        break;
                    case Mask { Enabled: true } found:
                        mask = found;
                        break;
                }
            }
        }

        if (own.Alpha < FaintestAlpha)
            return;

        if ((roles & DrawRoles.Graphic) != 0)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is Graphic { IsRunning: true, HasStarted: true } next)
                    Draw(next, own);
            }
        }

        if (mask is not null)
            own = own with { Clip = Narrow(own, mask) };
        foreach (var child in node.ChildSpan)
        {
            if (child.IsActiveInScene)
                Visit(child, own);
        }
    }

    private void Draw(Graphic next, in Context own)
    {
        (graphic, context, pixelScale) = (next, own, PixelScale(own.Matrix));
        var pixelSize = pixelScale * Vector2.Max(own.Bounds.Size, Vector2.One);
        isSteady = target.Camera is not null || next.NotePixelSize(pixelSize);
        isSettled &= isSteady && !next.IsLive;
        try
        {
            next.Paint(this, own.Bounds);
        }
        catch (Exception error)
        {
            isSettled = false;
            Errors.Report(error);
        }
    }

    // A sprite that keeps its size is painted at exactly that size. One that is growing or shrinking is scaled from
    // a power of two of its resting size, so that an animation paints it once or twice and not in every frame.
    private SKSizeI RasterSize(in Quad quad, bool isExact)
    {
        if (quad.Sprite is not { } sprite)
            return default;

        var size = pixelScale * (quad.BorderScale > 0 ? sprite.Size * quad.BorderScale : quad.Area.Size);
        if (!isExact)
        {
            var resting = sprite.Size * context.RestingScale;
            var doublings = Vector2.Round(Vector2.Log2(size / resting) + new Vector2(0.15f));
            doublings = Vector2.Clamp(doublings, new Vector2(-1), new Vector2(2));
            size = resting * new Vector2(float.Exp2(doublings.X), float.Exp2(doublings.Y));
        }

        return sprite.RasterSize(size);
    }

    private static ClipArea Narrow(in Context own, Mask mask)
    {
        var window = own.Bounds.Transform(own.Matrix);
        var clip = own.Clip with { Pixels = own.Clip.Pixels.Intersect(window) };
        return mask.Radius > 0 ? clip with { Rounded = window, Radius = mask.Radius * PixelScale(own.Matrix).X } : clip;
    }

    private static Vector2 PixelScale(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>What an object hands down to its children.</summary>
    private readonly record struct Context(
        Matrix3x2 Matrix, Rect Bounds, float Alpha, ClipArea Clip, float RestingScale);

    /// <summary>A tree that is sorted as a whole, and the run of items that it gave.</summary>
    private readonly record struct Sheet(
        SceneObject Root, int Order, Context Context, int Start = 0, int Count = 0, int Index = 0);
}
