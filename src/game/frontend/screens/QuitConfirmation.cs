namespace Tilewright.Game.Frontend;

/// <summary>The small window that asks whether the player really wants to leave the game.</summary>
public sealed class QuitConfirmation : Component
{
    public void OnQuitButtonPressed()
    {
        if (ButtonPress.Accept())
            GameController.Instance.QuitGame();
    }

    public void OnCloseButtonPressed()
    {
        if (ButtonPress.Accept())
            Object.Deactivate();
    }
}
