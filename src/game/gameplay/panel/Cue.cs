namespace Tilewright.Game.Gameplay;

/// <summary>Plays the game's sound effects, now or a moment later.</summary>
internal static class Cue
{
    public static void Play(string sound) => Kavel.AudioManager.Instance.PlaySound(sound);

    public static void PlayAfter(int milliseconds, string sound) =>
        CTimerManager.Instance.After(milliseconds, () => Play(sound));
}
