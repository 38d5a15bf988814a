using System.Runtime.InteropServices;

namespace Tilewright.Game.Search;

/// <summary>A region as the splitters take it: its cells in the order that they try them, and as a set.</summary>
/// <remarks>Where a splitter tries one cell after another, this order decides which of several cuts it finds.</remarks>
public readonly ref struct OrderedCells
{
    public readonly ReadOnlySpan<int> Cells;
    public readonly CellSet Set;

    public OrderedCells(ReadOnlySpan<int> cells)
    {
        Cells = cells;
        foreach (var cell in cells)
            Set |= CellSet.Of(cell);
    }

    public OrderedCells(ReadOnlySpan<int> cells, CellSet set)
    {
        Cells = cells;
        Set = set;
    }

    public int Count => Cells.Length;

    /// <summary>The list's cells in its order; the list must not change while this is in use.</summary>
    public static OrderedCells Of(List<int> cells) => new(CollectionsMarshal.AsSpan(cells));
}
