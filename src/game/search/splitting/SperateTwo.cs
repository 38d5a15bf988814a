/*
 * Cuts a region in two for OtherTwo.Around, which hands it the connected rest of a laid piece. It
 * gives the base the order of fives and the cuts that pair a five with a four, a five or a six.
 * Those cuts start from cells with one neighbour and test what is left by the given Rest rule. The
 * parts go back through the ref argument, and the bool tells whether a cut was found.
 */
namespace Tilewright.Game.Search;

/// <summary>The two-part splitter for what a first piece leaves, which lays fives from loose ends.</summary>
public sealed class SperateTwo : TwoPartSplitter<SperateTwo>
{
    /// <summary>
    /// Indexed by cell count from 0 to the full board, hence the one extra entry.
    /// </summary>
    private static readonly string[] Routines =
        [.. Enumerable.Range(0, CellSet.BoardSize + 1).Select(size => $"sperate{size}")];

    protected override PieceOutline[] FiveOrder => Outlines.FivesLeftFirst;

    /// <summary>
    /// The caller names the ends, and nothing here checks that they are loose; the verdict comes
    /// back, but the parts are dropped.
    /// </summary>
    public bool isMatchFiveOneConnectFor54(List<int> oneConnectIndexs, List<int> indexs) =>
        FivesEndingAt(OrderedCells.Of(oneConnectIndexs).Cells, CellSet.Of(indexs), Rest.Connected);

    public bool isMatchFiveOneConnectFor55(List<int> oneConnectIndexs, List<int> indexs) =>
        FivesEndingAt(OrderedCells.Of(oneConnectIndexs).Cells, CellSet.Of(indexs), Rest.Five);

    public bool isMatchFiveOneConnectFor56(List<int> oneConnectIndexs, List<int> indexs) =>
        FivesEndingAt(OrderedCells.Of(oneConnectIndexs).Cells, CellSet.Of(indexs), Rest.Six);

    protected override bool Split(OrderedCells region, ref SplitParts parts)
    {
        var isSplit = base.Split(region, ref parts);

        // The trace is written only in a development build, and only then are its lines made.
        if (GlobalDataManager.isDebug && region.Count <= CellSet.BoardSize)
        {
            // Sizes outside 2 to 11 get just the result line, such as "sperate12 True".
            var routine = Routines[region.Count];
            if (region.Count is >= 2 and <= 6)
                Log.Error(routine);
            else if (region.Count is >= 7 and <= 11)
                Log.Info(routine);
            Log.Info($"{routine} {isSplit}");
        }
        return isSplit;
    }

    private protected override bool CutFiveAndFour(OrderedCells region, ref SplitParts parts) =>
        CutFromEnds(region.Set, Rest.Connected, ref parts);

    private protected override bool CutFiveAndFive(OrderedCells region, ref SplitParts parts) =>
        CutFromEnds(region.Set, Rest.Five, ref parts);

    private protected override bool CutFiveAndSix(OrderedCells region, ref SplitParts parts) =>
        CutFromEnds(region.Set, Rest.Six, ref parts);

    /// <summary>Lays fives by either end at each of the region's loose ends, in ascending order.</summary>
    private static bool CutFromEnds(CellSet region, Rest isGoodRest, ref SplitParts parts)
    {
        Span<int> ends = stackalloc int[CellSet.BoardSize];
        // A region without a cell of exactly one neighbour gives no anchors, so the cut fails.
        var count = region.WithNeighbours(1, 1).CopyTo(ends);
        return CutFive(ends[..count], Outlines.FivesByEitherEnd, region, isGoodRest, ref parts);
    }

    private static bool FivesEndingAt(ReadOnlySpan<int> ends, CellSet region, Rest isGoodRest)
    {
        SplitParts parts = default;
        return CutFive(ends, Outlines.FivesByEitherEnd, region, isGoodRest, ref parts);
    }
}
