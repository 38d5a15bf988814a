using Built = Tilewright.Game.Search.Shape;

namespace Tilewright.Tests.Literal;

// Cuts that lay a piece of five, six or nine cells in the region and test what it leaves.
internal abstract partial class TwoPartSplitter<TSelf>
{
    /// <summary>The five-cell pieces whose smallest cells are the anchors, in the order they are tried.</summary>
    protected abstract IEnumerable<List<int>> FivesAt(IEnumerable<int> anchors);

    protected abstract bool CutFiveAndFour(List<int> region);

    protected abstract bool CutFiveAndFive(List<int> region);

    protected abstract bool CutFiveAndSix(List<int> region);

    protected bool isMatch51(List<int> fiveIndexs, List<int> indexs) => Cut(fiveIndexs, indexs, Anything);

    protected bool isMatch52(List<int> fiveIndexs, List<int> indexs) => Cut(fiveIndexs, indexs, Shape.isMatchTwo);

    protected bool isMatch53(List<int> fiveIndexs, List<int> indexs) => Cut(fiveIndexs, indexs, Shape.isMatchThree);

    protected bool isMatch54(List<int> fiveIndexs, List<int> indexs) => Cut(fiveIndexs, indexs, Shape.isMatchFour);

    protected bool isMatch55(List<int> fiveIndexs, List<int> indexs) => Cut(fiveIndexs, indexs, Shape.isMatchFive);

    protected bool isMatch56(List<int> fiveIndexs, List<int> indexs) => Cut(fiveIndexs, indexs, Shape.isMatchSix);

    protected bool CutSix(List<int> region, Predicate<List<int>> isGoodRest) =>
        Outlines.SixesFor(region).Any(six => Cut(six, region, isGoodRest));

    private bool isMatchFor51(List<int> indexs) => PossibleFives(indexs).Any(five => isMatch51(five, indexs));

    private bool isMatchFor52(List<int> indexs) => PossibleFives(indexs).Any(five => isMatch52(five, indexs));

    private bool isMatchFor53(List<int> indexs) => PossibleFives(indexs).Any(five => isMatch53(five, indexs));

    private bool isMatchFor61(List<int> indexs) =>
        ConnectUtil.findOnlyOneConnectCount(indexs).indexList is [var end]
        && Sub.cloneOtherAndSortSub(indexs, [end]) is var six
        && Shape.isMatchSix(six)
        && Cut(six, indexs, Anything);

    // A five's smallest cell has four larger ones after it.
    private IEnumerable<List<int>> PossibleFives(List<int> region) => FivesAt(Sub.sortDesc(region)[..^4]);

    /// <summary>Tries both rectangles at each top-left corner, but neither where the wide one has no room.</summary>
    private bool CutSixAt(List<int> corners, List<int> region, Predicate<List<int>> isGoodRest) =>
        corners.Exists(corner =>
            Built.getSixAllIndexFor23(corner) is { Count: > 0 } wide
            && (Cut(wide, region, isGoodRest) || Cut(Built.getSixAllIndexFor32(corner), region, isGoodRest)));

    private bool CutSquare(List<int> region, Predicate<List<int>> isGoodRest) =>
        Outlines.SquaresIn(region).Any(square => Cut(square, region, isGoodRest));
}
