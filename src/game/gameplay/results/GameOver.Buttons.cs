namespace Tilewright.Game.Gameplay;

public sealed partial class GameOver
{
    private static PlayerData Player => PlayerData.Intance;

    private static StackManager Screens => StackManager.Instance;

    /// <summary>The levels of a later topic are in its pack, and it is the main menu that loads packs.</summary>
    private static bool IsTopicReady => Player.CurrentJourneyType < 2
        || (AssetBundleLoaderManager.Instance.CurAssetBundle is not null && !Player.IsNeedDownLoadJourTopic);

    public void OnHomeButtonPressed()
    {
        if (ButtonPress.Accept())
            LeaveFor(Screens.mainMenu);
    }

    public void OnReplayButtonPressed()
    {
        if (ButtonPress.Accept())
            StartRoutine(ResetGame());
    }

    public void OnNoLaterBtnClick() => OnReplayButtonPressed();

    public void OnJourneyReplayButtonPressed() => OnReplayButtonPressed();

    public void OnJourneyNextButtonPressed()
    {
        if (!ButtonPress.Accept())
            return;

        if (!IsTopicReady)
        {
            LeaveFor(Screens.mainMenu);
            Screens.mainMenu.Require<MainScreen>().OpenJourney();
        }
        else if (Player.JourneyLevel > GameProgressManager.maxLevel)
        {
            LeaveFor(Screens.journeyScreen);
        }
        else
        {
            StartRoutine(ResetGame());
            // Only now, so that it was the finished game's save that went, not that of a level left half-way.
            GameController.gameMode = GameMode.JOURNEY;
        }
    }

    public void OnStartJourneyBtnClick() => OnJourneyNextButtonPressed();

    public void OnReturnMapButtonPressed()
    {
        if (!Player.CanJour)
            return;

        Kavel.AudioManager.Instance.PlayButtonClickSound();
        LeaveFor(Screens.journeyScreen);
    }

    /// <summary>Replaces the finished game with a new one of the current mode, then uncovers it.</summary>
    public IEnumerable<Wait> ResetGame()
    {
        foreach (var wait in GameController.Instance.ResetGame())
            yield return wait;
        Object.Deactivate();
    }

    private void LeaveFor(SceneObject screen)
    {
        Screens.DeactivateGamePlay();
        Object.Deactivate();
        screen.Activate();
    }
}
