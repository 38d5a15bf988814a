/*
 * Pins the exact output of the splitters, which cut a region of board cells into two or three
 * pieces. Each case parses a string of cell numbers (row × 8 + column), calls one splitter and
 * compares the result as text, with | between pieces. The order of pieces and of the cells within
 * them is therefore part of the expectation.
 */
using static Tilewright.Tests.CellText;

namespace Tilewright.Tests;

/// <summary>Which cut each splitter chooses, cell for cell.</summary>
public sealed class SplitterTests
{
    /// <summary>
    /// The order of the input matters too: the nine cells 36 37 45 53 61 60 59 51 43 give no cut,
    /// while the same cells in ascending order give two pieces. Do not sort these strings.
    /// </summary>
    [Theory]
    [InlineData("5 13", "5 | 13")]
    [InlineData("0 1 8", "0 | 1 8")]
    [InlineData("1 9 8 10", "")]
    [InlineData("0 8 16 17 18", "0 8 | 16 17 18")]
    [InlineData("0 1 2 10 9 8", "0 1 2 10 | 8 9")]
    [InlineData("0 1 2 3 10 9 8", "0 1 2 8 9 10 | 3")]
    [InlineData("0 1 2 8 16 10 18", "0 1 2 10 18 | 8 16")]
    [InlineData("0 1 9 8 10 11 17", "0 1 8 | 9 10 11 17")]
    [InlineData("0 1 2 3 4 5 6 7", "0 1 2 3 4 | 5 6 7")]
    [InlineData("0 1 8 9 16 17 24 25", "0 1 8 9 16 17 | 24 25")]
    [InlineData("6 7 14 15 22 23 30 31", "6 7 14 15 | 22 23 30 31")]
    [InlineData("36 37 45 53 61 60 59 51 43", "")]
    [InlineData("36 37 43 45 51 53 59 60 61", "43 51 59 60 61 | 36 37 45 53")]
    [InlineData("8 9 16 17 24 25 26 32 40", "8 16 24 32 40 | 9 17 25 26")]
    [InlineData("5 6 7 13 15 21 22 23 29", "5 6 7 15 23 | 13 21 22 29")]
    [InlineData("0 1 2 3 4 12 11 10 9 8", "0 1 2 8 9 10 | 3 4 11 12")]
    [InlineData("9 10 11 17 18 19 25 26 27 28", "9 10 11 17 18 19 25 26 27 | 28")]
    [InlineData("2 3 4 10 11 12 17 18 19 25 33", "2 3 4 10 11 12 | 17 18 19 25 33")]
    [InlineData("0 1 2 3 4 5 8 9 10 11 12 13", "0 1 2 8 9 10 | 3 4 5 11 12 13")]
    [InlineData("0 1 2 3 4 5 6 7 8 9 10 11 12", "")]
    public void A_region_is_cut_in_two(string region, string parts) =>
        Assert.Equal(parts, Text(SperateTwoNew.INSTANCE.sperateTwo(Cells(region))));

    /// <summary>
    /// This splitter can choose differently from the one above: 5 6 7 13 15 21 22 23 29 is cut
    /// there but not here.
    /// </summary>
    [Theory]
    [InlineData("1 8 9 10", "")]
    [InlineData("0 1 2 8 10 16 18", "0 1 2 8 16 | 10 18")]
    [InlineData("8 9 16 17 24 25 26 32 40", "24 25 26 32 40 | 8 9 16 17")]
    [InlineData("5 6 7 13 15 21 22 23 29", "")]
    [InlineData("2 3 4 10 11 12 17 18 19 25 33", "17 18 19 25 33 | 2 3 4 10 11 12")]
    public void What_a_first_piece_leaves_is_cut_from_its_loose_ends(string region, string parts) =>
        Assert.Equal(parts, Text(SperateTwo.INSTANCE.sperateTwo(Cells(region))));

    /// <summary>
    /// Taking 2 9 10 leaves 1, 8 and 3 11, one region too many, hence null. Taking 2 3 11 leaves 1
    /// 8 9 10, which is connected but not cut, so the piece comes back alone: a result that is not
    /// null may still lack the other two.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("1 2 3 8 9 10 11", null)]
    [InlineData("3 4", null)]
    [InlineData("2 9 10", null)]
    [InlineData("10", "1 2 3 11 | 8 9 | 10")]
    [InlineData("2 10", "1 9 8 | 3 11 | 2 10")]
    [InlineData("2 3 11", "2 3 11")]
    public void A_piece_must_lie_in_the_region_and_leave_two_more(string piece, string? parts) =>
        Assert.Equal(parts, Text(SperateUtil.isOkForSperateForTwoPart(Cells("1 2 3 8 9 10 11"), Cells(piece))));

    /// <summary>
    /// The last piece need not be ascending: 0 1 8 9 16 17 ends with 0 1 9 8.
    /// </summary>
    [Theory]
    [InlineData("0 1 8", "0 | 1 | 8")]
    [InlineData("1 8 9 10", "8 | 9 10 | 1")]
    [InlineData("0 1 2 8 9 10", "8 | 9 | 10 0 1 2")]
    [InlineData("0 1 8 9 16 17", "16 | 17 | 0 1 9 8")]
    [InlineData("0 1 2 3 4 5", "4 | 5 | 0 1 2 3")]
    [InlineData("0 1 2 3 4 8", "0 | 8 | 1 2 3 4")]
    [InlineData("0 1 2 3 4 5 6", "5 | 6 | 0 1 2 3 4")]
    [InlineData("0 1 2 3 8 9 10 11 16 17 18 19", "0 | 8 16 | 1 2 3 9 10 11 17 18 19")]
    [InlineData("0 1 2 3 8 9 10 11 12 13 14 15 17 18 19", "0 8 | 12 13 14 15 | 1 2 3 9 10 11 17 18 19")]
    public void A_region_is_cut_in_three(string region, string parts) =>
        Assert.Equal(parts, Text(SperateThreeNew.INSTANCE.sperateThree(Region(region))));

    [Fact]
    public void The_earlier_splitter_prefers_left_corners()
    {
        // Both splitters take five of the seven cells as a corner piece, here around 0 and below
        // around 2, and split the other two cells.
        Assert.Equal("10 | 18 | 0 1 2 8 16", Text(SperateThree.INSTANCE.sperateThree(Region("0 1 2 8 10 16 18"))));
        Assert.Equal("8 | 16 | 0 1 2 10 18", Text(SperateThreeNew.INSTANCE.sperateThree(Region("0 1 2 8 10 16 18"))));
    }
}
