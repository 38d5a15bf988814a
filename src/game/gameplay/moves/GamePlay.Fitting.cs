namespace Tilewright.Game.Gameplay;

// A simulation marks the real cells as filled; whoever asks for one notes the flags before and restores them after.
public sealed partial class GamePlay
{
    /// <summary>Whether a piece fits with its first cell on a cell. A missing piece fits anywhere.</summary>
    public bool CheckShapeCanPlace(Block placingBlock, ShapeInfo? placingBlockShape) =>
        placingBlockShape is null || CellsUnder(placingBlockShape, placingBlock) is not null;

    /// <summary>Whether a piece fits there, and within a region of cell indexes.</summary>
    public bool CheckShapeCanPlace(Block placingBlock, ShapeInfo placingBlockShape, List<int> fourSubList) =>
        CellsUnder(placingBlockShape, placingBlock)?.TrueForAll(block => fourSubList.Contains(block.Index)) == true;

    /// <summary>Whether a piece fits anywhere; a simulation leaves it marked at the first such place.</summary>
    public bool CheckShapeCanPlace(ShapeInfo? placingBlockShape, bool isNeedSimulation, bool isNeedSimuClear) =>
        blockGrid.Exists(block => Fits(block, placingBlockShape, isNeedSimulation, isNeedSimuClear));

    public bool CheckShapeCanPlaceSimulation(Block placingBlock, ShapeInfo? placingBlockShape, bool isNeedSimuClear)
    {
        if (placingBlockShape is null || CellsUnder(placingBlockShape, placingBlock) is not { } cells)
            return placingBlockShape is null;

        cells.ForEach(block => block.isFilled = true);
        if (isNeedSimuClear)
            CheckSimulationBoardStatus(cells, isSaveBrid: true);
        return true;
    }

    public bool CheckShapeCanPlaceSimulation((int Row, int Column) onePos, ShapeInfo? placingBlockShape) =>
        BlockAt(onePos.Row, onePos.Column) is { } block
        && CheckShapeCanPlaceSimulation(block, placingBlockShape, false);

    /// <summary>Counts the complete lines through some cells and, if asked, marks them empty.</summary>
    public int CheckSimulationBoardStatus(List<Block> blocks, bool isSaveBrid)
    {
        var lines = LinesThrough(blocks);
        foreach (var block in isSaveBrid ? lines.Cells : [])
            block.DoNotFilledBlock();
        return lines.Count;
    }

    public List<(int Row, int Column)> GetShapeCanPlacePosList(ShapeInfo? placingBlockShape, bool isNeedSimulation) =>
        blockGrid.FindAll(block => Fits(block, placingBlockShape, isNeedSimulation, false))
            .ConvertAll(block => (block.rowID, block.columnID));

    /// <summary>Whether any of the pieces fits anywhere.</summary>
    public bool CanExistingBlocksPlaced(List<ShapeInfo?> OnBoardBlockShapes) =>
        OnBoardBlockShapes.Exists(piece => CheckShapeCanPlace(piece, false, false));

    private bool Fits(Block block, ShapeInfo? piece, bool simulates, bool clears) => !block.isFilled
        && (simulates ? CheckShapeCanPlaceSimulation(block, piece, clears) : CheckShapeCanPlace(block, piece));

    /// <summary>The cells that a piece covers with its first cell on one; null if it does not fit.</summary>
    private List<Block>? CellsUnder(ShapeInfo piece, Block hit)
    {
        var (down, right) = (hit.rowID - piece.startOffsetX, hit.columnID - piece.startOffsetY);
        var cells = new List<Block>(piece.ShapeBlocks.Count);
        foreach (var cell in piece.ShapeBlocks)
        {
            if (BlockAt(cell.rowID + down, cell.columnID + right) is not { isFilled: false } block)
                return null;
            cells.Add(block);
        }

        return cells;
    }
}
