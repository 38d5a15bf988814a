namespace Tilewright.Game.Gameplay;

/// <summary>Builds the board of one game from its start data, which it keeps for the rest of the game.</summary>
public sealed partial class GameBoardGenerator : Kavel.Singleton<GameBoardGenerator>
{
    public int TotalRows = CellSet.Side;
    public int TotalColumns = CellSet.Side;
    public int blockSpace;

    /// <summary>Scales the cells, and a lifted piece with them.</summary>
    public float BlockSize = 1;

    public SceneObject BlockParent = null!;
    public Template emptyBlockTemplate = null!;
    public SceneObject HighlightBlockParent = null!;
    public Template HighlightBlockTemplate = null!;

    /// <summary>None for a game that starts from nothing.</summary>
    public PreviousSessionData? previousSessionData;

    private Rect gameBoardLocalRect;

    private int blockWidth => (int)(BlockSize * Block.Side);

    private int blockHeight => blockWidth;

    private static GamePlay Game => GamePlay.Instance;

    public void GetCurrentPreviousSessionData()
    {
        previousSessionData = Object.Require<GameProgressManager>().GetPreviousSessionData();
        if (previousSessionData is { } data)
        {
            var playsForScore = data.targetScore > 0 || data.currentMode == GameMode.CLASSIC;
            GameController.targetType = playsForScore ? TargetType.TargetScore : TargetType.TargetCollection;
        }
    }

    public void SetSessionData(PreviousSessionData? data) => previousSessionData = data;

    public void GenerateBoard()
    {
        if (previousSessionData?.blockGridInfo is [var firstRow, ..] rows)
            (TotalRows, TotalColumns) = (rows.Count, firstRow.Split(',').Length);

        for (var index = 0; index < TotalRows * TotalColumns; index++)
            Game.blockGrid.Add(GenerateNewBlock(index / TotalColumns, index % TotalColumns));

        if (PlayerData.Intance.NeedGameGuide || Level.IsPlayed)
            SetupPreviousSessionBoard();
        else
            SetupSessionDataWithFillBoard();
        SetBoardRect();
    }

    public Block GenerateNewBlock(int rowIndex, int columnIndex)
    {
        var (stepX, stepY) = (blockWidth + blockSpace, blockHeight + blockSpace);
        var position = new Vector2(
            columnIndex * stepX - stepX * (TotalColumns - 1) / 2, stepY * (TotalRows - 1) / 2 - rowIndex * stepY);

        var cell = emptyBlockTemplate.Create(BlockParent).At(position).Sized(blockWidth, blockHeight);
        var highlight = HighlightBlockTemplate.Create(HighlightBlockParent).At(position);
        cell.Name = $"Block-{rowIndex}-{columnIndex}";
        highlight.Name = "Highlight" + cell.Name;

        var block = cell.Require<Block>();
        (block.rowID, block.columnID, block.highlightImage) = (rowIndex, columnIndex, highlight.Require<Image>());
        return block;
    }

    /// <summary>Puts the start data's board on the cells at once.</summary>
    public void SetupPreviousSessionBoard()
    {
        foreach (var (block, value) in StartCells())
        {
            block.ConvertToFilledBlock(GetNumByLenth(value, 1));
            if (Level.IsPlayed && value is > Block.LastColour and <= 9)
                block.ShowCollectionOnBlock(value - Block.LastColour);
        }
    }

    /// <summary>Fills the start data's cells without showing them.</summary>
    public void FilledBlock()
    {
        foreach (var (block, value) in StartCells())
            block.FilledBlock(GetNumByLenth(value, 1));
    }

    public void ClearBlockGrid() => Game.blockGrid.ForEach(block => block.ClearBlock());

    /// <summary>The index of the cell under a screen point; -1 outside the board.</summary>
    public int GetBlockIndexByScreenPoint(Vector2 screenPoint)
    {
        var point = BlockParent.ToLocal(Camera.Main!.ScreenToWorld(screenPoint));
        if (!gameBoardLocalRect.Contains(point))
            return -1;

        var column = (int)((point.X - gameBoardLocalRect.X) / blockWidth);
        return column + TotalColumns * (int)((gameBoardLocalRect.Max.Y - point.Y) / blockHeight);
    }

    public void SetBoardRect()
    {
        var half = new Vector2(blockWidth / 2, blockHeight / 2);
        var (topRight, bottomLeft) = (Game.blockGrid[TotalColumns - 1], Game.blockGrid[^TotalColumns]);
        gameBoardLocalRect = Rect.Between(bottomLeft.Object.LocalPosition - half, topRight.Object.LocalPosition + half);
    }

    /// <summary>A decimal digit, counted from 1 at the right; a negative number has negative digits.</summary>
    public int GetNumByLenth(int num, int needNumLenth) => num / (int)Math.Pow(10, needNumLenth - 1) % 10;

    /// <summary>Sorts a cell's canvas so that cells nearer the middle of the board lie on top.</summary>
    public int SetBlockIndex(int col, int row, Canvas canvas)
    {
        static int Inwards(int line) => line < 4 ? line : 11 - line;
        return canvas.SortingOrder = Inwards(col) + TotalColumns * Inwards(row);
    }

    protected override void OnWake() => GetCurrentPreviousSessionData();

    /// <summary>The cells that the start data fills, with their values.</summary>
    private IEnumerable<(Block Block, int Value)> StartCells()
    {
        // Plain loops: a query here would add a millisecond of first-time setup to the first game's opening frame.
        var rows = previousSessionData?.blockGridInfo ?? [];
        for (var row = 0; row < rows.Count; row++)
        {
            var values = BoardDocument.Values(rows[row]);
            for (var column = 0; column < values.Length; column++)
            {
                if (Game.BlockAt(row, column) is { } block && GetNumByLenth(values[column], 1) >= 0)
                    yield return (block, values[column]);
            }
        }
    }
}
