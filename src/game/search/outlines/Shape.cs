namespace Tilewright.Game.Search;

/// <summary>Tells whether a set of cells has the outline of a piece, and lays those outlines on the board.</summary>
public static partial class Shape
{
    /// <summary>Takes a connected set, so that any of up to four cells is a piece.</summary>
    public static bool isMatchShape(List<int> connectIndexes) =>
        connectIndexes.Count is >= 1 and <= 4
        || (connectIndexes.Count is 5 or 6 or 9 && IsPiece(CellSet.Of(connectIndexes)));

    public static bool isMatchTwo(List<int> indexs) => ConnectUtil.isConneted(indexs) || isSlopeTwo(indexs);

    public static bool isMatchThree(List<int> indexs) => ConnectUtil.isConneted(indexs) || isSlopeThree(indexs);

    public static bool isMatchFour(List<int> indexs) => ConnectUtil.isConneted(indexs);

    public static bool isMatchFive(List<int> indexes) => IsFive(CellSet.Of(indexes));

    public static bool isMatchSix(List<int> indexs) => IsSix(CellSet.Of(indexs));

    public static bool isMatchNine(List<int> indexs) => IsNine(CellSet.Of(indexs));

    /// <summary>Whether a connected set, or what a cut leaves of a region, has the outline of a piece.</summary>
    internal static bool IsPiece(CellSet cells) => cells.Count switch
    {
        >= 1 and <= 4 => true,
        5 => IsFive(cells),
        6 => IsSix(cells),
        9 => IsNine(cells),
        _ => false,
    };

    /// <summary>Whether the set holds a five-cell piece whose smallest cell is the set's.</summary>
    internal static bool IsFive(CellSet cells)
    {
        if (cells.IsEmpty)
            return false;

        foreach (var outline in Outlines.Fives)
        {
            if (outline.SetAt(cells.Smallest).LiesIn(cells))
                return true;
        }
        return false;
    }

    /// <summary>Whether no cell has more than three neighbours and a rectangle from the smallest lies in it.</summary>
    internal static bool IsSix(CellSet cells) =>
        cells.MostNeighbours == maxConnectNum(6)
        && (Outlines.Tall.SetAt(cells.Smallest).LiesIn(cells) || Outlines.Wide.SetAt(cells.Smallest).LiesIn(cells));

    /// <summary>Whether some cell has four neighbours and the square around the fifth cell lies in it.</summary>
    internal static bool IsNine(CellSet cells) =>
        cells.Count >= 5 && cells.MostNeighbours == maxConnectNum(9)
        && Outlines.Square.SetAt(cells.Nth(4)).LiesIn(cells);

    internal static bool IsTwo(CellSet cells) =>
        ConnectUtil.IsConnected(cells) || (cells.Count == 2 && isSlopeTwo(cells.Smallest, cells.Nth(1)));

    internal static bool IsThree(CellSet cells) =>
        ConnectUtil.IsConnected(cells)
        || (cells.Count == 3 && isSlopeTwo(cells.Smallest, cells.Nth(1)) && isSlopeTwo(cells.Nth(1), cells.Nth(2)));

    /// <summary>Whether the ascending list holds a five-cell piece that starts at its first cell.</summary>
    public static bool matchFive(List<int> indexs) =>
        indexs is [var first, ..]
        && ShapeFive.INSTANCE.getAllFiveShapeIndexesForMinIndex(first).Exists(five => Sub.isContain(indexs, five));

    /// <summary>Whether the ascending list holds a six-cell rectangle that starts at its first cell.</summary>
    public static bool match6(List<int> indexs) =>
        indexs is [var first, ..]
        && (Sub.isContainNoZeroSize(indexs, getSixAllIndexFor32(first))
            || Sub.isContainNoZeroSize(indexs, getSixAllIndexFor23(first)));

    /// <summary>Whether the ascending list holds the square around its fifth cell.</summary>
    public static bool match9(List<int> indexs) =>
        indexs is [_, _, _, _, var centre, ..] && Sub.isContainNoZeroSize(indexs, getNineAllIndex(centre));

    public static bool isSlopeTwo(int index1, int indexs2) =>
        Math.Abs(CellSet.Row(index1) - CellSet.Row(indexs2)) == 1
        && Math.Abs(CellSet.Column(index1) - CellSet.Column(indexs2)) == 1;

    public static bool isSlopeTwo(List<int> indexs) => indexs is [var a, var b] && isSlopeTwo(a, b);

    public static bool isSlopeThree(List<int> indexs) =>
        Sub.sortDesc(indexs) is [var a, var b, var c] && isSlopeTwo(a, b) && isSlopeTwo(b, c);

    /// <summary>Those of the given cells that are the centre of a square within the region.</summary>
    public static List<int> getMatchNineIndexs(List<int> maxIndexs, List<int> indexs) =>
        maxIndexs.FindAll(centre => Sub.isContainNoZeroSize(indexs, getNineAllIndex(centre)));

    /// <summary>The most neighbours that a cell has within a large piece of that many cells.</summary>
    public static int maxConnectNum(int testCount) => testCount switch
    {
        5 => 2,
        6 => 3,
        9 => 4,
        _ => 1,
    };
}
