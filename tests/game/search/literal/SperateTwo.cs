/*
 * Splits the connected rest that SperateUtil hands over once a first piece is laid. The inherited
 * sperateTwo makes a fresh instance and calls Split, which logs and lets the base choose cuts by
 * size; the base then calls back here for five-cell pieces. A matcher that returns true has left
 * both parts in that instance's fields.
 */
namespace Tilewright.Tests.Literal;

/// <summary>The two-part splitter for what a first piece leaves, which lays fives from loose ends.</summary>
internal sealed class SperateTwo : TwoPartSplitter<SperateTwo>
{
    /// <summary>
    /// The search stops at the first five that leaves a good four, so no later cut overwrites the
    /// parts it set.
    /// </summary>
    public bool isMatchFiveOneConnectFor54(List<int> oneConnectIndexs, List<int> indexs) =>
        FivesEndingAt(oneConnectIndexs).Any(five => isMatch54(five, indexs));

    public bool isMatchFiveOneConnectFor55(List<int> oneConnectIndexs, List<int> indexs) =>
        FivesEndingAt(oneConnectIndexs).Any(five => isMatch55(five, indexs));

    public bool isMatchFiveOneConnectFor56(List<int> oneConnectIndexs, List<int> indexs) =>
        FivesEndingAt(oneConnectIndexs).Any(five => isMatch56(five, indexs));

    protected override bool Split(List<int> region)
    {
        var routine = $"sperate{region.Count}";
        // Only the logging depends on the size here: the region goes to the base either way, and
        // one of 12 or more cells logs just its result.
        if (region.Count is >= 2 and <= 6)
            Log.Error(routine);
        else if (region.Count is >= 7 and <= 11)
            Log.Info(routine);

        var isSplit = base.Split(region);
        Log.Info($"{routine} {isSplit}");
        return isSplit;
    }

    protected override IEnumerable<List<int>> FivesAt(IEnumerable<int> anchors) =>
        Outlines.At(anchors, Outlines.FivesLeftFirst);

    /// <summary>
    /// Nine cells get here only after every six has failed.
    /// </summary>
    protected override bool CutFiveAndFour(List<int> region) => isMatchFiveOneConnectFor54(Ends(region), region);

    protected override bool CutFiveAndFive(List<int> region) => isMatchFiveOneConnectFor55(Ends(region), region);

    protected override bool CutFiveAndSix(List<int> region) => isMatchFiveOneConnectFor56(Ends(region), region);

    private static List<int> Ends(List<int> region) => ConnectUtil.findOnlyOneConnectCount(region).indexList;

    private static IEnumerable<List<int>> FivesEndingAt(List<int> ends) =>
        Outlines.At(ends, Outlines.FivesByEitherEnd);
}
