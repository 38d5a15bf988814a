/*
 * A click only asks the AudioManager to flip its switch, and the picture follows from the event
 * that this raises. A change made elsewhere, as by SliderTogger, therefore shows here too.
 */
namespace Tilewright.Game.Frontend;

/// <summary>A single button that switches the sound effects over, and shows whether they are on.</summary>
public sealed class SoundButton : Component
{
    public Button btnSound = null!;
    public Image btnSoundImage = null!;
    public Sprite? soundOnSprite;
    public Sprite? soundOffSprite;

    /// <summary>
    /// Attached in OnStart and not in OnEnable, where each new showing would add another handler
    /// and one click would switch several times.
    /// </summary>
    protected override void OnStart() => btnSound.Clicked += SwitchOver;

    protected override void OnEnable()
    {
        Kavel.AudioManager.OnSoundStatusChangedEvent += Show;
        // Changes made while the button was disabled were not heard, so the current state is read
        // afresh.
        Show(Kavel.AudioManager.Instance.isSoundEnabled);
    }

    protected override void OnDisable() => Kavel.AudioManager.OnSoundStatusChangedEvent -= Show;

    private static void SwitchOver()
    {
        if (!InputManager.Instance.canInput())
            return;

        EngineLog.Info("音效切换");
        var audio = Kavel.AudioManager.Instance;
        audio.ToggleSoundStatus(!audio.isSoundEnabled);
    }

    private void Show(bool isOn) => btnSoundImage.Sprite = isOn ? soundOnSprite : soundOffSprite;
}
