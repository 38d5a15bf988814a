namespace Tilewright.Game.Frontend;

/// <summary>The small window that asks whether the player really wants to leave the game.</summary>
public sealed class QuitConfirmation : Component
{
    public void OnQuitButtonPressed() => Press(GameController.Instance.QuitGame);

    public void OnCloseButtonPressed() => Press(Object.Deactivate);

    private static void Press(Action action)
    {
        if (!InputManager.Instance.canInput())
            return;
        Kavel.AudioManager.Instance.PlayButtonClickSound();
        action();
    }
}
