namespace Tilewright.Tests.Literal;

/// <summary>The earlier three-part splitter, which lays fives from every cell, or from loose ends.</summary>
internal sealed class SperateThree : ThreePartSplitter<SperateThree>
{
    protected override int SweepLimit => 5;

    public override List<List<int>> sperateThree(List<int> indexs)
    {
        var parts = base.sperateThree(indexs);
        Log.Info($"sperateThree: {indexs.Count} cells in {parts.Count} parts");
        return parts;
    }

    public List<List<int>> sperate8List(List<int> indexs) => sperate8(indexs);

    protected override List<List<int>>? MatchFive(List<int> region) => MatchFiveAt(region, region);

    protected override List<List<int>>? isMatchFor59(List<int> indexs)
    {
        if (ConnectUtil.findOnlyOneConnectCount(indexs).indexList.Count == 0)
            return MatchFiveAt(indexs[..5], indexs);

        // The first five that leaves a connected rest decides, whether or not that rest can be split.
        var parts = FivesAtEnds(indexs)
            .Select(five => SperateUtil.isOkForSperateForTwoPart(indexs, five))
            .FirstOrDefault(found => found is not null);
        return parts is { Count: 3 } ? parts : null;
    }

    protected override List<List<int>>? isMatchFor510(List<int> indexs) => FirstSplit(FivesAtEnds(indexs), indexs);

    private List<List<int>>? MatchFiveAt(List<int> anchors, List<int> region) =>
        FirstSplit(Outlines.At(anchors, Outlines.FivesLeftFirst), region);

    private static IEnumerable<List<int>> FivesAtEnds(List<int> region) =>
        Outlines.At(ConnectUtil.findOnlyOneConnectCount(region).indexList, Outlines.FivesByEitherEnd);
}
