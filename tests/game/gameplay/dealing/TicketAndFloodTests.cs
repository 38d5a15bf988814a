/*
 * Draws tickets from ProbabilityValue and floods small boards with fourMatch, comparing the counts
 * and the order of the cells with expected values.
 */
namespace Tilewright.Tests;

/// <summary>The ticket box and the flood fill.</summary>
public sealed class TicketAndFloodTests
{
    [IsolatedFact]
    public void Every_hundred_tickets_hold_each_category_in_its_share()
    {
        var box = new ProbabilityValue([50, 30, 0, 20]);
        for (var round = 0; round < 2; round++)
        {
            var drawn = Enumerable.Range(0, 100).Select(_ => box.GetRandom()).ToList();
            Assert.Equal([50, 30, 0, 20], Enumerable.Range(1, 4).Select(kind => drawn.Count(gear => gear == kind)));
        }
        // Shares of 50 and 49 add up to 99 instead of 100, and the answer is -1.
        Assert.Equal(-1, new ProbabilityValue([50, 49]).GetRandom());
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("0 9 7 8", "0 8 9 | 7")]
    [InlineData("0 9", "0 | 9")]
    [InlineData("1 8 9 10 17", "1 9 8 10 17")]
    public void The_flood_goes_left_up_right_and_down_and_never_round_an_edge(string empty, string regions)
    {
        var board = CellText.FullBoardWithout(empty).ConvertAll(cell => cell == 1);
        // From 1 the flood goes down to 9 and then takes 8, 10 and 17. Cells 7 and 8 are
        // neighbours by number only, since they lie on different rows.
        Assert.Equal(regions, CellText.Text(AlgorithmMatch.getInstance().fourMatch(board)));
    }
}
