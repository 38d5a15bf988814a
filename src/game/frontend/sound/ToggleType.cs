namespace Tilewright.Game.Frontend;

/// <summary>The switches of the settings screen.</summary>
public enum ToggleType
{
    None,
    Sound,
    Music,
    Shock,
}

/// <summary>Keeps the switches in the preferences, inverted (0 is on), so that a missing key means on.</summary>
public static class StoredSwitches
{
    public static bool IsStoredOn(this ToggleType type) => Preferences.GetInt(KeyOf(type)) == 0;

    public static void Store(this ToggleType type, bool isOn) => Preferences.SetInt(KeyOf(type), isOn ? 0 : 1);

    private static string KeyOf(ToggleType type) => type switch
    {
        ToggleType.Sound => "isSoundEnabled",
        ToggleType.Music => "isMusicEnabled",
        ToggleType.Shock => "isShockEnabled",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
