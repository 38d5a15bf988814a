/*
 * Supplies the two-part splitter with fives from ShapeFive's shared catalogue, anchored at leading
 * slices of the region, which must therefore be in ascending order.
 */
namespace Tilewright.Tests.Literal;

/// <summary>The two-part splitter for a band's own regions, which lays fives from the region's first cells.</summary>
internal sealed class SperateTwoNew : TwoPartSplitter<SperateTwoNew>
{
    public bool isMatchFiveFor54(List<int> minIndexes, List<int> indexs) =>
        FivesAt(minIndexes).Any(five => isMatch54(five, indexs));

    public bool isMatchFiveFor55(List<int> minIndexes, List<int> indexs) =>
        FivesAt(minIndexes).Any(five => isMatch55(five, indexs));

    public bool isMatchFiveFor56(List<int> minIndexes, List<int> indexs) =>
        FivesAt(minIndexes).Any(five => isMatch56(five, indexs));

    protected override IEnumerable<List<int>> FivesAt(IEnumerable<int> anchors) =>
        anchors.SelectMany(ShapeFive.INSTANCE.getAllFiveShapeIndexesForMinIndex);

    /// <summary>
    /// Of nine cells only the first five can be a five's smallest, since four larger ones must
    /// follow it.
    /// </summary>
    protected override bool CutFiveAndFour(List<int> region) => isMatchFiveFor54(region[..5], region);

    /// <summary>
    /// When two fives cover ten cells, one of them holds the smallest cell, so that single anchor
    /// is enough.
    /// </summary>
    protected override bool CutFiveAndFive(List<int> region) => isMatchFiveFor55(region[..1], region);

    /// <summary>
    /// Lays the six and tests the rest as a five, so the first part is the one with six cells.
    /// </summary>
    protected override bool CutFiveAndSix(List<int> region) => CutSix(region, Shape.isMatchFive);
}
