namespace Tilewright.Tests.Literal;

/// <summary>Operations on lists of cells, none of which changes the list it is given.</summary>
internal static class Sub
{
    public static List<int> cloneSub(List<int> sub) => [.. sub];

    /// <summary>A copy in ascending order, in spite of the name.</summary>
    public static List<int> sortDesc(List<int> sub) => [.. sub.Order()];

    public static List<int> cloneAndSortSub(List<int> sub) => sortDesc(sub);

    public static List<int> cloneOtherAndSortSub(List<int> sub, List<int> removeSub) =>
        (CellSet.Of(sub) - CellSet.Of(removeSub)).ToList();

    public static bool isContain(List<int> bigIndexes, List<int> smallIndexes) =>
        (CellSet.Of(smallIndexes) - CellSet.Of(bigIndexes)).IsEmpty;

    public static bool isContainNoZeroSize(List<int> bigIndexes, List<int>? smallIndexes) =>
        smallIndexes is { Count: > 0 } && isContain(bigIndexes, smallIndexes);

    public static List<int> newList(int oneIndex) => [oneIndex];

    public static List<int> newList(int oneIndex, int secIndex) => [oneIndex, secIndex];

    /// <summary>A silent hook: a place for a breakpoint when following a split.</summary>
    public static void log(List<int> indexes) { }
}
