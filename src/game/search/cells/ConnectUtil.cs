namespace Tilewright.Game.Search;

/// <summary>How cells hang together: their neighbours, and the connected regions that they form.</summary>
public static partial class ConnectUtil
{
    private const int OffBoard = -1;
    private const int LastLine = CellSet.Side - 1;

    public static int leftIndex(int index) => CellSet.Column(index) > 0 ? index - 1 : OffBoard;

    public static int rightIndex(int index) => CellSet.Column(index) < LastLine ? index + 1 : OffBoard;

    public static int topIndex(int index) => CellSet.Row(index) > 0 ? index - CellSet.Side : OffBoard;

    public static int bottomIndex(int index) => CellSet.Row(index) < LastLine ? index + CellSet.Side : OffBoard;

    /// <summary>
    /// The connected regions by their smallest cells, each in depth-first order from that cell.
    /// The splitters try cells in this order, so it decides which of several splits is found.
    /// </summary>
    public static List<List<int>> sperateConnectPart(List<int> indexes)
    {
        List<List<int>> regions = [];
        Span<int> cells = stackalloc int[CellSet.BoardSize];
        var (unvisited, count) = (CellSet.Of(indexes), 0);
        while (!unvisited.IsEmpty)
        {
            var start = count;
            isJudgeForClassified(unvisited.Smallest, ref unvisited, cells, ref count);
            regions.Add([.. cells[start..count]]);
        }
        return regions;
    }

    public static bool isConneted(List<int> sub) => IsConnected(CellSet.Of(sub));

    /// <summary>Whether both the part and what it leaves of the whole are connected.</summary>
    public static bool checkConnect(List<int> allIndexs, List<int> someIndexs) =>
        isConneted(someIndexs) && IsConnected(CellSet.Of(allIndexs) - CellSet.Of(someIndexs));

    public static int findConnectNum(List<int> sub, int index) => CellSet.Of(sub).NeighbourCount(index);

    /// <summary>The cells with the most neighbours, in list order.</summary>
    public static MaxConnect findMaxConnectCount(List<int> sub)
    {
        var most = CellSet.Of(sub).MostNeighbours;
        return new(most, WithNeighbours(sub, most, most));
    }

    /// <summary>The cells with three or four neighbours, in list order.</summary>
    public static MaxConnect findMoreThreeConnectCount(List<int> sub)
    {
        var junctions = WithNeighbours(sub, 3, 4);
        return new(junctions.Count > 0 ? 3 : 0, junctions);
    }

    /// <summary>The region's loose ends, in ascending order.</summary>
    public static MaxConnect findOnlyOneConnectCount(List<int> sub) => new(1, Sub.sortDesc(WithNeighbours(sub, 1, 1)));

    /// <summary>The regions that remain of the whole once the part is taken out.</summary>
    public static List<List<int>> getOtherEmptyConnectIndex(List<int> allIndexs, List<int> someIndexs) =>
        sperateConnectPart(Sub.cloneOtherAndSortSub(allIndexs, someIndexs));

    /// <summary>The regions that remain, if there are that many and each is a piece; otherwise none.</summary>
    public static List<List<int>> getOtherMatchTwoEmptyIndexes(
        List<int> allIndexes, List<int> someIndexes, int speratePartCount)
    {
        var regions = getOtherEmptyConnectIndex(allIndexes, someIndexes);
        return regions.Count == speratePartCount && regions.TrueForAll(Shape.isMatchShape) ? regions : [];
    }

    public static bool isOkForSperate(List<int> allIndexs, List<int> someIndexs, int speratePartCount) =>
        getOtherMatchTwoEmptyIndexes(allIndexs, someIndexs, speratePartCount).Count == speratePartCount;

    private static List<int> WithNeighbours(List<int> cells, int fewest, int most)
    {
        var wanted = CellSet.Of(cells).WithNeighbours(fewest, most);
        return cells.FindAll(wanted.Contains);
    }
}
