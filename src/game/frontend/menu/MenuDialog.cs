namespace Tilewright.Game.Frontend;

/// <summary>What the pause and the settings screen share: they close, lead home, and start the game anew.</summary>
public abstract class MenuDialog : Component
{
    protected const string Content = "Main-Root/Main-Content/";

    private const string Version = "1.3.3";
    private const int CloseMilliseconds = 100;

    /// <summary>Time enough for a destroyed game screen to be gone.</summary>
    private const float RestartSeconds = 0.1f;

    protected static StackManager Screens => StackManager.Instance;

    public void OnCloseButtonPressed()
    {
        if (ButtonPress.Accept())
            CTimerManager.Instance.After(this, CloseMilliseconds, Object.Deactivate);
    }

    protected static void ShowVersion(SceneObject line) =>
        line.Require<Label>().Text = ResManager.GetGameLocalizationStringById(TextId.Version) + Version;

    protected void GoHome()
    {
        Screens.mainMenu.Activate();
        Screens.DeactivateGamePlay();
        CloseInFront();
    }

    /// <summary>To be run by the screen stack: a dialog that is closing would take the routine with it.</summary>
    protected IEnumerable<Wait> ReplaceGame()
    {
        Screens.DeactivateGamePlay();
        yield return Wait.Seconds(RestartSeconds);
        Screens.ActivateGamePlay();
        Screens.mainMenu.Deactivate();
        CloseInFront();
    }

    // The screen that has just opened would hide the closing animation.
    private void CloseInFront()
    {
        Object.BringToFront();
        Object.Deactivate();
    }
}
