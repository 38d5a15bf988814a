/*
 * Tests the helpers that treat a board as cells 0 to 63, eight to a row, where plain arithmetic
 * could confuse the end of one row with the start of the next. They cover walking regions,
 * counting neighbours, grouping by line, recognising outlines and laying an outline from an anchor
 * cell. Many expected lists also fix the order of cells, not just which ones are found.
 */
using static Tilewright.Tests.CellText;

namespace Tilewright.Tests;

/// <summary>Connectivity, neighbour counts and the outlines of pieces.</summary>
public sealed class CellListTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("9 0 1 8", "0 1 9 8")]
    [InlineData("2 0", "0 | 2")]
    [InlineData("7 8 15 16", "7 15 | 8 16")]
    [InlineData("0 56 63", "0 | 56 | 63")]
    [InlineData("2 4 9 10 11 12 18", "2 10 9 11 12 4 18")]
    public void Regions_are_walked_left_up_right_down_and_never_wrap(string cells, string regions)
    {
        var found = ConnectUtil.sperateConnectPart(Cells(cells));

        Assert.Equal(regions, Text(found));
        // No cells at all make no region, and so do not count as connected.
        Assert.Equal(found.Count == 1, ConnectUtil.isConneted(Cells(cells)));
    }

    [Fact]
    public void Cells_are_picked_by_their_neighbours_and_grouped_by_line()
    {
        var cross = Cells("17 10 9 8 1 11 18 19");

        // Cell 9 touches 8, 1, 10 and 17, the full four; 10 and 18 touch three each.
        Assert.Equal([9], ConnectUtil.findMaxConnectCount(cross).indexList);
        Assert.Equal([10, 9, 18], ConnectUtil.findMoreThreeConnectCount(cross).indexList);
        // Cell 8 is given before 1 but comes out after it, unlike in the list above, which keeps
        // the given order.
        Assert.Equal([1, 8], ConnectUtil.findOnlyOneConnectCount(cross).indexList);
        // Rows first, then columns, each counted up to the last one in use.
        Assert.Equal("1 4 3 | 1 3 2 2", Text(RowColUtil.findRowFullCount(cross)));
        Assert.Equal([17, 9, 1], RowColUtil.sperateByRowCol(cross)[ShapeConstant.COL][1]);
        // The two minimums may come from different cells: row 1 from cell 11, column 2 from cell
        // 18.
        Assert.Equal([1, 2], RowColUtil.findRowColMinIndex([18, 11]));
        // Without cells, both stay at the last index, 7.
        Assert.Equal([7, 7], RowColUtil.findRowColMinIndex([]));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("1 8 9 10", true)]
    [InlineData("0 1 2 3 4", true)]
    [InlineData("4 5 6 7 8", false)]
    [InlineData("4 5 6 7 12", false)]
    [InlineData("32 24 16 8 0", true)]
    [InlineData("2 10 16 17 18", true)]
    [InlineData("1 8 9 10 17", false)]
    [InlineData("0 1 2 8 9 10", true)]
    [InlineData("0 1 8 9 16 17", true)]
    [InlineData("0 1 2 3 4 5", false)]
    [InlineData("0 1 2 3 4 5 6", false)]
    [InlineData("0 1 2 8 9 10 16 17 18", true)]
    [InlineData("0 1 2 8 9 10 16 17 11", false)]
    public void Only_the_outline_of_a_piece_matches(string cells, bool isPiece) =>
        Assert.Equal(isPiece, Shape.isMatchShape(Cells(cells)));

    /// <summary>
    /// The order of the list matters. In "1 8 10" the middle cell 8 does not touch 10, although 1
    /// touches both; in "7 16 25" the step of 9 from 7 to 16 crosses the edge of the board.
    /// </summary>
    [Theory]
    [InlineData("0 9 18", true)]
    [InlineData("0 9 16", true)]
    [InlineData("1 8 10", false)]
    [InlineData("7 16 25", false)]
    public void A_diagonal_three_is_chained_through_its_middle_cell(string cells, bool isChain) =>
        Assert.Equal(isChain, Shape.isMatchThree(Cells(cells)));

    [Fact]
    public void An_outline_is_laid_by_its_anchor_wherever_it_fits_the_board()
    {
        (Func<int, List<int>> Lay, string Offsets, int Places)[] builders =
        [
            (Shape.getFiveAllIndex15, "0 1 2 3 4", 32),
            (Shape.getFiveAllIndexFor51, "0 8 16 24 32", 32),
            (Shape.getFiveAllIndexForRightTop, "0 1 2 10 18", 36),
            (Shape.getFiveAllIndexForLeftTop, "0 1 2 8 16", 36),
            (Shape.getFiveAllIndexForRightBottom, "0 8 16 15 14", 36),
            (Shape.getFiveAllIndexForLeftBottom, "0 8 16 17 18", 36),
            (Shape.getFiveAllIndexFor15LastIndex, "-4 -3 -2 -1 0", 32),
            (Shape.getFiveAllIndexFor51LastIndex, "-32 -24 -16 -8 0", 32),
            (Shape.getFiveAllIndexForRTLastIndex, "-18 -17 -16 -8 0", 36),
            (Shape.getFiveAllIndexForLTLastIndex, "-16 -15 -14 -8 0", 36),
            (Shape.getFiveAllIndexForLTCenterIndex, "-2 -1 0 6 14", 36),
            (Shape.getFiveAllIndexForRBCenterIndex, "-14 -6 0 1 2", 36),
            (Shape.getFiveAllIndexForLBLastIndex, "-18 -10 -2 -1 0", 36),
            (Shape.getNineAllIndex, "-9 -8 -7 -1 0 1 7 8 9", 36),
            (ShapeFive.INSTANCE.getFiveAllIndexLikeTBottom, "0 6 7 8 16", 36),
        ];

        // Each builder is tried at anchors -1 to 64, both ends lying off the board, and must give
        // an empty list where the outline would stick out. The counts follow from the size: a line
        // of five has 4 starts in each of 8 lines, 32 in all, and a three by three box has 6 x 6 =
        // 36 places.
        Assert.All(builders, builder => Assert.Equal(
            Enumerable.Repeat(builder.Offsets, builder.Places),
            Enumerable.Range(-1, 66)
                .Select(anchor => Text(builder.Lay(anchor).ConvertAll(cell => cell - anchor)))
                .Where(offsets => offsets != "")));
    }
}
