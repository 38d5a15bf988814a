namespace Tilewright.Engine;

public sealed partial class SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>From the anchors to the pivot, in the parent's units, y up.</summary>
    public Vector2 Position
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>The size beyond what the anchors span; while they coincide, simply the size.</summary>
    public Vector2 Size
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>The lower anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = Middle;

    /// <summary>The upper anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = Middle;

    /// <summary>The origin of the object's own space, as a fraction of its rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = Middle;

    public Vector2 Scale
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => field = SceneChanges.Noted(field, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds => BoundsIn(AnchorMin == AnchorMax ? default : ParentBounds);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorIn(ParentBounds) + Position;
        set => Position = value - AnchorIn(ParentBounds);
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle that holds this one in the world.</summary>
    public Rect WorldBounds => Bounds.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent is null ? MatrixIn(default) : MatrixIn(Parent.Bounds) * Parent.WorldMatrix;

    private Rect ParentBounds => Parent?.Bounds ?? default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in the object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Gives the rectangle a size, whatever its anchors span.</summary>
    public void Resize(Vector2 size) => Size = size - (AnchorMax - AnchorMin) * ParentBounds.Size;

    internal Rect BoundsIn(in Rect parent)
    {
        var size = Size + (AnchorMax - AnchorMin) * parent.Size;
        return new Rect(-Pivot * size, size);
    }

    internal Matrix3x2 MatrixIn(in Rect parent)
    {
        var origin = AnchorIn(parent) + Position;
        if (Rotation == 0)
            return new Matrix3x2(Scale.X, 0, 0, Scale.Y, origin.X, origin.Y);

        var (sin, cos) = float.SinCosPi(Rotation / 180);
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
    }

    private Vector2 AnchorIn(in Rect parent) => parent.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent.Size;

    private void PlaceInWorld(Matrix3x2 world, Vector2 size)
    {
        if (!Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent))
            return;

        var local = world * toParent;
        var width = new Vector2(local.M11, local.M12).Length();
        Scale = new Vector2(width, width > 0 ? local.GetDeterminant() / width : 0);
        Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        Resize(size);
        LocalPosition = local.Translation;
    }
}
