/*
 * Lays the outlines of Outlines.Fives at a given smallest cell and keeps the results by that cell,
 * so that the splitters look pieces up instead of laying them again. The constructor fills the
 * table through init, and SharedInstance supplies the one instance that SperateThreeNew and
 * SperateTwoNew read. Lists keep the order of Outlines.Fives, which decides the piece a search
 * tries first. The methods named after one outline lay it directly and bypass the table.
 */
namespace Tilewright.Tests.Literal;

/// <summary>The catalogue of five-cell pieces, laid once at every cell of the board and then only read.</summary>
internal sealed class ShapeFive : SharedInstance<ShapeFive>
{
    private readonly Dictionary<int, List<List<int>>> allFiveIndexesDic = [];

    public ShapeFive() => init();

    public void init()
    {
        // Starting at the count makes a repeated call do nothing: keys run from 0 without gaps, so
        // a full table has as many entries as the board has cells.
        for (var cell = allFiveIndexesDic.Count; cell < CellSet.BoardSize; cell++)
            allFiveIndexesDic[cell] = getAllShapeIndexesForMinIndex(cell);
    }

    /// <summary>The pieces whose smallest cell this is. The lists are shared: do not change them.</summary>
    public List<List<int>> getAllFiveShapeIndexesForMinIndex(int minIndex) =>
        allFiveIndexesDic.TryGetValue(minIndex, out var fives) ? fives : getAllShapeIndexesForMinIndex(minIndex);

    /// <summary>The pieces whose smallest cell this is, in new lists.</summary>
    public List<List<int>> getAllShapeIndexesForMinIndex(int minIndex)
    {
        List<List<int>> fives = [];
        // An outline that gives no cells at this anchor is left out, so the result can be shorter
        // than Outlines.Fives, or empty.
        foreach (var outline in Outlines.Fives)
            checkFiveValidAndAdd(fives, outline.At(minIndex));
        return fives;
    }

    /// <summary>
    /// Unlike the catalogue, this method and the single-outline ones below do not filter, so a
    /// caller can receive an empty list.
    /// </summary>
    public List<int> getFiveAllIndexFor15(int minIndex) => Outlines.Row.At(minIndex);

    public List<int> getFiveAllIndexFor51(int minIndex) => Outlines.Column.At(minIndex);

    public List<int> getFiveAllIndexForRightTop(int minIndex) => Outlines.RightTop.At(minIndex);

    public List<int> getFiveAllIndexForLeftTop(int minIndex) => Outlines.LeftTop.At(minIndex);

    public List<int> getFiveAllIndexForRightBottom(int minIndex) => Outlines.RightBottom.At(minIndex);

    public List<int> getFiveAllIndexForLeftBottom(int minIndex) => Outlines.LeftBottom.At(minIndex);

    public List<int> getFiveAllIndexLikeTen(int minIndex) => Outlines.Plus.At(minIndex);

    public List<int> getFiveAllIndexLikeDeskLeft(int minIndex) => Outlines.DeskLeft.At(minIndex);

    public List<int> getFiveAllIndexLikeDeskRight(int minIndex) => Outlines.DeskRight.At(minIndex);

    public List<int> getFiveAllIndexLikeDeskBottom(int minIndex) => Outlines.DeskBottom.At(minIndex);

    public List<int> getFiveAllIndexLikeDeskTop(int minIndex) => Outlines.DeskTop.At(minIndex);

    public List<int> getFiveAllIndexLikeTTop(int minIndex) => Outlines.TTop.At(minIndex);

    public List<int> getFiveAllIndexLikeTBottom(int minIndex) => Outlines.TBottom.At(minIndex);

    public List<int> getFiveAllIndexLikeTLeft(int minIndex) => Outlines.TLeft.At(minIndex);

    public List<int> getFiveAllIndexLikeTRight(int minIndex) => Outlines.TRight.At(minIndex);

    private static void checkFiveValidAndAdd(List<List<int>> allFiveIndexes, List<int> fiveIndex)
    {
        if (fiveIndex.Count > 0)
            allFiveIndexes.Add(fiveIndex);
    }
}
