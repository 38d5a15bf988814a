namespace Tilewright.Game.Search;

/// <summary>Looks at a list of cells row by row and column by column.</summary>
public static class RowColUtil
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

    private static int FirstLine(List<int> cells, bool isRow) =>
        cells.Aggregate(CellSet.Side - 1, (first, cell) => Math.Min(first, CellSet.Line(cell, isRow)));
}

/// <summary>Gathers a region one line at a time, from the top or from the left, until a line has none of it.</summary>
internal struct LineSweep
{
    private readonly CellSet region;
    private readonly bool isRow;
    private readonly int first;

    public LineSweep(CellSet region, bool isRow)
    {
        (this.region, this.isRow, first) = (region, isRow, FirstLine(region, isRow));
        Line = first - 1;
    }

    /// <summary>The line added last.</summary>
    public int Line { get; private set; }

    /// <summary>The region's cells in the lines added so far.</summary>
    public CellSet Gathered { get; private set; }

    /// <summary>The region's cells in the line added last.</summary>
    public CellSet Added { get; private set; }

    /// <summary>The region's cells in the line after it.</summary>
    public readonly CellSet Following => region & CellSet.Lines(isRow, Line + 1, Line + 1);

    /// <summary>Adds the next line; false once it holds none of the region.</summary>
    public bool Next()
    {
        var added = Following;
        if (added.IsEmpty)
            return false;

        (Line, Added, Gathered) = (Line + 1, added, Gathered | added);
        return true;
    }

    /// <summary>The gathered cells line by line, each line in the region's order.</summary>
    public readonly List<int> InOrder(OrderedCells ordered)
    {
        List<int> cells = new(Gathered.Count);
        for (var line = first; line <= Line; line++)
        {
            foreach (var cell in ordered.Cells)
            {
                if (CellSet.Line(cell, isRow) == line)
                    cells.Add(cell);
            }
        }
        return cells;
    }

    // The first line of an empty region is the last of the board, where the sweep finds nothing.
    private static int FirstLine(CellSet cells, bool isRow)
    {
        if (cells.IsEmpty)
            return CellSet.Side - 1;
        if (isRow)
            return CellSet.Row(cells.Smallest);

        var columns = cells.Bits;
        for (var shift = 32; shift >= CellSet.Side; shift /= 2)
            columns |= columns >> shift;
        return BitOperations.TrailingZeroCount(columns & 0xFF);
    }
}

/// <summary>The keys of <see cref="RowColUtil.sperateByRowCol"/>.</summary>
public static class ShapeConstant
{
    public const int ROW = 0;
    public const int COL = 1;
}
