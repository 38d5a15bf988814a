namespace Tilewright.Game.Gameplay;

public sealed partial class ShapeInfo
{
    public const int Undecided = -1;

    /// <summary>The chance in percent that the piece carries an item.</summary>
    public int ShapeCollectionProbability;

    /// <summary>The kind of item carried, from 1 to 3; 0 for none.</summary>
    public int collectionIDInShape = Undecided;

    /// <summary>Which of <see cref="ShapeBlocks"/> carries the item.</summary>
    public int blockIndexWithCollection;

    public bool isSetCollection(int prob) => Rng.Range(0, 100) < prob;

    /// <summary>Takes the chance of an item that the level gives to this piece's slot.</summary>
    public void CheckShapeCollectionProbability() =>
        ShapeCollectionProbability =
            EntryForSlot(Level.Data?.shapeCollectionProbability) ?? ShapeCollectionProbability;

    /// <summary>Decides on an item, unless a saved game has done so, and shows it.</summary>
    public void SetCollectionInShape()
    {
        if (collectionIDInShape < 0)
            DrawItem();
        LogCheckCollectionInfo();

        if (ShapeBlocks.ElementAtOrDefault(blockIndexWithCollection) is not { } carrier)
        {
            Log.Error($"Piece {ShapeID} has no cell {blockIndexWithCollection} to carry its item.");
            return;
        }

        carrier.block.Require<BlockSpriteCtrl>().SetCollectionInShape(collectionIDInShape);
        carrier.collectionId = collectionIDInShape;
    }

    /// <summary>Takes back the item that this slot's piece had when the game was saved.</summary>
    public void CheckShapeCollectionInfo()
    {
        if (!Level.HasCollectionTarget || EntryForSlot(Level.Data?.shapeCollectionInfo) is not { } saved)
            return;

        var kind = GameBoardGenerator.Instance.GetNumByLenth(saved, 2);
        collectionIDInShape = kind <= (int)GoalType.TargetCollection3 ? kind : Undecided;
        blockIndexWithCollection = GameBoardGenerator.Instance.GetNumByLenth(saved, 1);
    }

    private static List<int> WantedKinds() =>
        [.. Enum.GetValues<GoalType>().Where(kind => Level.Data?.Remaining(kind) > 0).Select(kind => (int)kind)];

    private static int? Entry(string? list, int index) => list?.Split(',').ElementAtOrDefault(index)?.TryParseInt();

    private static void LogCheckCollectionInfo()
    {
        foreach (var kind in WantedKinds().Where(kind => Entry(Level.Data?.shapeCollectionProbability, kind - 1) <= 0))
            Log.Info($"Item {kind} is still wanted, but entry {kind} of the level's chances is zero.");
    }

    private int? EntryForSlot(string? list) => Entry(list, TraySlots.IndexOf(Object.Parent?.Name));

    private void DrawItem()
    {
        if (!isSetCollection(ShapeCollectionProbability))
        {
            (collectionIDInShape, blockIndexWithCollection) = (0, 0);
            return;
        }

        blockIndexWithCollection = Rng.Range(0, ShapeBlocks.Count);
        if (WantedKinds() is { Count: > 0 } kinds)
            collectionIDInShape = kinds[Rng.Range(0, kinds.Count)];
    }
}
