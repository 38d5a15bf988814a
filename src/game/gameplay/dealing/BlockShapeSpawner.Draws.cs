namespace Tilewright.Game.Gameplay;

public sealed partial class BlockShapeSpawner
{
    private const int MostRedraws = 5001;

    private readonly WeightedPool pool = new();
    private List<bool> savefillList = [];
    private bool isSimpleShapePool;
    private int Shape1Id = NoPiece;
    private int Shape2Id = NoPiece;

    /// <summary>The cells that would be empty once the pieces drawn so far were placed.</summary>
    private CellSet room;

    /// <summary>The normal catalogue's weights together.</summary>
    private float newProbability => field > 0 ? field : field = SumOfWeights();

    /// <summary>Notes which cells are filled; the draws that follow try their pieces on that board.</summary>
    public void ClearSavefillList()
    {
        savefillList = gamePlay.blockGrid.ConvertAll(cell => cell.isFilled);
        room = SavedRoom();
    }

    /// <summary>Goes back to the board that <see cref="ClearSavefillList"/> noted.</summary>
    public void ResetBirdData()
    {
        foreach (var (cell, wasFilled) in gamePlay.blockGrid.Zip(savefillList))
            cell.isFilled = wasFilled;
        room = SavedRoom();
    }

    /// <summary>Fills the empty slots with pieces that can be placed one after another.</summary>
    public void NomalSetShapes()
    {
        ClearSavefillList();
        foreach (var (i, slot) in ShapeContainers.Index().Where(slot => TraySlots.PieceIn(slot.Item) is null))
            MustPlaceShapeToContainer(slot, i);
        ResetBirdData();
    }

    public void MustPlaceShapeToContainer(SceneObject slot, int i) => Deal(slot, GetMustPlaceShapeToContainer(i), i);

    /// <summary>Draws for a slot until a piece fits after those before it, or else gives the last one.</summary>
    public ShapeBlockSpawn GetMustPlaceShapeToContainer(int i)
    {
        var rule = Rules.generateType;
        isSimpleShapePool = rule == GenerateType.simPle;
        pool.Fill(isSimpleShapePool ? shapeSimpleBlockList : shapeBlockList, newProbability);
        for (var redraws = 0; ; redraws++)
        {
            var isForegone = pool.IsSpent && !isSimpleShapePool && IsWeighted(rule);
            var entry = GetRandomShapeBlock(rule);
            var fits = entry.Shape.Footprint.TryPlace(ref room);
            if (!IsThreeSameShapeID(i, entry) && fits)
                return entry;

            if (redraws == MostRedraws || (isForegone && !fits))
            {
                Log.Info("循环次数过多");
                return entry;
            }
        }
    }

    /// <summary>The next draw of a series. The rules without weights never give the catalogue's last piece.</summary>
    public ShapeBlockSpawn GetRandomShapeBlock(GenerateType generateType)
    {
        if (!IsWeighted(generateType))
            return shapeBlockList.ShapeBlocks[Rng.Range(0, shapeBlockList.ShapeBlocks.Count - 1)];

        if (isSimpleShapePool && pool.IsSpent)
        {
            isSimpleShapePool = false;
            pool.Fill(shapeBlockList, WeightedPool.FullWeight);
        }
        return pool.Draw();
    }

    /// <summary>Notes the draws for the first two slots, and tells if the third makes three of a kind.</summary>
    public bool IsThreeSameShapeID(int i, ShapeBlockSpawn entry)
    {
        if (i == 0)
            Shape1Id = entry.BlockID;
        else if (i == 1)
            Shape2Id = entry.BlockID;
        return i > 1 && Shape1Id == entry.BlockID && Shape2Id == entry.BlockID;
    }

    public int GetShapeID(SceneObject piece) => piece.Require<ShapeInfo>().ShapeID;

    private static bool IsWeighted(GenerateType rule) => rule is not (GenerateType.random or GenerateType.condition);

    private float SumOfWeights() =>
        shapeBlockList.ShapeBlocks.Sum(entry => entry.newSpawnProbability) is var sum and > 0
            ? sum
            : WeightedPool.FullWeight;

    private CellSet SavedRoom() =>
        CellSet.Of([.. Enumerable.Range(0, savefillList.Count).Where(i => !savefillList[i])]);
}
