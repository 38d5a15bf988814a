namespace Tilewright.Engine;

/// <summary>
/// Scales its object down, about its pivot, wherever its parent is narrower than <see cref="Width"/>, so that what it
/// holds keeps its places and proportions and stays within the parent's sides.
/// </summary>
public sealed class WidthFitter : Component, ILayoutElement
{
    /// <summary>The width that the object's contents are laid out across, with their margins.</summary>
    public float Width { get; set; }

    /// <summary>
    /// Whether the object covers its parent whole: it is then <see cref="Width"/> wide in its own units, and as tall
    /// as the parent's height comes to in them.
    /// </summary>
    public bool Fills { get; set; }

    public void Arrange()
    {
        if (Object.Parent is not { } parent)
            return;

        var room = parent.Bounds.Size;
        var scale = room.X < Width ? room.X / Width : 1;
        Object.Scale = new Vector2(scale);
        if (Fills)
            Object.Resize(new Vector2(Width, room.Y / scale));
    }

    // Also at once, so that what is measured in the frame that shows the object is measured as it will be drawn.
    protected override void OnEnable() => Arrange();

    protected override void OnLayout() => Arrange();
}
