/*
 * Sums the children's sizes into one block, has the base class reserve it, then moves a corner
 * through it to place each child in list order.
 */
namespace Tilewright.Engine;

/// <summary>Puts the children in a row from left to right, or in a column from the top down.</summary>
public sealed class LineLayout(bool isRow, float spacing) : LayoutGroup
{
    public float Spacing { get; set; } = spacing;

    public static LineLayout Row(float spacing = 0, bool hugs = false) => new(isRow: true, spacing) { Hugs = hugs };

    public static LineLayout Column(float spacing = 0, bool hugs = false) => new(isRow: false, spacing) { Hugs = hugs };

    protected override void Arrange(List<SceneObject> children)
    {
        var (along, across) = isRow ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
        var block = along * Spacing * Math.Max(children.Count - 1, 0);
        // Lengths add up along the line and the largest counts across it: a row of 30x20 and 50x40
        // with spacing 10 needs 90x40.
        foreach (var child in children)
            block = Vector2.Max(block + child.Bounds.Size * along, child.Bounds.Size * across);

        var rightAndDown = new Vector2(1, -1);
        var corner = Reserve(block, isRow);
        foreach (var child in children)
        {
            var size = child.Bounds.Size;
            // The corner is at the top, so Gravity.Y 1 leaves a row's child there and 0 lowers it
            // by all the slack.
            Place(child, corner + (block - size) * across * (Gravity - Vector2.UnitY));
            corner += (size + new Vector2(Spacing)) * along * rightAndDown;
        }
    }
}
