namespace Tilewright.Game.Gameplay;

/// <summary>The kind of game being played; the names are part of saved games and their keys.</summary>
public enum GameMode
{
    CLASSIC = 1,
    TIMED,
    BLAST,
    ADVANCE,
    CHALLENGE,
    JOURNEY,
}

/// <summary>What a journey level asks for.</summary>
public enum TargetType
{
    TargetScore = 1,
    TargetCollection,
}

/// <summary>Why a game is about to end.</summary>
public enum GameOverReason
{
    OUT_OF_MOVES,
    BOMB_COUNTER_ZERO,
    TIME_OVER,
}
