/*
 * Feeds the three-part splitter with fives from ShapeFive's shared catalogue, using leading slices
 * of the region as smallest cells, which relies on the region being in ascending order.
 */
namespace Tilewright.Tests.Literal;

/// <summary>The three-part splitter of the search, which lays fives from the region's first cells.</summary>
internal sealed class SperateThreeNew : ThreePartSplitter<SperateThreeNew>
{
    protected override int SweepLimit => 6;

    /// <summary>
    /// A five's smallest cell has four larger ones after it, so the last four cells cannot be
    /// anchors: of 7 cells, the first 3 are tried.
    /// </summary>
    protected override List<List<int>>? MatchFive(List<int> region) => isMatchFiveForMinIndex(region[..^4], region);

    protected override List<List<int>>? isMatchFor59(List<int> indexs) => isMatchFiveForMinIndex(indexs[..5], indexs);

    protected override List<List<int>>? isMatchFor510(List<int> indexs) => isMatchFiveForMinIndex(indexs[..1], indexs);

    private List<List<int>>? isMatchFiveForMinIndex(List<int> minFiveIndexs, List<int> indexs) =>
        FirstSplit(minFiveIndexs.SelectMany(ShapeFive.INSTANCE.getAllFiveShapeIndexesForMinIndex), indexs);
}
