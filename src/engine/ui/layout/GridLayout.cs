namespace Tilewright.Engine;

/// <summary>Gives all children one size and puts them in rows, left to right and from the top down.</summary>
public sealed class GridLayout(Vector2 cellSize) : LayoutGroup
{
    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Arrange(List<SceneObject> children)
    {
        var step = CellSize + Spacing;
        var columns =
            Columns > 0 ? Columns : Math.Max((int)((Object.Bounds.Width - 2 * Padding.X + Spacing.X) / step.X), 1);
        var rows = (children.Count + columns - 1) / columns;
        var corner = Reserve(Vector2.Max(new Vector2(columns, rows) * step - Spacing, default), horizontally: false);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Resize(CellSize);
            Place(children[i], corner + new Vector2(i % columns, -(i / columns)) * step);
        }
    }
}
