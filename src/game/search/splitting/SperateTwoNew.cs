/*
 * Supplies the base's mixed cuts with anchors from the front of the region, while the public tests
 * take theirs from the caller and drop the parts they find.
 */
namespace Tilewright.Game.Search;

/// <summary>The two-part splitter for a band's own regions, which lays fives from the region's first cells.</summary>
public sealed class SperateTwoNew : TwoPartSplitter<SperateTwoNew>
{
    protected override PieceOutline[] FiveOrder => Outlines.Fives;

    public bool isMatchFiveFor54(List<int> minIndexes, List<int> indexs) =>
        FivesFrom(minIndexes, indexs, Rest.Connected);

    public bool isMatchFiveFor55(List<int> minIndexes, List<int> indexs) => FivesFrom(minIndexes, indexs, Rest.Five);

    public bool isMatchFiveFor56(List<int> minIndexes, List<int> indexs) => FivesFrom(minIndexes, indexs, Rest.Six);

    /// <summary>
    /// In a split into 5 and 4, the four fills at most four of the first five cells, so one of them
    /// lies in the five. The slice throws on a region of fewer than five cells.
    /// </summary>
    private protected override bool CutFiveAndFour(OrderedCells region, ref SplitParts parts) =>
        CutFive(region.Cells[..5], FiveOrder, region.Set, Rest.Connected, ref parts);

    /// <summary>
    /// In a split into two fives the first cell must belong to one of them, so one anchor is
    /// enough.
    /// </summary>
    private protected override bool CutFiveAndFive(OrderedCells region, ref SplitParts parts) =>
        CutFive(region.Cells[..1], FiveOrder, region.Set, Rest.Five, ref parts);

    /// <summary>
    /// Lays the six and requires a five of the rest, the reverse of SperateTwo, which lays the
    /// five.
    /// </summary>
    private protected override bool CutFiveAndSix(OrderedCells region, ref SplitParts parts) =>
        CutSix(region, Rest.Five, ref parts);

    private bool FivesFrom(List<int> anchors, List<int> region, Rest isGoodRest)
    {
        SplitParts parts = default;
        return CutFive(OrderedCells.Of(anchors).Cells, FiveOrder, CellSet.Of(region), isGoodRest, ref parts);
    }
}
