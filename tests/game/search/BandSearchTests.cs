/*
 * Tests the search that looks for a band of neighbouring rows or columns whose empty cells make
 * exactly three pieces. The first tests pin down which bands qualify and in what order they are
 * tried, using small boards and scores given by hand. The last two run over seeded boards and
 * check properties of whole answers and of the splitters that cut a region into pieces. IsPiece is
 * the common measure of a valid part.
 */
using static Tilewright.Tests.CellText;

namespace Tilewright.Tests;

/// <summary>Which band the search answers with, and that every answer fills one.</summary>
public sealed class BandSearchTests
{
    private static readonly SperateNew Search = SperateNew.INSTANCE;

    [Fact]
    public void A_band_needs_two_filled_cells_a_line_and_may_run_over_the_edge()
    {
        var bands = SperateNew.calAllReachLines(Cells("0 0 0 0 0 8 0 0"), Cells("7 0 0 0 0 0 0 0"), 0, 4)!;

        // Four rows need 4 x 2 = 8 filled cells. Row 5 alone has 8, so starts 2 to 5 qualify,
        // while the 7 in column 0 falls short.
        Assert.Equal(Enumerable.Range(2, 4).Select(start => new SelMaxBean(true, start, 4, 8)), bands);
        // The last band covers rows 5 to 8; row 8 does not exist and adds nothing, and cell 39
        // ends row 4, just outside.
        Assert.Equal([40, 63], SperateNew.findEmptyList(FullBoardWithout("0 39 40 63"), bands[^1]));
        Assert.Null(SperateNew.calAllReachLines(Cells("1 1 1 1 1 1 1 1"), Cells("1 1 1 1 1 1 1 1"), 8, 1));
    }

    [Theory]
    [InlineData("5 5 7 0 0 0 0 0", "16 | 18 | 20")]
    [InlineData("5 5 0 0 0 0 0 7", "8 | 10 | 12")]
    [InlineData("5 5 0 5 0 0 0 7", "0 | 2 | 4")]
    public void The_best_filled_band_is_tried_first_and_ties_in_a_fixed_order(string rowScores, string answer)
    {
        // Rows 0 to 3 have three single gaps each, so any of them can answer; the scores passed in
        // decide the order. Row 7 is full, so its score of 7 puts it first without an answer. Ties
        // then favour row 1 in the second case but row 0 in the third, so the order is not simply
        // by index.
        var board = FullBoardWithout("0 2 4 8 10 12 16 18 20 24 26 28");

        Assert.Equal(answer, Text(Search.findRightSpaceForRow(1, board, [Cells(rowScores), [.. new int[8]]], 0)));
    }

    /// <summary>
    /// In the last case the whole board gives four separate cells, one too many, so a band of
    /// height 7 that leaves out 63 answers. In "0 1 62 63" there are just two regions, and one is
    /// split to reach three.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("0 63", null)]
    [InlineData("0 27 28 63", "0 | 27 28 | 63")]
    [InlineData("0 1 62 63", "62 | 63 | 0 1")]
    [InlineData("0 1 63", "0 | 1 | 63")]
    [InlineData("0 18 36 63", "0 | 18 | 36")]
    public void The_tallest_band_that_makes_three_pieces_answers(string emptyCells, string? answer) =>
        Assert.Equal(answer, Text(Search.findRightSpace(FullBoardWithout(emptyCells))));

    [Fact]
    public void Every_answer_is_three_pieces_that_are_all_the_empty_cells_of_one_band()
    {
        // Bands that run over the edge are left out, since a shorter one holds the same cells.
        var bands = (
            from isRow in new[] { true, false }
            from start in Enumerable.Range(0, 8)
            from height in Enumerable.Range(1, 8 - start)
            select new SelMaxBean(isRow, start, height, 0)).ToList();
        var answered = 0;

        foreach (var board in SeededBoards(5000))
        {
            var answer = Search.findRightSpace(board);
            // The search can also run as two halves; taking the true half first must give the same
            // answer as the single call.
            var halves = Search.findRightSpaceDiffThread(board, true) ?? Search.findRightSpaceDiffThread(board, false);
            Assert.Equal(answer, halves);
            if (answer is null)
                continue;

            answered++;
            var cells = answer.SelectMany(piece => piece).Order().ToList();
            Assert.Equal(3, answer.Count);
            Assert.All(answer, piece => Assert.True(IsPiece(piece), Text(answer)));
            Assert.Contains(bands, band => SperateNew.findEmptyList(board, band).SequenceEqual(cells));
        }

        // Keeps the checks above from passing merely because the search hardly ever answers.
        Assert.InRange(answered, 4500, 5000);
    }

    [Fact]
    public void Every_split_of_a_large_region_is_into_pieces_that_cover_it()
    {
        var regions = SeededBoards(5000)
            .SelectMany(board => ConnectUtil.sperateConnectPart([.. TestConstant.CellsThatAre(0, board)]));

        foreach (var region in regions)
        {
            List<List<int>>[] splits =
            [
                SperateTwoNew.INSTANCE.sperateTwo(region), SperateTwo.INSTANCE.sperateTwo(Sub.sortDesc(region)),
                SperateThreeNew.INSTANCE.sperateThree(region), SperateThree.INSTANCE.sperateThree(region),
            ];
            // An empty result means that the splitter found no way to cut the region, which is
            // allowed.
            foreach (var parts in splits.Where(parts => parts.Count > 0))
            {
                // Comparing sorted lists catches a lost cell as well as one used twice.
                Assert.Equal(region.Order(), parts.SelectMany(part => part).Order());
                Assert.All(parts, part => Assert.True(IsPiece(part), Text(parts)));
            }
        }
    }

    /// <summary>
    /// Diagonal chains are asked about first, because their cells share no side and would fail the
    /// connection test.
    /// </summary>
    private static bool IsPiece(List<int> cells) =>
        Shape.isSlopeTwo(cells) || Shape.isSlopeThree(cells)
        || (ConnectUtil.isConneted(cells) && Shape.isMatchShape(cells));
}
