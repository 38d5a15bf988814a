namespace Tilewright.Tests.Literal;

/// <summary>Looks at a list of cells row by row and column by column.</summary>
internal static class RowColUtil
{
    /// <summary>The number of cells in each row that has any, then the same for the columns.</summary>
    public static List<List<int>> findRowFullCount(List<int> sub)
    {
        var counts = CountByLine(sub);
        Log.Info("rowCount:$rowCount colCount:$colCount");
        counts.ForEach(lines => lines.RemoveAll(count => count == 0));
        Log.Info("realRowCount:$realRowCount realColCount:$realColCount");
        return counts;
    }

    /// <summary>The topmost row and the leftmost column.</summary>
    public static List<int> findRowColMinIndex(List<int> sub) => [FirstLine(sub, true), FirstLine(sub, false)];

    /// <summary>The cells of each row and of each column, under the keys of <see cref="ShapeConstant"/>.</summary>
    public static Dictionary<int, Dictionary<int, List<int>>> sperateByRowCol(List<int> sub) => new()
    {
        [ShapeConstant.ROW] = sub.GroupBy(CellSet.Row).ToDictionary(row => row.Key, row => row.ToList()),
        [ShapeConstant.COL] = sub.GroupBy(CellSet.Column).ToDictionary(column => column.Key, column => column.ToList()),
    };

    /// <summary>The number of cells in each of the eight rows, then in each of the eight columns.</summary>
    public static List<List<int>> CountByLine(IEnumerable<int> cells)
    {
        List<int> rows = [.. new int[CellSet.Side]], columns = [.. new int[CellSet.Side]];
        foreach (var cell in cells)
        {
            rows[CellSet.Row(cell)]++;
            columns[CellSet.Column(cell)]++;
        }
        return [rows, columns];
    }

    /// <summary>Gathers a region one line at a time, from the top or from the left.</summary>
    public static IEnumerable<SweepStep> Sweep(List<int> region, bool isRow)
    {
        var line = FirstLine(region, isRow);
        for (List<int> gathered = [], added = CellsOf(line); added.Count > 0; line++)
        {
            var next = CellsOf(line + 1);
            gathered = [.. gathered, .. added];
            yield return new(line, gathered, added, next);
            added = next;
        }

        List<int> CellsOf(int wanted) => region.FindAll(cell => CellSet.Line(cell, isRow) == wanted);
    }

    private static int FirstLine(List<int> cells, bool isRow) =>
        cells.Aggregate(CellSet.Side - 1, (first, cell) => Math.Min(first, CellSet.Line(cell, isRow)));
}

/// <summary>A sweep that has just added a line; within a line, cells keep the region's order.</summary>
internal readonly record struct SweepStep(int Line, List<int> Gathered, List<int> Added, List<int> Next)
{
    /// <summary>The gathered cells with each cell of the next line in turn.</summary>
    public IEnumerable<List<int>> GrownByOne()
    {
        foreach (var cell in Next)
            yield return [cell, .. Gathered];
    }

    /// <summary>The gathered cells without each cell of the last line in turn.</summary>
    public IEnumerable<List<int>> ShrunkByOne()
    {
        foreach (var cell in Added)
            yield return Sub.cloneOtherAndSortSub(Gathered, [cell]);
    }
}

/// <summary>The keys of <see cref="RowColUtil.sperateByRowCol"/>.</summary>
internal static class ShapeConstant
{
    public const int ROW = 0;
    public const int COL = 1;
}
