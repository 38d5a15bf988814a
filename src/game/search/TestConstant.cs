namespace Tilewright.Game.Search;

/// <summary>Reads a board snapshot: 64 flags in cell order.</summary>
public static class TestConstant
{
    public const int Empty = 0;
    public const int Filled = 1;

    public static int getFullSize(List<int> sub)
    {
        var filled = 0;
        foreach (var flag in sub)
            filled += flag == Filled ? 1 : 0;
        return filled;
    }

    /// <summary>The cells that carry the flag.</summary>
    public static CellSet SetOf(int flag, List<int> sub)
    {
        CellSet cells = default;
        for (var cell = 0; cell < Math.Min(sub.Count, CellSet.BoardSize); cell++)
        {
            if (sub[cell] == flag)
                cells |= CellSet.Of(cell);
        }
        return cells;
    }

    /// <summary>The cells that carry the flag, in ascending order.</summary>
    public static IEnumerable<int> CellsThatAre(int flag, List<int> sub) =>
        Enumerable.Range(0, sub.Count).Where(cell => sub[cell] == flag);
}
