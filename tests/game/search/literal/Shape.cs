using Built = Tilewright.Game.Search.Shape;

namespace Tilewright.Tests.Literal;

/// <summary>Tells whether a set of cells has the outline of a piece, and lays those outlines on the board.</summary>
internal static partial class Shape
{
    /// <summary>Takes a connected set, so that any of up to four cells is a piece.</summary>
    public static bool isMatchShape(List<int> connectIndexes) => connectIndexes.Count switch
    {
        >= 1 and <= 4 => true,
        5 => isMatchFive(connectIndexes),
        6 => isMatchSix(connectIndexes),
        9 => isMatchNine(connectIndexes),
        _ => false,
    };

    public static bool isMatchTwo(List<int> indexs) => ConnectUtil.isConneted(indexs) || isSlopeTwo(indexs);

    public static bool isMatchThree(List<int> indexs) => ConnectUtil.isConneted(indexs) || isSlopeThree(indexs);

    public static bool isMatchFour(List<int> indexs) => ConnectUtil.isConneted(indexs);

    public static bool isMatchFive(List<int> indexes) => matchFive(Sub.sortDesc(indexes));

    public static bool isMatchSix(List<int> indexs) => IsKnitLike(6, indexs) && match6(Sub.sortDesc(indexs));

    public static bool isMatchNine(List<int> indexs) => IsKnitLike(9, indexs) && match9(Sub.sortDesc(indexs));

    /// <summary>Whether the ascending list holds a five-cell piece that starts at its first cell.</summary>
    public static bool matchFive(List<int> indexs) =>
        indexs is [var first, ..]
        && ShapeFive.INSTANCE.getAllFiveShapeIndexesForMinIndex(first).Exists(five => Sub.isContain(indexs, five));

    /// <summary>Whether the ascending list holds a six-cell rectangle that starts at its first cell.</summary>
    public static bool match6(List<int> indexs) =>
        indexs is [var first, ..]
        && (Sub.isContainNoZeroSize(indexs, Built.getSixAllIndexFor32(first))
            || Sub.isContainNoZeroSize(indexs, Built.getSixAllIndexFor23(first)));

    /// <summary>Whether the ascending list holds the square around its fifth cell.</summary>
    public static bool match9(List<int> indexs) =>
        indexs is [_, _, _, _, var centre, ..] && Sub.isContainNoZeroSize(indexs, Built.getNineAllIndex(centre));

    public static bool isSlopeTwo(int index1, int indexs2) =>
        Math.Abs(CellSet.Row(index1) - CellSet.Row(indexs2)) == 1
        && Math.Abs(CellSet.Column(index1) - CellSet.Column(indexs2)) == 1;

    public static bool isSlopeTwo(List<int> indexs) => indexs is [var a, var b] && isSlopeTwo(a, b);

    public static bool isSlopeThree(List<int> indexs) =>
        Sub.sortDesc(indexs) is [var a, var b, var c] && isSlopeTwo(a, b) && isSlopeTwo(b, c);

    /// <summary>Those of the given cells that are the centre of a square within the region.</summary>
    public static List<int> getMatchNineIndexs(List<int> maxIndexs, List<int> indexs) =>
        maxIndexs.FindAll(centre => Sub.isContainNoZeroSize(indexs, Built.getNineAllIndex(centre)));

    /// <summary>The most neighbours that a cell has within a large piece of that many cells.</summary>
    public static int maxConnectNum(int testCount) => testCount switch
    {
        5 => 2,
        6 => 3,
        9 => 4,
        _ => 1,
    };

    private static bool IsKnitLike(int pieceSize, List<int> cells) =>
        ConnectUtil.findMaxConnectCount(cells).maxCount == maxConnectNum(pieceSize);
}
