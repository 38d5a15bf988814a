using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Tilewright.Game.Gameplay;

/// <summary>The XML form that saved games, levels, start boards and tutorial boards share.</summary>
public static class BoardDocument
{
    private const int HighestScore = 1_000_000_000;

    /// <param name="withTargets">Whether the elements that only a journey level needs are read too.</param>
    /// <exception cref="XmlException">The text is not a board document.</exception>
    public static PreviousSessionData Read(string text, bool withTargets = true)
    {
        using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit });
        var root = XElement.Load(reader);
        string Text(string name) => root.Element(name)?.Value ?? throw new XmlException($"{name} is missing.");
        string Journey(string name) => withTargets ? Text(name) : "";

        return new PreviousSessionData
        {
            currentMode = Enum.TryParse(Text("ModeName"), out GameMode mode)
                ? mode
                : throw new XmlException("Unknown mode."),
            blockGridInfo = [.. root.Elements("BlockData").Elements("Row").Select(row => row.Value)],
            shapeInfo = Text("ShapeInfo"),
            score = Text("Score").TryParseInt(),
            shapeCollectionProbability = Journey("ShapeCollectionProbability"),
            shapeCollectionInfo = Journey("ShapeCollectionInfo"),
            targetScore = Journey("TargetScore").TryParseInt(),
            targetCollection1 = Journey("TargetCollection1").TryParseInt(),
            targetCollection2 = Journey("TargetCollection2").TryParseInt(),
            targetCollection3 = Journey("TargetCollection3").TryParseInt(),
        };
    }

    /// <summary>The game in a text, if it is one that can be played in a mode; null for anything damaged.</summary>
    /// <param name="isSaved">
    /// Whether the text is a saved game, which may hold the winning move of a level that stopped before the win was
    /// booked; such a level is won as it opens.
    /// </param>
    public static PreviousSessionData? ReadPlayable(string? text, GameMode mode, bool isSaved = false)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            var game = Read(text, withTargets: mode == GameMode.JOURNEY);
            var hasGoal = HasGoalLeft(game) || (isSaved && HasMetItsGoal(game));
            if (game.currentMode == mode && HasSoundScore(game) && HasSoundBoard(game) && hasGoal)
                return game;

            Log.Error("A board document holds no playable game.");
        }
        catch (XmlException error)
        {
            Log.Error("A board document is damaged: " + error.Message);
        }

        return null;
    }

    public static string Write(PreviousSessionData game)
    {
        var root = XElement.Parse(Resources.Require<TextAsset>("BoardTemplate").Text);
        root.SetElementValue("ModeName", game.currentMode.ToString());
        root.Element("BlockData")!
            .Add(game.blockGridInfo.Select(row => GameProgressManager.CreateXElement("Row", row)));
        root.SetElementValue("ShapeInfo", game.shapeInfo);
        root.SetElementValue("ShapeCollectionProbability", game.shapeCollectionProbability);
        root.SetElementValue("ShapeCollectionInfo", game.shapeCollectionInfo);
        root.SetElementValue("Score", game.score);
        root.SetElementValue("TargetScore", game.targetScore);
        root.SetElementValue("TargetCollection1", game.targetCollection1);
        root.SetElementValue("TargetCollection2", game.targetCollection2);
        root.SetElementValue("TargetCollection3", game.targetCollection3);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Whether a journey game has reached its score or met each of its item counts.</summary>
    public static bool HasMetItsGoal(PreviousSessionData game) => game switch
    {
        { currentMode: not GameMode.JOURNEY } => false,
        { targetScore: > 0 } => game.score >= game.targetScore,
        _ => Counts(game).All(count => count <= 0) && Counts(game).Contains(GoalItem.Met),
    };

    public static int[] Values(string row) => Array.ConvertAll(row.Split(','), value => value.TryParseInt());

    public static string Row(IEnumerable<int> values) =>
        string.Join(',', values.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    private static bool HasSoundScore(PreviousSessionData game) => game.score is >= 0 and <= HighestScore;

    // Only a drop can clear a line, so one that starts out full would stay for ever.
    private static bool HasSoundBoard(PreviousSessionData game)
    {
        var rows = game.blockGridInfo.ConvertAll(row => Array.ConvertAll(Values(row), value => value % 10 < 0));
        return rows.Count == CellSet.Side
            && rows.TrueForAll(isEmpty => isEmpty.Length == CellSet.Side && isEmpty.Contains(true))
            && Enumerable.Range(0, CellSet.Side).All(column => rows.Exists(isEmpty => isEmpty[column]));
    }

    private static bool HasGoalLeft(PreviousSessionData game) => game switch
    {
        { currentMode: not GameMode.JOURNEY } => true,
        { targetScore: > 0 } => game.score < game.targetScore,
        _ => Counts(game).Any(count => count > 0),
    };

    private static int[] Counts(PreviousSessionData game) =>
        [game.targetCollection1, game.targetCollection2, game.targetCollection3];
}
