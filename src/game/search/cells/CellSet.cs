namespace Tilewright.Game.Search;

/// <summary>A set of board cells as one bit each; a cell is row × 8 + column, with row 0 at the top.</summary>
public readonly record struct CellSet(ulong Bits)
{
    public const int Side = 8;
    public const int BoardSize = Side * Side;

    private const ulong LeftColumn = 0x0101_0101_0101_0101;
    private const ulong RightColumn = LeftColumn << (Side - 1);

    public int Count => BitOperations.PopCount(Bits);

    public bool IsEmpty => Bits == 0;

    public int Smallest => BitOperations.TrailingZeroCount(Bits);

    // The set moved by one cell; what would cross the board's edge is dropped.
    public CellSet Left => new((Bits & ~LeftColumn) >> 1);

    public CellSet Right => new((Bits & ~RightColumn) << 1);

    public CellSet Up => new(Bits >> Side);

    public CellSet Down => new(Bits << Side);

    /// <summary>The cells that share an edge with one of these.</summary>
    public CellSet Neighbours => Left | Right | Up | Down;

    public static CellSet Of(int cell) => new(1UL << cell);

    public static CellSet Of(List<int> cells)
    {
        CellSet set = default;
        foreach (var cell in cells)
            set |= Of(cell);
        return set;
    }

    public static int Row(int cell) => cell / Side;

    public static int Column(int cell) => cell % Side;

    public static int Line(int cell, bool isRow) => isRow ? Row(cell) : Column(cell);

    public static CellSet operator |(CellSet a, CellSet b) => new(a.Bits | b.Bits);

    public static CellSet operator &(CellSet a, CellSet b) => new(a.Bits & b.Bits);

    public static CellSet operator -(CellSet a, CellSet b) => new(a.Bits & ~b.Bits);

    /// <summary>False for anything off the board, such as the -1 that stands for a missing neighbour.</summary>
    public bool Contains(int cell) => cell is >= 0 and < BoardSize && Of(cell).LiesIn(this);

    /// <summary>False for the empty set, which is what an outline becomes where it does not fit the board.</summary>
    public bool LiesIn(CellSet other) => !IsEmpty && (this - other).IsEmpty;

    public int NeighbourCount(int cell) => (Of(cell).Neighbours & this).Count;

    /// <summary>The cells that have at least the given number of neighbours in this set, from 0 to 5.</summary>
    public CellSet WithAtLeast(int neighbours)
    {
        // One set for each side: the cells whose neighbour on that side is in this set too.
        var (a, b, c, d) = ((Right & this).Bits, (Left & this).Bits, (Down & this).Bits, (Up & this).Bits);
        return new(this.Bits & neighbours switch
        {
            <= 0 => ulong.MaxValue,
            1 => a | b | c | d,
            2 => (a & b) | (c & d) | ((a | b) & (c | d)),
            3 => (a & b & (c | d)) | (c & d & (a | b)),
            4 => a & b & c & d,
            _ => 0,
        });
    }

    /// <summary>The cells whose number of neighbours in the set lies in the given range.</summary>
    public CellSet WithNeighbours(int fewest, int most) => WithAtLeast(fewest) - WithAtLeast(most + 1);

    /// <summary>The most neighbours that a cell of this set has in it; 0 for the empty set.</summary>
    public int MostNeighbours
    {
        get
        {
            var most = 4;
            while (most > 0 && WithAtLeast(most).IsEmpty)
                most--;
            return most;
        }
    }

    /// <summary>The cells that can be reached from the given ones without leaving this set.</summary>
    public CellSet Reach(CellSet from)
    {
        var reached = from & this;
        for (var grown = reached; ; reached = grown)
        {
            grown = (reached | reached.Neighbours) & this;
            if (grown == reached)
                return reached;
        }
    }

    /// <summary>The cell that has the given number of smaller ones in the set; the set must be that large.</summary>
    public int Nth(int smaller)
    {
        var bits = Bits;
        for (var i = 0; i < smaller; i++)
            bits &= bits - 1;
        return BitOperations.TrailingZeroCount(bits);
    }

    /// <summary>The lines from the first to the last given one, rows or columns, clipped to the board.</summary>
    public static CellSet Lines(bool isRow, int first, int last)
    {
        CellSet lines = default;
        for (var line = Math.Max(first, 0); line <= Math.Min(last, Side - 1); line++)
            lines |= new CellSet(isRow ? 0xFFUL << (line * Side) : LeftColumn << line);
        return lines;
    }

    /// <summary>Writes the cells in ascending order and gives their number.</summary>
    public int CopyTo(Span<int> cells)
    {
        var count = 0;
        for (var left = Bits; left != 0; left &= left - 1)
            cells[count++] = BitOperations.TrailingZeroCount(left);
        return count;
    }

    /// <summary>The cells in ascending order.</summary>
    public List<int> ToList()
    {
        var cells = new List<int>(Count);
        for (var left = Bits; left != 0; left &= left - 1)
            cells.Add(BitOperations.TrailingZeroCount(left));
        return cells;
    }
}
