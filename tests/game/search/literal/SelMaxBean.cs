namespace Tilewright.Tests.Literal;

/// <summary>A band of consecutive rows or columns, scored by how many of its cells are filled.</summary>
internal sealed record SelMaxBean(bool isRow, int startLines, int mergeLines, int allCount)
{
    public bool getIsRow() => isRow;

    public int getStartLines() => startLines;

    public int getMergeLines() => mergeLines;

    public int getAllCount() => allCount;

    public bool Covers(int cell) =>
        CellSet.Line(cell, isRow) is var line && line >= startLines && line < startLines + mergeLines;

    public string toString() => $"isRow:{isRow} startLines:{startLines} mergeLines:{mergeLines} allCount:{allCount}";
}
