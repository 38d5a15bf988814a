namespace Tilewright.Tests.Literal;

// Two ways through a region: a flood of whole sets where only the reach matters, and a walk where the order does.
internal static partial class ConnectUtil
{
    private static bool IsConnected(CellSet cells) =>
        !cells.IsEmpty && isContinueJudge(CellSet.Of(cells.Smallest), cells);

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
    private static void isJudgeForClassified(int value, ref CellSet sub, List<int> addIndexes)
    {
        if (!sub.Contains(value))
            return;

        sub -= CellSet.Of(value);
        addIndexes.Add(value);
        leftValueForClassified(value, ref sub, addIndexes);
        topValueForClassified(value, ref sub, addIndexes);
        rightValueForClassified(value, ref sub, addIndexes);
        bottomValueForClassified(value, ref sub, addIndexes);
    }

    private static void leftValueForClassified(int value, ref CellSet sub, List<int> addIndexes) =>
        isJudgeForClassified(leftIndex(value), ref sub, addIndexes);

    private static void topValueForClassified(int value, ref CellSet sub, List<int> addIndexes) =>
        isJudgeForClassified(topIndex(value), ref sub, addIndexes);

    private static void rightValueForClassified(int value, ref CellSet sub, List<int> addIndexes) =>
        isJudgeForClassified(rightIndex(value), ref sub, addIndexes);

    private static void bottomValueForClassified(int value, ref CellSet sub, List<int> addIndexes) =>
        isJudgeForClassified(bottomIndex(value), ref sub, addIndexes);
}
