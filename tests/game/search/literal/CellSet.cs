namespace Tilewright.Tests.Literal;

/// <summary>A set of board cells as one bit each; a cell is row × 8 + column, with row 0 at the top.</summary>
internal readonly record struct CellSet(ulong Bits)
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

    /// <summary>The cells in ascending order.</summary>
    public List<int> ToList()
    {
        var cells = new List<int>(Count);
        for (var left = this; !left.IsEmpty; left -= Of(left.Smallest))
            cells.Add(left.Smallest);
        return cells;
    }
}
