/*
 * Limits the base's five-cell proposals to a few leading anchors, of which FirstSplit takes the
 * first that leaves two pieces.
 */
namespace Tilewright.Game.Search;

/// <summary>The three-part splitter of the search, which lays fives from the region's first cells.</summary>
public sealed class SperateThreeNew : ThreePartSplitter<SperateThreeNew>
{
    protected override int SweepLimit => 6;

    /// <summary>
    /// Seven cells give three anchors: the last four are left out, as too few cells follow them to
    /// complete a five.
    /// </summary>
    private protected override List<List<int>>? MatchFive(OrderedCells region) =>
        isMatchFiveForMinIndex(region.Cells[..^4], region.Set);

    /// <summary>
    /// Without a six or a nine, 14 cells divide only as 5, 5 and 4, so one of the first five cells
    /// must lie in a five.
    /// </summary>
    private protected override List<List<int>>? isMatchFor59(OrderedCells indexs) =>
        isMatchFiveForMinIndex(indexs.Cells[..5], indexs.Set);

    /// <summary>
    /// Without a six or a nine, 15 cells divide only as 5, 5 and 5, so the first cell is in a five.
    /// </summary>
    private protected override List<List<int>>? isMatchFor510(OrderedCells indexs) =>
        isMatchFiveForMinIndex(indexs.Cells[..1], indexs.Set);

    private static List<List<int>>? isMatchFiveForMinIndex(ReadOnlySpan<int> minFiveIndexs, CellSet indexs) =>
        FirstSplit(minFiveIndexs, Outlines.Fives, indexs);
}
