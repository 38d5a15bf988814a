namespace Tilewright.Tests;

/// <summary>Writes cells as "0 1 9" and several regions as "0 1 | 9", so that cases fit a table.</summary>
internal static class CellText
{
    public static List<int> Cells(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    public static string Text(List<int> cells) => string.Join(' ', cells);

    public static string? Text(List<List<int>>? regions) =>
        regions is null ? null : string.Join(" | ", regions.Select(Text));

    /// <summary>The cells in the order in which the search hands a region to a splitter.</summary>
    public static List<int> Region(string text) => ConnectUtil.sperateConnectPart(Cells(text)).Single();

    /// <summary>A snapshot of a board that is filled but for the given cells.</summary>
    public static List<int> FullBoardWithout(string text) =>
        [.. Enumerable.Range(0, 64).Select(cell => Cells(text).Contains(cell) ? 0 : 1)];

    /// <summary>Boards that are 40 to 90 per cent filled, the same ones on every run.</summary>
    public static IEnumerable<List<int>> SeededBoards(int count)
    {
        var random = new Random(5);
        for (var i = 0; i < count; i++)
        {
            var filled = random.Next(40, 91);
            yield return [.. Enumerable.Range(0, 64).Select(_ => random.Next(100) < filled ? 1 : 0)];
        }
    }
}
