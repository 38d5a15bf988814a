namespace Tilewright.Game.Frontend;

/// <summary>What a screen's button does before its action: it asks the input gate, and clicks.</summary>
public static class ButtonPress
{
    /// <param name="isReady">False refuses the press in silence, though it still shuts the gate.</param>
    public static bool Accept(bool isReady = true)
    {
        if (!InputManager.Instance.canInput() || !isReady)
            return false;

        Kavel.AudioManager.Instance.PlayButtonClickSound();
        return true;
    }
}
