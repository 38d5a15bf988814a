namespace Tilewright.Game.Skrim;

/// <summary>An object of a table view, and the item that it shows.</summary>
public sealed class CTableCell(int index, SceneObject trans)
{
    private static readonly Vector2 Parking = new(10000);

    public int index = index;
    public readonly SceneObject trans = trans;

    /// <summary>There is nothing to undo: placing the cell is what brings it back into sight.</summary>
    public void Active() { }

    /// <summary>Parks the cell far out of sight.</summary>
    public void Deactive() => trans.Position = Parking;
}
