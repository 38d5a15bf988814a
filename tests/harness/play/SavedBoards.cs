using System.Xml.Linq;

namespace Tilewright.Harness;

/// <summary>Writes saved games and levels from boards drawn in text.</summary>
public static class SavedBoards
{
    /// <param name="rows">From the top, a digit for each tile and a dot for each gap; missing rows are empty.</param>
    /// <param name="chances">For each slot, the chance in percent that a new piece carries an item.</param>
    public static string Board(
        string rows, string tray, int score = 0, int target = 0, int[]? items = null, string carried = "00,00,00",
        string chances = "0,0,0") =>
        new XElement(
            "Board",
            new XElement("ModeName", target > 0 || items is not null ? GameMode.JOURNEY : GameMode.CLASSIC),
            new XElement("BlockData", rows.Split(' ').Concat(Enumerable.Repeat("........", 8)).Take(8).Select(row =>
                new XElement("Row", string.Join(',', row.Select(cell => cell == '.' ? "-1" : $"{cell}"))))),
            new XElement("ShapeInfo", tray),
            new XElement("ShapeCollectionProbability", chances),
            new XElement("ShapeCollectionInfo", carried),
            new XElement("Score", score),
            new XElement("TargetScore", target),
            (items ?? [0, 0, 0]).Select((count, kind) => new XElement($"TargetCollection{kind + 1}", count)))
        .ToString();
}
