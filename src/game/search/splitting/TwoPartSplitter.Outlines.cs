namespace Tilewright.Game.Search;

// Cuts that lay a piece of five, six or nine cells in the region and test what it leaves.
public abstract partial class TwoPartSplitter<TSelf>
{
    /// <summary>The five-cell pieces that are laid at each anchor, in the order they are tried.</summary>
    protected abstract PieceOutline[] FiveOrder { get; }

    private protected abstract bool CutFiveAndFour(OrderedCells region, ref SplitParts parts);

    private protected abstract bool CutFiveAndFive(OrderedCells region, ref SplitParts parts);

    private protected abstract bool CutFiveAndSix(OrderedCells region, ref SplitParts parts);

    protected static bool isMatch51(CellSet fiveIndexs, CellSet indexs, ref SplitParts parts) =>
        Cut(fiveIndexs, indexs, Rest.Anything, ref parts);

    protected static bool isMatch52(CellSet fiveIndexs, CellSet indexs, ref SplitParts parts) =>
        Cut(fiveIndexs, indexs, Rest.Two, ref parts);

    protected static bool isMatch53(CellSet fiveIndexs, CellSet indexs, ref SplitParts parts) =>
        Cut(fiveIndexs, indexs, Rest.Three, ref parts);

    protected static bool isMatch54(CellSet fiveIndexs, CellSet indexs, ref SplitParts parts) =>
        Cut(fiveIndexs, indexs, Rest.Connected, ref parts);

    protected static bool isMatch55(CellSet fiveIndexs, CellSet indexs, ref SplitParts parts) =>
        Cut(fiveIndexs, indexs, Rest.Five, ref parts);

    protected static bool isMatch56(CellSet fiveIndexs, CellSet indexs, ref SplitParts parts) =>
        Cut(fiveIndexs, indexs, Rest.Six, ref parts);

    /// <summary>Lays each of the outlines at each anchor in turn, where it fits the board.</summary>
    private protected static bool CutFive(
        ReadOnlySpan<int> anchors, PieceOutline[] outlines, CellSet region, Rest isGoodRest, ref SplitParts parts)
    {
        foreach (var anchor in anchors)
        {
            foreach (var outline in outlines)
            {
                if (Cut(outline.SetAt(anchor), region, isGoodRest, ref parts))
                    return true;
            }
        }
        return false;
    }

    /// <summary>The rectangles whose long side has a junction of the region in its middle.</summary>
    private protected static bool CutSix(OrderedCells region, Rest isGoodRest, ref SplitParts parts)
    {
        var junctions = region.Set.WithAtLeast(3);
        if (junctions.IsEmpty)
            return false;

        foreach (var cell in region.Cells)
        {
            if (!junctions.Contains(cell))
                continue;

            foreach (var six in Outlines.SixesByMidSide)
            {
                if (Cut(six.SetAt(cell), region.Set, isGoodRest, ref parts))
                    return true;
            }
        }
        return false;
    }

    private bool isMatchFor51(OrderedCells indexs, ref SplitParts parts) =>
        PossibleFives(indexs.Set, Rest.Anything, ref parts);

    private bool isMatchFor52(OrderedCells indexs, ref SplitParts parts) =>
        PossibleFives(indexs.Set, Rest.Two, ref parts);

    private bool isMatchFor53(OrderedCells indexs, ref SplitParts parts) =>
        PossibleFives(indexs.Set, Rest.Three, ref parts);

    private static bool isMatchFor61(OrderedCells indexs, ref SplitParts parts)
    {
        var ends = indexs.Set.WithNeighbours(1, 1);
        var six = indexs.Set - ends;
        return ends.Count == 1 && Shape.IsSix(six) && Cut(six, indexs.Set, Rest.Anything, ref parts);
    }

    /// <summary>Lays the fives at each cell that has four larger ones after it, as a five's smallest has.</summary>
    private bool PossibleFives(CellSet region, Rest isGoodRest, ref SplitParts parts)
    {
        Span<int> anchors = stackalloc int[CellSet.BoardSize];
        return CutFive(anchors[..Math.Max(region.CopyTo(anchors) - 4, 0)], FiveOrder, region, isGoodRest, ref parts);
    }

    /// <summary>Tries both rectangles at each top-left corner, but neither where the wide one has no room.</summary>
    private static bool CutSixAt(ReadOnlySpan<int> corners, CellSet region, Rest isGoodRest, ref SplitParts parts)
    {
        foreach (var corner in corners)
        {
            var wide = Outlines.Wide.SetAt(corner);
            if (!wide.IsEmpty
                && (Cut(wide, region, isGoodRest, ref parts)
                    || Cut(Outlines.Tall.SetAt(corner), region, isGoodRest, ref parts)))
                return true;
        }
        return false;
    }

    /// <summary>The squares around the region's cells that have four neighbours, in the region's order.</summary>
    private static bool CutSquare(OrderedCells region, Rest isGoodRest, ref SplitParts parts)
    {
        var centres = region.Set.WithAtLeast(4);
        if (centres.IsEmpty)
            return false;

        foreach (var cell in region.Cells)
        {
            if (centres.Contains(cell) && Cut(Outlines.Square.SetAt(cell), region.Set, isGoodRest, ref parts))
                return true;
        }
        return false;
    }
}
