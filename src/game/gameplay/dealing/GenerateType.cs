namespace Tilewright.Game.Gameplay;

/// <summary>The rule by which a tray is drawn.</summary>
public enum GenerateType
{
    /// <summary>By weight, and so that the pieces fit one after another.</summary>
    normal,

    /// <summary>Pieces that exactly fill a band of lines.</summary>
    help,

    /// <summary>Without weights, and with little regard for the board.</summary>
    random,

    /// <summary>Like <see cref="normal"/>, from the kinder catalogue.</summary>
    simPle,

    /// <summary>Without weights, but so that the pieces fit one after another.</summary>
    condition,
}

/// <summary>How far a classic game has come towards the best score.</summary>
public enum GameScoreStage
{
    Stage1,
    Stage2,
    Stage3,
    Stage4,
    Stage5,
}
