/*
 * Load sets the flag and the theme together, and must finish before the event is raised, because
 * ThemedColor reads currentUITheme again when it hears it. Enabling loads the stored choice; a
 * toggle loads the opposite theme, stores it and announces it.
 */
namespace Tilewright.Game.Frontend;

/// <summary>Holds the night or the day theme, and remembers the player's choice.</summary>
public sealed class UIThemeManager : Kavel.Singleton<UIThemeManager>
{
    public const string NightTheme = "UI Theme-1";
    public const string DayTheme = "UI Theme-2";

    // Stored inverted, so that a missing key means night.
    private const string ChoiceKey = "isDarkThemeEnabled";

    public UITheme? currentUITheme;
    public bool isDarkThemeEnabled = true;

    public static event Action<bool>? OnUIThemeChangedEvent;

    public void initThemeStatus()
    {
        Load(isDark: Preferences.GetInt(ChoiceKey) == 0);
        // Night is the flag's starting value, so only day is announced as a change.
        if (!isDarkThemeEnabled)
            OnUIThemeChangedEvent?.Invoke(false);
    }

    public void ToggleThemeStatus()
    {
        Load(!isDarkThemeEnabled);
        // Switching to day stores 1, which initThemeStatus later compares with 0 and reads as not
        // dark.
        Preferences.SetInt(ChoiceKey, isDarkThemeEnabled ? 0 : 1);
        OnUIThemeChangedEvent?.Invoke(isDarkThemeEnabled);
    }

    protected override void OnEnable() => initThemeStatus();

    private void Load(bool isDark)
    {
        isDarkThemeEnabled = isDark;
        currentUITheme = Resources.Load<UITheme>(isDark ? NightTheme : DayTheme);
    }
}
