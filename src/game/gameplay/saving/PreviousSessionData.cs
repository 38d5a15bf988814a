namespace Tilewright.Game.Gameplay;

/// <summary>A game to start from; while it runs, its score and remaining targets are kept current here.</summary>
public sealed record PreviousSessionData
{
    public GameMode currentMode;

    /// <summary>The rows from the top, each its cell values joined by commas.</summary>
    public List<string> blockGridInfo = [];

    /// <summary>The ids of the tray's pieces.</summary>
    public string shapeInfo = "";

    /// <summary>For each slot, the chance in percent that a new piece carries an item.</summary>
    public string shapeCollectionProbability = "";

    /// <summary>The items that the tray's pieces carry.</summary>
    public string shapeCollectionInfo = "";

    public int score;
    public int targetScore;
    public int targetCollection1;
    public int targetCollection2;
    public int targetCollection3;
}
