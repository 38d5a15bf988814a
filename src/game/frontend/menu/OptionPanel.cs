namespace Tilewright.Game.Frontend;

/// <summary>A row of option buttons, of which the one for rating the game opens its store page.</summary>
public sealed class OptionPanel : Component
{
    public SceneObject rateButton = null!;

    public void OnSettingsButtonPressed() => ButtonPress.Accept();

    public void OnMessagesButtonPressed() => ButtonPress.Accept();

    public void OnShareButtonPressed() => ButtonPress.Accept();

    public void OnSelectLanguageButtonPressed() => Kavel.AudioManager.Instance.PlayButtonClickSound();

    public void OnRateButtonPressed()
    {
        if (ButtonPress.Accept() && GameController.Instance.isInternetAvailable())
            Device.OpenLink(GameInfo.ReviewURL);
    }

    protected override void OnStart() => rateButton.SetActive(Device.IsLink(GameInfo.ReviewURL));
}
