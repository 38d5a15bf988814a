namespace Tilewright.Harness;

/// <summary>A board as a player weighs it up: one bit for each filled cell, and one for each item.</summary>
/// <param name="Gain">What the moves that led here were worth.</param>
public readonly record struct BoardState(ulong Filled, ulong Items, int Gain = 0)
{
    private const ulong TopRow = 0xFF;
    private const ulong LeftColumn = 0x0101_0101_0101_0101, RightColumn = LeftColumn << 7;

    private const int PerLine = 12, PerItem = 45, PerCellBesideItem = 3;
    private const int PerFilledCell = -2, PerEdge = -3, PerHole = -10;
    private const int RoomForSquare = 24, RoomForBar = 8;

    /// <summary>Higher for a tidy board with room for the awkward pieces, and with items close to a clear.</summary>
    public int Worth()
    {
        var empty = ~Filled;
        var (left, right) = (empty << 1 & ~LeftColumn, empty >> 1 & ~RightColumn);
        var (above, below) = (empty << 8, empty >> 8);
        var edges = Count(empty & ~left) + Count(empty & ~right) + Count(empty & ~above) + Count(empty & ~below);
        var holes = Count(empty & ~(left | right | above | below));

        var (across, down) = (empty & left & right, empty & above & below);
        var worth = Gain + PerFilledCell * Count(Filled) + PerEdge * edges + PerHole * holes
            + ((across & across << 8 & across >> 8) != 0 ? RoomForSquare : 0)
            + ((across & across >> 2 & ~(RightColumn | RightColumn >> 1) & across >> 1) != 0 ? RoomForBar : 0)
            + ((down & down >> 16) != 0 ? RoomForBar : 0);

        for (var items = Items; items != 0; items &= items - 1)
        {
            var (row, column) = Math.DivRem(BitOperations.TrailingZeroCount(items), 8);
            var fuller = Math.Max(Count(Filled & TopRow << row * 8), Count(Filled & LeftColumn << column));
            worth += PerCellBesideItem * fuller;
        }
        return worth;
    }

    /// <summary>The board after a piece has covered some cells and the full lines have gone.</summary>
    public BoardState After(ulong cells, ulong item)
    {
        var (filled, items, cleared, lines) = (Filled | cells, Items | item, 0UL, 0);
        for (var i = 0; i < 16; i++)
        {
            var line = i < 8 ? TopRow << i * 8 : LeftColumn << i - 8;
            if ((filled & line) == line)
                (cleared, lines) = (cleared | line, lines + 1);
        }
        var gain = PerLine * lines + PerItem * Count(items & cleared);
        return new BoardState(filled & ~cleared, items & ~cleared, Gain + gain);
    }

    private static int Count(ulong cells) => BitOperations.PopCount(cells);
}
