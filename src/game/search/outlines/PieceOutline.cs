namespace Tilewright.Game.Search;

/// <summary>The outline of a piece, which can be laid on the board by one of its cells, the anchor.</summary>
public sealed class PieceOutline
{
    private readonly int[][] placements;
    private readonly CellSet[] sets;

    /// <param name="picture">Rows separated by "/"; digits number the cells in the order they are listed.</param>
    /// <param name="anchor">The number of the cell by which the outline is laid.</param>
    public PieceOutline(string picture, int anchor = 1)
    {
        var marks = picture.Split('/')
            .SelectMany((line, row) => line.Select((mark, column) => (mark, row, column)))
            .Where(cell => char.IsAsciiDigit(cell.mark))
            .OrderBy(cell => cell.mark)
            .ToArray();
        var origin = marks[anchor - 1];
        placements = [.. Enumerable.Range(0, CellSet.BoardSize).Select(Lay)];
        sets = [.. placements.Select(cells => CellSet.Of([.. cells]))];

        int[] Lay(int cell)
        {
            var (top, left) = (CellSet.Row(cell) - origin.row, CellSet.Column(cell) - origin.column);
            return marks.All(mark => IsLine(top + mark.row) && IsLine(left + mark.column))
                ? [.. marks.Select(mark => (top + mark.row) * CellSet.Side + left + mark.column)]
                : [];
        }

        static bool IsLine(int line) => line is >= 0 and < CellSet.Side;
    }

    /// <summary>The outline's cells with its anchor on the given one; none where it would leave the board.</summary>
    public List<int> At(int cell) => cell is >= 0 and < CellSet.BoardSize ? [.. placements[cell]] : [];

    /// <summary>The outline's cells with its anchor on the given one, as a set; empty off the board.</summary>
    public CellSet SetAt(int cell) => cell is >= 0 and < CellSet.BoardSize ? sets[cell] : default;
}
