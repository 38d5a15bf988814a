namespace Tilewright.Game.Gameplay;

/// <summary>A pop-up of help that hands over to the tutorial screen when it closes.</summary>
public sealed class HelpPopup : Component
{
    public void OnCloseButtonPressed()
    {
        if (ButtonPress.Accept())
            Object.Deactivate();
    }

    protected override void OnDisable() => GamePlay.Instance?.ShowBasicHelp();
}
