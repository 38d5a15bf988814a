namespace Tilewright.Game.Frontend;

/// <summary>The pause screen, from which the player resumes the game, restarts it or keeps it for later.</summary>
public sealed class PausedScreen : MenuDialog
{
    /// <summary>Whether the classic game in progress is a restart; its end clears this.</summary>
    public static bool isRetry;

    private static bool IsClassic => GameController.gameMode == GameMode.CLASSIC;

    public void OnHomeButtonPressed()
    {
        if (!AcceptPress())
            return;

        if (IsClassic)
            GamePlay.Instance.UpdateGameElapsedTime();
        GameProgressManager.Instance.SaveGame();
        GoHome();
    }

    public void OnResetButtonPressed()
    {
        if (AcceptPress())
            Screens.StartRoutine(ResetGame());
    }

    public IEnumerable<Wait> ResetGame()
    {
        // A level shows its goals whenever it is not the one that showed them last.
        var player = PlayerData.Intance;
        if (IsClassic)
            isRetry = true;
        else
            player.JourneyShowGoalLevel = player.JourneyLevel - 1;

        GameProgressManager.Instance.ClearProgress();
        player.CurrentBestScoreInGame = player.BestScore;
        player.IsShowedMoreThanBestScoreTip = false;
        return ReplaceGame();
    }

    protected override void OnWake() => ShowVersion(Object[Content + "Version"]);

    protected override void OnEnable() => Object[Content + "btn-home/RedDot"].SetActive(MainScreen.IsJourneyNew);

    private static bool AcceptPress() =>
        ButtonPress.Accept(BlockShapeSpawner.Instance is { isShowBoardFinished: true } && !GamePlay.Instance.IsDecided);
}
