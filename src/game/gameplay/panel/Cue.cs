namespace Tilewright.Game.Gameplay;

/// <summary>The sounds that go with the game's screens: a button's click, and effects played now or a moment later.</summary>
internal static class Cue
{
    public static void Play(string sound) => Kavel.AudioManager.Instance.PlaySound(sound);

    public static void PlayAfter(int milliseconds, string sound) =>
        CTimerManager.Instance.After(milliseconds, () => Play(sound));

    /// <summary>Asks the input gate and, if it lets the press through, clicks.</summary>
    public static bool AcceptPress()
    {
        if (!InputManager.Instance.canInput())
            return false;
        Kavel.AudioManager.Instance.PlayButtonClickSound();
        return true;
    }
}
