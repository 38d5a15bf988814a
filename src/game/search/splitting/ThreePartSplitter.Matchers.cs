namespace Tilewright.Game.Search;

// The matchers: each proposes pieces of one size and gives the first split that one of them leads to, or null.
public abstract partial class ThreePartSplitter<TSelf>
{
    /// <summary>The most gathered cells from which the line sweep still picks four.</summary>
    protected abstract int SweepLimit { get; }

    /// <summary>The three parts, if the proposed piece is connected and its rest makes two more.</summary>
    public List<List<int>>? checkOtherSperateTwo(List<int> allIndexes, List<int> newDeleteIndexs) =>
        checkOtherSperateTwo(CellSet.Of(allIndexes), CellSet.Of(newDeleteIndexs)) is { IsSplit: true } others
            ? others.With(Sub.cloneSub(newDeleteIndexs))
            : null;

    /// <summary>Proposes four-cell pieces made of the region's first rows, then of its first columns.</summary>
    public List<List<int>>? isMatchFourForXX(List<int> indexs) => isMatchFourForXX(OrderedCells.Of(indexs));

    /// <summary>Proposes five-cell pieces in a region of 7 to 13 cells.</summary>
    private protected abstract List<List<int>>? MatchFive(OrderedCells region);

    /// <summary>Proposes five-cell pieces in a region of 14 cells.</summary>
    private protected abstract List<List<int>>? isMatchFor59(OrderedCells indexs);

    /// <summary>Proposes five-cell pieces in a region of 15 cells.</summary>
    private protected abstract List<List<int>>? isMatchFor510(OrderedCells indexs);

    private protected static OtherTwo checkOtherSperateTwo(CellSet allIndexes, CellSet newDeleteIndexs) =>
        ConnectUtil.IsConnected(newDeleteIndexs) ? OtherTwo.Around(allIndexes, newDeleteIndexs) : default;

    /// <summary>Lays each of the outlines at each anchor in turn, where it fits the board.</summary>
    private protected static List<List<int>>? FirstSplit(
        ReadOnlySpan<int> anchors, PieceOutline[] outlines, CellSet region)
    {
        foreach (var anchor in anchors)
        {
            foreach (var outline in outlines)
            {
                if (checkOtherSperateTwo(region, outline.SetAt(anchor)) is { IsSplit: true } others)
                    return others.With(outline.At(anchor));
            }
        }
        return null;
    }

    private static List<List<int>>? isMatchFor6XX(OrderedCells indexs)
    {
        var junctions = indexs.Set.WithAtLeast(3);
        if (junctions.IsEmpty)
            return null;

        foreach (var cell in indexs.Cells)
        {
            if (junctions.Contains(cell) && FirstSplit([cell], Outlines.SixesByMidSide, indexs.Set) is { } parts)
                return parts;
        }
        return null;
    }

    private static List<List<int>>? isMatchFor68(OrderedCells indexs) => isMatchFor6XX(indexs);

    private static List<List<int>>? isMatchFor69(OrderedCells indexs) => isMatchFor6XX(indexs);

    private static List<List<int>>? isMatchFor9XX(OrderedCells indexs) => Squares(indexs, withConnectedRest: false);

    private static List<List<int>>? isMatchFor96(OrderedCells indexs) => isMatchFor9XX(indexs);

    private static List<List<int>>? isMatchFor95(OrderedCells indexs) => Squares(indexs, withConnectedRest: true);

    /// <summary>The squares around the region's cells that have four neighbours, in the region's order.</summary>
    private static List<List<int>>? Squares(OrderedCells indexs, bool withConnectedRest)
    {
        var centres = indexs.Set.WithAtLeast(4);
        if (centres.IsEmpty)
            return null;

        foreach (var centre in indexs.Cells)
        {
            var square = Outlines.Square.SetAt(centre);
            if (!centres.Contains(centre) || !square.LiesIn(indexs.Set))
                continue;
            if (withConnectedRest && !ConnectUtil.IsConnected(indexs.Set - square))
                continue;
            if (checkOtherSperateTwo(indexs.Set, square) is { IsSplit: true } others)
                return others.With(Outlines.Square.At(centre));
        }
        return null;
    }

    private List<List<int>>? isMatchFourForXX(OrderedCells indexs) =>
        Fours(indexs, isRow: true) ?? Fours(indexs, isRow: false);

    /// <summary>The sweep of one direction; columns are only taken once what they gather hangs together.</summary>
    private List<List<int>>? Fours(OrderedCells region, bool isRow)
    {
        for (var sweep = new LineSweep(region.Set, isRow); sweep.Next();)
        {
            var gathered = sweep.Gathered;
            if (!isRow && !ConnectUtil.IsConnected(gathered))
                continue;
            if (gathered.Count > SweepLimit)
                return null;
            if (FoursOf(region, sweep) is { } parts)
                return parts;
        }
        return null;
    }

    private static List<List<int>>? FoursOf(OrderedCells region, LineSweep sweep)
    {
        var gathered = sweep.Gathered;
        switch (gathered.Count)
        {
            case 3:
                foreach (var cell in region.Cells)
                {
                    if (sweep.Following.Contains(cell)
                        && checkOtherSperateTwo(region.Set, gathered | CellSet.Of(cell)) is { IsSplit: true } others)
                        return others.With([cell, .. sweep.InOrder(region)]);
                }
                return null;
            case 4:
                return checkOtherSperateTwo(region.Set, gathered) is { IsSplit: true } four
                    ? four.With(sweep.InOrder(region))
                    : null;
            case 5:
                foreach (var cell in region.Cells)
                {
                    var piece = gathered - CellSet.Of(cell);
                    if (sweep.Added.Contains(cell)
                        && checkOtherSperateTwo(region.Set, piece) is { IsSplit: true } others)
                        return others.With(piece.ToList());
                }
                return null;
            case 6:
                for (var first = 0; first < 3; first++)
                {
                    var window = gathered;
                    for (var i = 0; i < 6; i++)
                    {
                        if (i < first || i >= first + 4)
                            window -= CellSet.Of(gathered.Nth(i));
                    }
                    if (checkOtherSperateTwo(region.Set, window) is { IsSplit: true } others)
                        return others.With(window.ToList());
                }
                return null;
            default:
                return null;
        }
    }
}
