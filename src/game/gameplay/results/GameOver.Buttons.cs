namespace Tilewright.Game.Gameplay;

public sealed partial class GameOver
{
    private const float RestartSeconds = 0.1f;

    public void OnHomeButtonPressed()
    {
        if (Cue.AcceptPress())
            LeaveFor(StackManager.Instance.mainMenu);
    }

    public void OnReplayButtonPressed()
    {
        if (Cue.AcceptPress())
            StartRoutine(ResetGame());
    }

    public void OnNoLaterBtnClick() => OnReplayButtonPressed();

    public void OnJourneyReplayButtonPressed() => OnReplayButtonPressed();

    public void OnJourneyNextButtonPressed()
    {
        if (!InputManager.Instance.canInput() || GameProgressManager.Instance is not { } saves)
            return;

        if (PlayerData.Intance.JourneyLevel == GameProgressManager.maxLevel + 1)
        {
            OnReturnMapButtonPressed();
            return;
        }

        Kavel.AudioManager.Instance.PlayButtonClickSound();
        StartRoutine(ResetGame());
        // Only now, so that it was the finished game's save that went, not that of a level left half-way.
        GameController.gameMode = GameMode.JOURNEY;
    }

    public void OnStartJourneyBtnClick() => OnJourneyNextButtonPressed();

    public void OnReturnMapButtonPressed()
    {
        if (!PlayerData.Intance.CanJour)
            return;

        Kavel.AudioManager.Instance.PlayButtonClickSound();
        LeaveFor(StackManager.Instance.journeyScreen);
    }

    /// <summary>Replaces the finished game with a new one of the current mode, then uncovers it.</summary>
    public IEnumerable<Wait> ResetGame()
    {
        StackManager.Instance.DeactivateGamePlay();
        GameProgressManager.Instance?.ClearProgress();
        yield return Wait.Seconds(RestartSeconds);
        StackManager.Instance.ActivateGamePlay();
        Object.Deactivate();
    }

    private void LeaveFor(SceneObject screen)
    {
        StackManager.Instance.DeactivateGamePlay();
        Object.Deactivate();
        screen.Activate();
    }
}
