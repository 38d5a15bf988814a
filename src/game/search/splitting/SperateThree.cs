/*
 * Supplies the five-cell proposals for the base's size routines, which call MatchFive,
 * isMatchFor59 or isMatchFor510 once any larger pieces they try have failed. Each proposal is an
 * outline laid at an anchor cell, and OtherTwo decides whether the rest makes two pieces. The
 * debug log only reports the answer and does not change it.
 */
namespace Tilewright.Game.Search;

/// <summary>The earlier three-part splitter, which lays fives from every cell, or from loose ends.</summary>
public sealed class SperateThree : ThreePartSplitter<SperateThree>
{
    /// <summary>
    /// Six gathered cells end the sweep, so the windows of four among six are not tried here.
    /// </summary>
    protected override int SweepLimit => 5;

    public override List<List<int>> sperateThree(List<int> indexs)
    {
        var parts = base.sperateThree(indexs);
        if (GlobalDataManager.isDebug)
            Log.Info($"sperateThree: {indexs.Count} cells in {parts.Count} parts");
        return parts;
    }

    public List<List<int>> sperate8List(List<int> indexs) => sperate8(indexs);

    private protected override List<List<int>>? MatchFive(OrderedCells region) =>
        FirstSplit(region.Cells, Outlines.FivesLeftFirst, region.Set);

    private protected override List<List<int>>? isMatchFor59(OrderedCells indexs)
    {
        Span<int> ends = stackalloc int[CellSet.BoardSize];
        var count = indexs.Set.WithNeighbours(1, 1).CopyTo(ends);
        // A closed ring, for example, has no cell with exactly one neighbour, so the region's
        // first five cells serve as anchors instead.
        if (count == 0)
            return FirstSplit(indexs.Cells[..5], Outlines.FivesLeftFirst, indexs.Set);

        // The first five that leaves a connected rest decides, whether or not that rest can be split.
        foreach (var end in ends[..count])
        {
            foreach (var outline in Outlines.FivesByEitherEnd)
            {
                var others = OtherTwo.Around(indexs.Set, outline.SetAt(end));
                if (others.Outcome != OtherTwo.Found.Nothing)
                    return others.IsSplit ? others.With(outline.At(end)) : null;
            }
        }
        return null;
    }

    private protected override List<List<int>>? isMatchFor510(OrderedCells indexs)
    {
        Span<int> ends = stackalloc int[CellSet.BoardSize];
        // With no loose end there are no anchors and the answer is null; the 14-cell fallback does
        // not apply.
        var count = indexs.Set.WithNeighbours(1, 1).CopyTo(ends);
        return FirstSplit(ends[..count], Outlines.FivesByEitherEnd, indexs.Set);
    }
}
