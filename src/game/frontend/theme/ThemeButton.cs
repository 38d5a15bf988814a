/*
 * A click asks UIThemeManager to switch, and the picture and caption change only when its event
 * comes back, so they follow a switch from any source.
 */
namespace Tilewright.Game.Frontend;

/// <summary>The button that switches between night and day, and shows which of them holds.</summary>
public sealed class ThemeButton : Component
{
    public Button btnTheme = null!;
    public Image btnThemeImage = null!;
    public Sprite? nightModeOnSprite;
    public Sprite? nightModeOffSprite;

    /// <summary>Names the current theme.</summary>
    public Label? caption;

    /// <summary>
    /// Despite its name this shows the theme; OnEnable calls it to catch up with switches missed
    /// while the button was disabled.
    /// </summary>
    public void initMusicStatus() => Show(UIThemeManager.Instance.isDarkThemeEnabled);

    /// <summary>
    /// Attached once here, since doing it at each enabling would pile up handlers and make one
    /// click toggle repeatedly.
    /// </summary>
    protected override void OnStart() => btnTheme.Clicked += () =>
    {
        if (InputManager.Instance.canInput())
            UIThemeManager.Instance.ToggleThemeStatus();
    };

    protected override void OnEnable()
    {
        UIThemeManager.OnUIThemeChangedEvent += Show;
        initMusicStatus();
    }

    protected override void OnDisable() => UIThemeManager.OnUIThemeChangedEvent -= Show;

    private void Show(bool isDark)
    {
        btnThemeImage.Sprite = isDark ? nightModeOnSprite : nightModeOffSprite;
        caption?.Text = ResManager.GetGameLocalizationStringById(isDark ? TextId.Night : TextId.Day);
    }
}
