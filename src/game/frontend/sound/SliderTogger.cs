namespace Tilewright.Game.Frontend;

/// <summary>
/// The switch for sound, music or shake: a toggle, pictured by a slider that stands at 0 when it is on.
/// </summary>
public sealed class SliderTogger : Component
{
    public ToggleType _toggleType;
    public Slider SliderToggerImg = null!;

    private Toggle rootToggle = null!;

    public void CheckValueByType()
    {
        if (_toggleType != ToggleType.None)
            Show(_toggleType.IsStoredOn());
        rootToggle.SetQuietly(SliderToggerImg.Value == 0);
    }

    public void OnValueChange()
    {
        if (_toggleType == ToggleType.None)
            return;

        var (audio, isOn) = (Kavel.AudioManager.Instance, rootToggle.IsOn);
        audio.PlayButtonClickSound();
        Show(isOn);
        switch (_toggleType)
        {
            case ToggleType.Sound:
                // Of the clicks before and after the change, exactly one is heard, whichever way the switch goes.
                audio.ToggleSoundStatus(isOn);
                audio.PlayButtonClickSound();
                break;
            case ToggleType.Music:
                audio.ToggleMusicStatus(isOn);
                break;
            case ToggleType.Shock:
                audio.ToggleShockStatus(isOn);
                break;
        }
    }

    protected override void OnWake() => rootToggle = Object.Require<Toggle>();

    protected override void OnEnable() => CheckValueByType();

    private void Show(bool isOn) => SliderToggerImg.Value = isOn ? 0 : 1;
}
