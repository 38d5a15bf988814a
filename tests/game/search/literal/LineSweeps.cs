namespace Tilewright.Tests.Literal;

/// <summary>Gathers a region one line at a time, as lists, from the top or from the left.</summary>
internal static class LineSweeps
{
    public static IEnumerable<SweepStep> Sweep(List<int> region, bool isRow)
    {
        var line = region.Aggregate(CellSet.Side - 1, (first, cell) => Math.Min(first, CellSet.Line(cell, isRow)));
        for (List<int> gathered = [], added = CellsOf(line); added.Count > 0; line++)
        {
            var next = CellsOf(line + 1);
            gathered = [.. gathered, .. added];
            yield return new(line, gathered, added, next);
            added = next;
        }

        List<int> CellsOf(int wanted) => region.FindAll(cell => CellSet.Line(cell, isRow) == wanted);
    }
}

/// <summary>A sweep that has just added a line; within a line, cells keep the region's order.</summary>
internal readonly record struct SweepStep(int Line, List<int> Gathered, List<int> Added, List<int> Next)
{
    /// <summary>The gathered cells with each cell of the next line in turn.</summary>
    public IEnumerable<List<int>> GrownByOne()
    {
        foreach (var cell in Next)
            yield return [cell, .. Gathered];
    }

    /// <summary>The gathered cells without each cell of the last line in turn.</summary>
    public IEnumerable<List<int>> ShrunkByOne()
    {
        foreach (var cell in Added)
            yield return Sub.cloneOtherAndSortSub(Gathered, [cell]);
    }
}
