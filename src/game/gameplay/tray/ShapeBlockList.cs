namespace Tilewright.Game.Gameplay;

/// <summary>A catalogue of pieces, in the order in which the drawing rules walk it.</summary>
public sealed class ShapeBlockList
{
    public List<ShapeBlockSpawn> ShapeBlocks = [];

    public ShapeBlockSpawn? Find(int id) => ShapeBlocks.Find(entry => entry.BlockID == id);
}

/// <summary>A catalogue's entry: a piece and its weight in the draw.</summary>
public sealed class ShapeBlockSpawn
{
    public int BlockID;
    public Template shapeBlock = null!;
    public float newSpawnProbability = 1;

    /// <summary>The template's own piece, which is never dealt and which the rules measure.</summary>
    public ShapeInfo Shape => field ??= shapeBlock.Prototype.Require<ShapeInfo>();
}

/// <summary>A family of pieces; the random rule avoids a tray that is all of one family.</summary>
public enum BlockShapeType
{
    none,
    type1001 = 1001,
    type1002,
    type1003,
    type1004,
    type1005,
    type1006,
}
