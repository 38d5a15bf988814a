namespace Tilewright.Game.Gameplay;

public sealed partial class GamePlay
{
    /// <summary>The row and column on which a piece's first cell must land in the tutorial.</summary>
    private const int TutorialSpot = 3;

    /// <summary>The cells that the held piece would fill, in the order of its own cells.</summary>
    public readonly List<Block> highlightingBlocks = [];

    /// <summary>The cells of the lines that the held piece would complete.</summary>
    public readonly List<Block> HeightingBlockGrid = [];

    private Block? hittingBlock;

    public Block? GetHitBlockByPosition(Vector2 worldPosition)
    {
        var index = board.GetBlockIndexByScreenPoint(mainCam.WorldToScreen(worldPosition));
        return (uint)index < blockGrid.Count ? blockGrid[index] : null;
    }

    /// <summary>Whether the held piece fits with its first cell on a cell; if it does, the drop is previewed.</summary>
    public bool CanPlaceShape(Block hit)
    {
        StopHighlighting();
        if (currentShape is null || CellsUnder(currentShape, hit) is not { } targets)
            return false;
        if (Player.NeedGameGuide && hit is not { rowID: TutorialSpot, columnID: TutorialSpot })
            return true;

        highlightingBlocks.AddRange(targets);
        SetHighLightImage();
        SetCanClearHeight();
        return true;
    }

    public void SetHighLightImage()
    {
        foreach (var block in highlightingBlocks)
            block.SetHighlightImage(currentShape!.blockImage);
    }

    /// <summary>Lights the lines that the previewed drop would complete, the piece's own cells included.</summary>
    public void SetCanClearHeight()
    {
        var piece = currentShape!;
        highlightingBlocks.ForEach(block => block.isFilled = true);
        HeightingBlockGrid.AddRange(LinesThrough(highlightingBlocks).Cells);
        highlightingBlocks.ForEach(block => block.isFilled = false);

        foreach (var block in HeightingBlockGrid)
        {
            if (highlightingBlocks.IndexOf(block) is >= 0 and var own)
                piece.SetCanClearBlockHeighting(piece.ShapeBlocks[own]);
            else
                block.SetCanClearBlockImage(piece.blockImage);
        }
    }

    public void StopHighlighting()
    {
        foreach (var block in highlightingBlocks)
            block.StopHighlighting();
        foreach (var block in HeightingBlockGrid)
            block.StopCanClearBlockImage();
        currentShape?.StopCanClearBlockImage();
        highlightingBlocks.Clear();
        HeightingBlockGrid.Clear();
        hittingBlock = null;
    }
}
