using static Tilewright.Engine.Preferences;

namespace Tilewright.Game.Data;

// The classic mode: scores, and what the difficulty rhythm carries from one tray and one game to the next.
public sealed partial class PlayerData
{
    public int BestScore { get => GetInt(PPKey.BestScore); set => SetInt(PPKey.BestScore, value); }

    /// <summary>The best score that the game screen shows during the current game.</summary>
    public int CurrentBestScoreInGame
    {
        get => GetInt(PPKey.CurrentBestScoreInGame);
        set => SetInt(PPKey.CurrentBestScoreInGame, value);
    }

    /// <summary>The number of the current game, from 1.</summary>
    public int GameStartTimes { get => GetInt(PPKey.GameStartTimes, 1); set => SetInt(PPKey.GameStartTimes, value); }

    /// <summary>Seconds of real time played in the current game.</summary>
    public int GameElapsedTime { get => GetInt(PPKey.GameElapsedTime); set => SetInt(PPKey.GameElapsedTime, value); }

    public int GameRescueTimes { get => GetInt(PPKey.GameRescueTimes); set => SetInt(PPKey.GameRescueTimes, value); }

    public int StageBeforeRescue
    {
        get => GetInt(PPKey.StageBeforeRescue);
        set => SetInt(PPKey.StageBeforeRescue, value);
    }

    public int RescueValue { get => GetInt(PPKey.RescueValue); set => SetInt(PPKey.RescueValue, value); }

    public int RescueTargetScore
    {
        get => GetInt(PPKey.RescueTargetScore);
        set => SetInt(PPKey.RescueTargetScore, value);
    }

    /// <summary>Games in a row that ended without a new best score.</summary>
    public int BreakthroughFailTimes
    {
        get => GetInt(PPKey.BreakthroughFailTimes);
        set => SetInt(PPKey.BreakthroughFailTimes, value);
    }

    public bool HadCheckIsFirstMoreThanBestScore
    {
        get => IsOne(PPKey.HadCheckIsFirstMoreThanBestScore);
        set => SetFlag(PPKey.HadCheckIsFirstMoreThanBestScore, value);
    }

    public bool IsFirstMoreThanBestScore
    {
        get => IsOne(PPKey.IsFirstMoreThanBestScore);
        set => SetFlag(PPKey.IsFirstMoreThanBestScore, value);
    }

    public bool IsShowedMoreThanBestScoreTip
    {
        get => !IsZero(PPKey.IsShowedMoreThanBestScoreTip);
        set => SetFlag(PPKey.IsShowedMoreThanBestScoreTip, value);
    }

    public int IncentiveValue { get => GetInt(PPKey.IncentiveValue); set => SetInt(PPKey.IncentiveValue, value); }

    public int LastIncentiveStage
    {
        get => GetInt(PPKey.LastIncentiveStage);
        set => SetInt(PPKey.LastIncentiveStage, value);
    }

    /// <summary>The number of the next preset board, from 1.</summary>
    public int ClassicPresetIndex
    {
        get => GetInt(PPKey.ClassicPresetIndex, 1);
        set => SetInt(PPKey.ClassicPresetIndex, value);
    }
}
