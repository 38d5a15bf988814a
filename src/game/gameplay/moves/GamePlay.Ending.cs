namespace Tilewright.Game.Gameplay;

public sealed partial class GamePlay
{
    private const float TipSeconds = 3.25f;
    private const int LeastRescueScore = 200;

    /// <summary>No piece can be taken: the game has ended, or is about to.</summary>
    public bool isGameOver;

    private bool isEnding;
    private bool hasShownResults;

    /// <summary>What the game came to, from the moment it is booked.</summary>
    public GameResult? Result { get; private set; }

    /// <summary>Whether the outcome is certain, though points or items may still be on their way.</summary>
    public bool IsDecided => Result is not null || (isGameOver && Level.IsWon);

    /// <summary>Enters the game in the player's data; a game is booked once, however often this is asked for.</summary>
    public GameResult BookResult()
    {
        if (Result is { } booked)
            return booked;

        if (IsClassic)
            UpdateGameElapsedTime();
        Player.IsShowedMoreThanBestScoreTip = false;
        Player.RescueValue = 0;
        return (Result = GameResult.Book(Scores.EarnedScore)).Value;
    }

    /// <summary>Shows how the game has ended, and the results after that. Only the first call counts.</summary>
    public void ProcessGameOver(bool unableToPlace)
    {
        if (isEnding)
            return;

        isEnding = isGameOver = true;
        gamePlayUI.isCanPressePauseButton = false;
        gamePlayUI.ShowGameOverTip(true);

        // The last move plays out behind the pause screen, whose buttons have no game left to act on.
        StackManager.Instance.pauseSceen.Deactivate();

        // Booked before the tip has run, so that quitting meanwhile loses nothing.
        BookResult();
        StartRoutine(EndAfterTip(unableToPlace));
    }

    public void OnUnableToPlaceShape()
    {
        OnGameOver();
        gamePlayUI.isCanPressePauseButton = true;
    }

    public void OnGameOver()
    {
        if (hasShownResults)
            return;

        hasShownResults = isEnding = isGameOver = true;
        ShowGameOverScreen();
        StackManager.Instance.gameOverScreen.Require<GameOver>().PlayJourneyWinFxAfterFullVideoAD(false);
    }

    public void ShowGameOverScreen()
    {
        var screen = StackManager.Instance.gameOverScreen;
        screen.Activate();
        screen.Require<GameOver>().GameOverByGameMode(BookResult().Score);
    }

    /// <summary>Whether a lost game has earned the offer of a rescue.</summary>
    public bool NeedShowRescueScreen() => !IsClassic || (Player.GameStartTimes != 1
        && Scores.Score >= (Player.GameRescueTimes == 0 ? LeastRescueScore : Player.RescueTargetScore));

    /// <summary>A level saved with its winning move, but stopped before its win was booked, ends won.</summary>
    private void EndLevelWonBeforeTheStop()
    {
        var isWonOnDisk = Level.Data is { } start && BoardDocument.HasMetItsGoal(start);
        if (!isWonOnDisk || !GameProgressManager.Instance.IsResumed)
            return;

        // No piece may be taken meanwhile; the panel shows the tip once it has started.
        isGameOver = true;
        CallAfter(0, () => ProcessGameOver(false));
    }

    private IEnumerable<Wait> EndAfterTip(bool unableToPlace)
    {
        yield return Wait.Seconds(TipSeconds);
        gamePlayUI.ShowGameOverTip(false);
        if (unableToPlace)
            OnUnableToPlaceShape();
        else
            OnGameOver();
    }
}
