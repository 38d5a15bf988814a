namespace Tilewright.Game.Gameplay;

/// <summary>The mode and the target of the running game, and the canvas that its screens live on.</summary>
public sealed class GameController : Kavel.Singleton<GameController>
{
    private const float QuitSeconds = 0.5f;
    private const float RestartSeconds = 0.1f;

    public static GameMode gameMode = GameMode.CLASSIC;
    public static TargetType targetType = TargetType.TargetScore;

    public Canvas UICanvas = null!;

    /// <summary>The screen's height over its width, as the screen is now: a window may take another shape.</summary>
    public float screenAspect => Screen.Size.Y / Screen.Size.X;

    public bool isInternetAvailable() => Device.Network != Reachability.None;

    /// <summary>Quits once the button's click has been heard.</summary>
    public void QuitGame() => CallAfter(QuitSeconds, QuitGameWithDelay);

    public void QuitGameWithDelay() => Runtime.RequestQuit();

    public bool IsFinishedThisJourneyLevel(int level) => Preferences.GetInt($"FinishJourneyLevel{level}") == 1;

    /// <summary>The first level that is not finished.</summary>
    public int CheckJourneyLevel() =>
        Enumerable.InfiniteSequence(1, 1).First(level => !IsFinishedThisJourneyLevel(level));

    public void NextLevel() => JumpTo(PlayerData.Intance.JourneyLevel + 1);

    public void LastLevel() => JumpTo(PlayerData.Intance.JourneyLevel - 1);

    public void ArriveTo50Level() => JumpTo(GameProgressManager.maxLevel);

    /// <summary>Throws the game in progress away and starts another.</summary>
    public IEnumerable<Wait> ResetGame()
    {
        StackManager.Instance.DeactivateGamePlay();
        GameProgressManager.Instance?.ClearProgress();
        yield return Wait.Seconds(RestartSeconds);
        StackManager.Instance.ActivateGamePlay();
    }

    private void JumpTo(int level)
    {
        PlayerData.Intance.JourneyLevel = level;
        StartRoutine(ResetGame());
    }
}
