namespace Tilewright.Tests.Literal;

/// <summary>Reads a board snapshot: 64 flags in cell order.</summary>
internal static class TestConstant
{
    public const int Empty = 0;
    public const int Filled = 1;

    public static int getFullSize(List<int> sub) => sub.Count(flag => flag == Filled);

    /// <summary>The cells that carry the flag, in ascending order.</summary>
    public static IEnumerable<int> CellsThatAre(int flag, List<int> sub) =>
        Enumerable.Range(0, sub.Count).Where(cell => sub[cell] == flag);
}
