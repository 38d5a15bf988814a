namespace Tilewright.Game.Gameplay;

/// <summary>A piece's cells as bits, for trying every place on the board at once.</summary>
public sealed class Footprint
{
    private const ulong TopRow = 0xFF;
    private const ulong LeftColumn = 0x0101_0101_0101_0101;

    /// <summary>The cells while the piece lies in the board's top left corner.</summary>
    private readonly ulong cells;

    /// <summary>Where that corner of the piece can go without the piece leaving the board.</summary>
    private readonly ulong corners;

    public Footprint(IReadOnlyList<(int Row, int Column)> outline)
    {
        var (top, left) = (outline.Min(cell => cell.Row), outline.Min(cell => cell.Column));
        var (bottom, right) = (outline.Max(cell => cell.Row) - top, outline.Max(cell => cell.Column) - left);
        foreach (var (row, column) in outline)
            cells |= 1UL << ((row - top) * CellSet.Side + column - left);
        corners = (TopRow >> right) * (LeftColumn >> (bottom * CellSet.Side));
    }

    public int Count => BitOperations.PopCount(cells);

    /// <summary>The cells that the piece covers at its first place in reading order; none if it fits nowhere.</summary>
    public CellSet FirstFit(CellSet empty)
    {
        var open = corners;
        for (var left = cells; left != 0; left &= left - 1)
            open &= empty.Bits >> BitOperations.TrailingZeroCount(left);
        return new CellSet(open == 0 ? 0 : cells << BitOperations.TrailingZeroCount(open));
    }

    public bool Fits(CellSet empty) => !FirstFit(empty).IsEmpty;

    /// <summary>Lays the piece at its first place and frees the lines it completes; false if there is none.</summary>
    public bool TryPlace(ref CellSet empty)
    {
        var covered = FirstFit(empty);
        if (covered.IsEmpty)
            return false;

        var (left, freed) = ((empty - covered).Bits, 0UL);
        for (var i = 0; i < CellSet.Side; i++)
            freed |= IfCompleted(TopRow << (i * CellSet.Side)) | IfCompleted(LeftColumn << i);
        empty = new CellSet(left | freed);
        return true;

        ulong IfCompleted(ulong line) => (line & left) == 0 && (line & covered.Bits) != 0 ? line : 0;
    }
}
