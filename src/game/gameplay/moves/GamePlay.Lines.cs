namespace Tilewright.Game.Gameplay;

/// <summary>Completed rows and columns, each as its cells in order.</summary>
public sealed record Lines(List<List<Block>> Rows, List<List<Block>> Columns)
{
    public int Count => Rows.Count + Columns.Count;

    public IEnumerable<List<Block>> All => Rows.Concat(Columns);

    /// <summary>A cell where two lines cross comes once.</summary>
    public IEnumerable<Block> Cells => All.SelectMany(line => line).Distinct();
}

public sealed partial class GamePlay
{
    /// <summary>The row if it is complete, else null; with <paramref name="isGetNum"/>, its filled cells.</summary>
    public List<Block>? GetEntireRow(int rowID, bool isGetNum = false) =>
        Filled(GetEntireRowForRescue(rowID), isGetNum);

    /// <summary>Like <see cref="GetEntireRow"/>.</summary>
    public List<Block>? GetEntireColumn(int columnID, bool isGetNum = false) =>
        Filled(GetEntireColumnForRescue(columnID), isGetNum);

    /// <summary>All cells of a row, filled or not.</summary>
    public List<Block> GetEntireRowForRescue(int rowID) => blockGrid.FindAll(block => block.rowID == rowID);

    /// <summary>All cells of a column, filled or not.</summary>
    public List<Block> GetEntireColumnForRescue(int columnID) => blockGrid.FindAll(block => block.columnID == columnID);

    public int GetEntireRowNum(int rowID) => GetEntireRow(rowID, isGetNum: true)!.Count;

    public int GetEntireColumnNum(int columnID) => GetEntireColumn(columnID, isGetNum: true)!.Count;

    public int GetNoFillBoardNum() => blockGrid.Count(block => !block.isFilled);

    public bool CheckOnBoardClearUp() => GetNoFillBoardNum() == blockGrid.Count;

    /// <summary>The complete lines that run through some cells.</summary>
    private Lines LinesThrough(List<Block> cells) => new(
        [.. cells.DistinctBy(cell => cell.rowID).Select(cell => GetEntireRow(cell.rowID)).OfType<List<Block>>()],
        [
            .. cells.DistinctBy(cell => cell.columnID).Select(cell => GetEntireColumn(cell.columnID))
                .OfType<List<Block>>(),
        ]);

    private static List<Block>? Filled(List<Block> line, bool evenIfIncomplete) =>
        line.RemoveAll(block => !block.isFilled) == 0 || evenIfIncomplete ? line : null;
}
