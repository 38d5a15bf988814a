namespace Tilewright.Tests.Literal;

// The matchers: each proposes pieces of one size and gives the first split that one of them leads to, or null.
internal abstract partial class ThreePartSplitter<TSelf>
{
    /// <summary>The most gathered cells from which the line sweep still picks four.</summary>
    protected abstract int SweepLimit { get; }

    /// <summary>The three parts, if the proposed piece is connected and its rest makes two more.</summary>
    public List<List<int>>? checkOtherSperateTwo(List<int> allIndexes, List<int> newDeleteIndexs) =>
        ConnectUtil.isConneted(newDeleteIndexs)
        && SperateUtil.isOkForSperateForTwoPart(allIndexes, newDeleteIndexs) is { Count: 3 } parts
            ? parts
            : null;

    /// <summary>Proposes four-cell pieces made of the region's first rows, then of its first columns.</summary>
    public List<List<int>>? isMatchFourForXX(List<int> indexs)
    {
        var rows = LineSweeps.Sweep(indexs, isRow: true);
        var columns = LineSweeps.Sweep(indexs, isRow: false).Where(step => ConnectUtil.isConneted(step.Gathered));
        var steps = rows.Concat(columns).Where(step => step.Gathered.Count <= SweepLimit);
        return FirstSplit(steps.SelectMany(Fours), indexs);
    }

    /// <summary>Proposes five-cell pieces in a region of 7 to 13 cells.</summary>
    protected abstract List<List<int>>? MatchFive(List<int> region);

    /// <summary>Proposes five-cell pieces in a region of 14 cells.</summary>
    protected abstract List<List<int>>? isMatchFor59(List<int> indexs);

    /// <summary>Proposes five-cell pieces in a region of 15 cells.</summary>
    protected abstract List<List<int>>? isMatchFor510(List<int> indexs);

    protected List<List<int>>? FirstSplit(IEnumerable<List<int>> pieces, List<int> region) =>
        pieces.Select(piece => checkOtherSperateTwo(region, piece)).FirstOrDefault(parts => parts is not null);

    private List<List<int>>? isMatchFor6XX(List<int> indexs) => FirstSplit(Outlines.SixesFor(indexs), indexs);

    private List<List<int>>? isMatchFor68(List<int> indexs) => isMatchFor6XX(indexs);

    private List<List<int>>? isMatchFor69(List<int> indexs) => isMatchFor6XX(indexs);

    private List<List<int>>? isMatchFor9XX(List<int> indexs) => FirstSplit(Outlines.SquaresIn(indexs), indexs);

    private List<List<int>>? isMatchFor96(List<int> indexs) => isMatchFor9XX(indexs);

    private List<List<int>>? isMatchFor95(List<int> indexs) =>
        FirstSplit(Outlines.SquaresIn(indexs).Where(square => ConnectUtil.checkConnect(indexs, square)), indexs);

    private static IEnumerable<List<int>> Fours(SweepStep step) => step.Gathered.Count switch
    {
        3 => step.GrownByOne(),
        4 => [step.Gathered],
        5 => step.ShrunkByOne(),
        6 when Sub.cloneAndSortSub(step.Gathered) is var six => [six[0..4], six[1..5], six[2..6]],
        _ => [],
    };
}
