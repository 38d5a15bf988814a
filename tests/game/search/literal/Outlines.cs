using Laid = Tilewright.Game.Search.Outlines;

namespace Tilewright.Tests.Literal;

/// <summary>
/// The outlines that the splitters try, laid as lists, anchor by anchor; the outlines themselves are the game's.
/// </summary>
internal static class Outlines
{
    public static PieceOutline[] FivesLeftFirst => Laid.FivesLeftFirst;

    public static PieceOutline[] FivesByEitherEnd => Laid.FivesByEitherEnd;

    /// <summary>Each outline at each anchor in turn, left out where it would leave the board.</summary>
    public static IEnumerable<List<int>> At(IEnumerable<int> anchors, PieceOutline[] outlines)
    {
        foreach (var anchor in anchors)
        {
            foreach (var outline in outlines)
            {
                if (outline.At(anchor) is { Count: > 0 } cells)
                    yield return cells;
            }
        }
    }

    /// <summary>The rectangles that a region may hold: the middle of a long side has three neighbours.</summary>
    public static IEnumerable<List<int>> SixesFor(List<int> region) =>
        At(ConnectUtil.findMoreThreeConnectCount(region).indexList, Laid.SixesByMidSide);

    /// <summary>The squares that a region holds around its best connected cells.</summary>
    public static IEnumerable<List<int>> SquaresIn(List<int> region) =>
        Shape.getMatchNineIndexs(ConnectUtil.findMaxConnectCount(region).indexList, region).Select(Laid.Square.At);
}
