/*
 * Lays piece outlines on the board by passing one cell to the At method of a ready-made outline.
 * The methods differ in the outline and in which of its cells the argument stands for: the first,
 * the last, an end of an arm or the centre. An empty result means no placement, and must be ruled
 * out before a containment test, which an empty list would pass trivially.
 */
namespace Tilewright.Tests.Literal;

// Each builder gives an empty list where its outline would leave the board.
internal static partial class Shape
{
    public static List<int> getFiveAllIndex15(int minIndex) => Outlines.Row.At(minIndex);

    public static List<int> getFiveAllIndexFor51(int minIndex) => Outlines.Column.At(minIndex);

    public static List<int> getFiveAllIndexForRightTop(int minIndex) => Outlines.RightTop.At(minIndex);

    public static List<int> getFiveAllIndexForLeftTop(int minIndex) => Outlines.LeftTop.At(minIndex);

    public static List<int> getFiveAllIndexForRightBottom(int minIndex) => Outlines.RightBottom.At(minIndex);

    public static List<int> getFiveAllIndexForLeftBottom(int minIndex) => Outlines.LeftBottom.At(minIndex);

    /// <summary>
    /// Cell 7 as the right end gives 3 to 7, the same cells as 3 given to getFiveAllIndex15.
    /// </summary>
    public static List<int> getFiveAllIndexFor15LastIndex(int lastIndex) => Outlines.RowByRightEnd.At(lastIndex);

    public static List<int> getFiveAllIndexFor51LastIndex(int lastIndex) => Outlines.ColumnByBottomEnd.At(lastIndex);

    public static List<int> getFiveAllIndexForRTLastIndex(int lastIndex) => Outlines.RightTopByBottomEnd.At(lastIndex);

    public static List<int> getFiveAllIndexForLTLastIndex(int lastIndex) => Outlines.LeftTopByBottomEnd.At(lastIndex);

    /// <summary>
    /// The argument is the right end of the arm, such as 2 in 0 1 2 8 16, not the corner.
    /// </summary>
    public static List<int> getFiveAllIndexForLTCenterIndex(int centerIndex) =>
        Outlines.LeftTopByRightEnd.At(centerIndex);

    public static List<int> getFiveAllIndexForRBCenterIndex(int centerIndex) =>
        Outlines.RightBottomByLeftEnd.At(centerIndex);

    public static List<int> getFiveAllIndexForLBLastIndex(int lastIndex) => Outlines.LeftBottomByRightEnd.At(lastIndex);

    public static List<int> getSixAllIndexFor23(int index) => Outlines.Wide.At(index);

    public static List<int> getSixAllIndexFor32(int index) => Outlines.Tall.At(index);

    public static List<int> getNineAllIndex(int centerindex) => Outlines.Square.At(centerindex);
}
