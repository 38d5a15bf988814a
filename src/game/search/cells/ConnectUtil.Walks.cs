namespace Tilewright.Game.Search;

// Two ways through a region: a flood of whole sets where only the reach matters, and a walk where the order does.
public static partial class ConnectUtil
{
    internal static bool IsConnected(CellSet cells) =>
        !cells.IsEmpty && isContinueJudge(CellSet.Of(cells.Smallest), cells);

    /// <summary>Writes the cells in region order, region after region, and gives their number.</summary>
    internal static int Walk(CellSet cells, Span<int> into)
    {
        var count = 0;
        while (!cells.IsEmpty)
            isJudgeForClassified(cells.Smallest, ref cells, into, ref count);
        return count;
    }

    /// <summary>The cells of one connected set in region order, in a new list.</summary>
    internal static List<int> WalkedList(CellSet region)
    {
        Span<int> cells = stackalloc int[CellSet.BoardSize];
        return [.. cells[..Walk(region, cells)]];
    }

    /// <summary>Whether the cells reached so far spread to all of the set.</summary>
    private static bool isContinueJudge(CellSet value, CellSet sub)
    {
        var grown = value | leftValue(value, sub) | topValue(value, sub)
            | rightValue(value, sub) | bottomValue(value, sub);
        return grown == sub || (grown != value && isContinueJudge(grown, sub));
    }

    private static CellSet leftValue(CellSet value, CellSet sub) => value.Left & sub;

    private static CellSet topValue(CellSet value, CellSet sub) => value.Up & sub;

    private static CellSet rightValue(CellSet value, CellSet sub) => value.Right & sub;

    private static CellSet bottomValue(CellSet value, CellSet sub) => value.Down & sub;

    /// <summary>Moves a cell, and all that it leads to, from the unvisited set to the end of a region.</summary>
    private static void isJudgeForClassified(int value, ref CellSet sub, Span<int> addIndexes, ref int count)
    {
        if (!sub.Contains(value))
            return;

        sub -= CellSet.Of(value);
        addIndexes[count++] = value;
        leftValueForClassified(value, ref sub, addIndexes, ref count);
        topValueForClassified(value, ref sub, addIndexes, ref count);
        rightValueForClassified(value, ref sub, addIndexes, ref count);
        bottomValueForClassified(value, ref sub, addIndexes, ref count);
    }

    private static void leftValueForClassified(int value, ref CellSet sub, Span<int> addIndexes, ref int count) =>
        isJudgeForClassified(leftIndex(value), ref sub, addIndexes, ref count);

    private static void topValueForClassified(int value, ref CellSet sub, Span<int> addIndexes, ref int count) =>
        isJudgeForClassified(topIndex(value), ref sub, addIndexes, ref count);

    private static void rightValueForClassified(int value, ref CellSet sub, Span<int> addIndexes, ref int count) =>
        isJudgeForClassified(rightIndex(value), ref sub, addIndexes, ref count);

    private static void bottomValueForClassified(int value, ref CellSet sub, Span<int> addIndexes, ref int count) =>
        isJudgeForClassified(bottomIndex(value), ref sub, addIndexes, ref count);
}
