namespace Tilewright.Engine;

/// <summary>
/// Something in its object's rectangle that can be seen or hit; by itself it is an invisible hit area.
/// </summary>
public class Graphic : Component
{
    [NotCopied] private Vector2 lastPixelSize;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here, however transparent the graphic is. Off unless asked for.</summary>
    public bool TakesHits { get; set; }

    /// <summary>An area that only takes hits.</summary>
    public static Graphic HitArea() => new() { TakesHits = true };

    /// <summary>Adds the graphic's quads, back to front.</summary>
    /// <param name="bounds">The object's rectangle in its own space.</param>
    protected virtual void OnDraw(Drawing drawing, Rect bounds) { }

    internal void Paint(Drawing drawing, Rect bounds) => OnDraw(drawing, bounds);

    /// <summary>Notes the size at which the graphic is drawn; false if it was drawn at another last time.</summary>
    internal bool NotePixelSize(Vector2 size)
    {
        var isSame = lastPixelSize == default || Vector2.DistanceSquared(size, lastPixelSize) < 1e-5f;
        lastPixelSize = size;
        return isSame;
    }
}
