using System.Xml.Linq;

namespace Tilewright.Harness;

/// <summary>Writes saved games and levels from boards drawn in text.</summary>
public static class SavedBoards
{
    /// <param name="rows">From the top, a digit for each tile and a dot for each gap; missing rows are empty.</param>
    public static string Board(
        string rows, string tray, int score = 0, int target = 0, int[]? items = null, string carried = "00,00,00") =>
        new XElement(
            "Board",
            new XElement("ModeName", target > 0 || items is not null ? GameMode.JOURNEY : GameMode.CLASSIC),
            new XElement("BlockData", rows.Split(' ').Concat(Enumerable.Repeat("........", 8)).Take(8).Select(row =>
                new XElement("Row", string.Join(',', row.Select(cell => cell == '.' ? "-1" : $"{cell}"))))),
            new XElement("ShapeInfo", tray),
            new XElement("ShapeCollectionProbability", "0,0,0"),
            new XElement("ShapeCollectionInfo", carried),
            new XElement("Score", score),
            new XElement("TargetScore", target),
            (items ?? [0, 0, 0]).Select((count, kind) => new XElement($"TargetCollection{kind + 1}", count)))
        .ToString();
}
