namespace Tilewright.Harness;

/// <summary>A tray piece and the board cell on which its first cell is to land.</summary>
public sealed record Move(ShapeInfo Piece, int Row, int Column)
{
    /// <summary>Where each of the piece's cells lands, on the board or off it.</summary>
    public IEnumerable<(int Row, int Column)> Targets => Piece.ShapeBlocks.Select(
        cell => (Row + cell.rowID - Piece.startOffsetX, Column + cell.columnID - Piece.startOffsetY));

    public override string ToString() => $"piece {Piece.ShapeID} at row {Row}, column {Column}";
}
