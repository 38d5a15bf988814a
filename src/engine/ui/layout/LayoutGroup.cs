namespace Tilewright.Engine;

/// <summary>
/// A component that sizes its own object or places its children; a group asks it before measuring the object.
/// </summary>
public interface ILayoutElement
{
    void Arrange();
}

/// <summary>Places the active children of its object, in every frame just before drawing.</summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    [NotCopied] private List<SceneObject>? members;

    /// <summary>The margin left and right, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather, as a fraction of the rectangle: (0, 1) is the top left.</summary>
    public Vector2 Gravity { get; set; } = new(0.5f);

    /// <summary>
    /// Whether the object grows and shrinks with its children, along the direction in which they follow.
    /// </summary>
    public bool Hugs { get; set; }

    /// <summary>Lays the children out now, for code that needs the result before the frame is drawn.</summary>
    public void Arrange()
    {
        members ??= [];
        foreach (var child in Object.ChildSpan)
        {
            if (!child.IsActive || child.Get<OutsideLayout>() is not null)
                continue;

            child.Get<ILayoutElement>()?.Arrange();
            members.Add(child);
        }

        Arrange(members);
        members.Clear();
    }

    protected abstract void Arrange(List<SceneObject> children);

    protected override void OnLayout() => Arrange();

    /// <summary>Makes room for a block of children, and gives its top left corner.</summary>
    protected Vector2 Reserve(Vector2 block, bool horizontally)
    {
        if (Hugs)
        {
            var (size, needed) = (Object.Bounds.Size, block + 2 * Padding);
            Object.Resize(horizontally ? size with { X = needed.X } : size with { Y = needed.Y });
        }

        var bounds = Object.Bounds;
        return bounds.Min + Padding + (bounds.Size - 2 * Padding - block) * Gravity + block * Vector2.UnitY;
    }

    protected static void Place(SceneObject child, Vector2 topLeft)
    {
        var bounds = child.Bounds;
        child.LocalPosition = topLeft - new Vector2(bounds.X, bounds.Max.Y);
    }
}

/// <summary>Keeps its object out of the parent's layout group.</summary>
public sealed class OutsideLayout : Component;
