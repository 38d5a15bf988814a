/*
 * Runs the search and a literal version of it side by side on 2000 seeded boards and requires
 * equal answers. Each board is compared at three depths: the whole search, the search at each
 * height, and the four splitters on the regions that the bands leave. Answers are compared as
 * text, so the order of pieces and of cells within them counts too, and null differs from an empty
 * list.
 */
using static Tilewright.Tests.CellText;

namespace Tilewright.Tests;

/// <summary>The search answers as its literal version does, since a seed must deal the same trays again.</summary>
public sealed class LiteralAgreementTests
{
    [Fact]
    public void The_search_and_its_splitters_give_what_the_literal_version_gives()
    {
        // Many bands leave the same region, so its text is remembered and the splitters are
        // compared on it once.
        HashSet<string> seen = [];
        foreach (var board in Boards())
        {
            var literal = Literal.LiteralSearch.INSTANCE;
            Assert.Equal(Text(literal.findRightSpace(board)), Text(SperateNew.INSTANCE.findRightSpace(board)));

            var counts = SperateNew.findRowFullCount(board);
            // The whole search stops at its first answer; asking for each height also compares
            // those it would not reach.
            for (var height = 1; height <= 8; height++)
            {
                Assert.Equal(
                    Text(literal.findRightSpaceForRow(height, board, counts, 0)),
                    Text(SperateNew.INSTANCE.findRightSpaceForRow(height, board, counts, 0)));
                // The result is null, not empty, when no band qualifies.
                var bands = SperateNew.calAllReachLines(counts[0], counts[1], 0, height) ?? [];
                foreach (var region in bands.SelectMany(band => Regions(board, band)))
                {
                    if (seen.Add(Text(region)))
                        AssertSplitsAgree(region);
                }
            }
        }
    }

    private static void AssertSplitsAgree(List<int> region)
    {
        // SperateTwo is given the cells sorted, the other splitters take them in the order of the
        // walk.
        var ascending = Sub.sortDesc(region);
        Assert.Equal(
            Text(Literal.SperateTwoNew.INSTANCE.sperateTwo(region)), Text(SperateTwoNew.INSTANCE.sperateTwo(region)));
        Assert.Equal(
            Text(Literal.SperateTwo.INSTANCE.sperateTwo(ascending)), Text(SperateTwo.INSTANCE.sperateTwo(ascending)));
        Assert.Equal(
            Text(Literal.SperateThreeNew.INSTANCE.sperateThree(region)),
            Text(SperateThreeNew.INSTANCE.sperateThree(region)));
        Assert.Equal(
            Text(Literal.SperateThree.INSTANCE.sperateThree(region)), Text(SperateThree.INSTANCE.sperateThree(region)));
    }

    private static List<List<int>> Regions(List<int> board, SelMaxBean band) =>
        ConnectUtil.sperateConnectPart(SperateNew.findEmptyList(board, band));

    /// <summary>Boards from nearly empty to nearly full, with the regions that their bands leave.</summary>
    private static IEnumerable<List<int>> Boards()
    {
        var random = new Random(17);
        for (var i = 0; i < 2000; i++)
        {
            // The upper bound is exclusive, so boards are 20 to 95 per cent filled; the fixed seed
            // repeats them on every run.
            var filled = random.Next(20, 96);
            yield return [.. Enumerable.Range(0, 64).Select(_ => random.Next(100) < filled ? 1 : 0)];
        }
    }
}
