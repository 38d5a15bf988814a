namespace Tilewright.Game.Gameplay;

/// <summary>What a finished game came to.</summary>
/// <param name="IsWon">A new best score, or a journey level passed.</param>
/// <param name="PreviousBest">The best classic score before this game.</param>
public readonly record struct GameResult(int Score, bool IsWon, int PreviousBest)
{
    private static PlayerData Player => PlayerData.Intance;

    /// <summary>Enters the running game in the player's data, drops its save and writes both to disk.</summary>
    /// <remarks>It shows nothing and starts nothing, so it can still run while the application quits.</remarks>
    public static GameResult Book(int score)
    {
        var result = new GameResult(score, Level.IsPlayed ? Level.IsWon : score > Player.BestScore, Player.BestScore);
        Player.ShowGameSuccessCount++;
        if (!Player.IsUnlockJourney)
            Player.IsUnlockJourney = true;

        if (!Level.IsPlayed)
            result.BookClassic();
        else if (result.IsWon)
            GameOver.CheckWinAddLevel();
        else
            Player.JourneyShowGoalLevel = Player.JourneyLevel - 1; // The next try announces its goals again.

        GameProgressManager.Instance.ClearProgress();
        Preferences.Flush();
        return result;
    }

    private void BookClassic()
    {
        Player.GameStartTimes++;
        Player.GameElapsedTime = 0;
        Player.GameRescueTimes = 0;
        PausedScreen.isRetry = false;
        BlockGenerateTypeCheck.Instance.CheckIncentiveWhenOver(IsWon);
        Player.IsFirstMoreThanBestScore = IsWon;
        Player.BreakthroughFailTimes = IsWon ? 0 : Player.BreakthroughFailTimes + 1;
        Player.CurrentBestScoreInGame = Player.BestScore = Math.Max(Score, PreviousBest);
    }
}
