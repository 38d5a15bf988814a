/*
 * Effects are found by clip name in a dictionary that OnEnable fills from the list of sounds, so
 * named calls play nothing before that. They leave through two sources, one for ordinary effects
 * and one whose pitch can change without bending the others. The toggles store and set a switch,
 * and those for sound and music then raise an event that BackgroundMusic and SoundButton follow.
 */
namespace Tilewright.Game.Kavel;

/// <summary>Plays the sound effects by name, and keeps the player's switches for sound, music and shake.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public AudioSource audioSource = null!;
    public AudioSource restartAudioSource = null!;
    public List<AudioClip> sounds = [];
    public bool isSoundEnabled = true;
    public bool isMusicEnabled = true;
    public bool isShockEnabled = true;

    private readonly Dictionary<string, AudioClip> nameToSound = [];

    public static event Action<bool>? OnSoundStatusChangedEvent;

    public static event Action<bool>? OnMusicStatusChangedEvent;

    public void PlayButtonClickSound() => PlaySound("Button");

    /// <summary>Plays the named effect over any that are still sounding; an unknown name plays nothing.</summary>
    /// <param name="loop">Has no effect: effects always play once.</param>
    public void PlaySound(string soundName, float volume = 1, bool loop = false)
    {
        if (!nameToSound.TryGetValue(soundName, out var clip))
            return;

        // The volume belongs to the shared source and stays: after a call with 0.5, a clip passed
        // directly to the other overload also plays at 0.5.
        audioSource.Volume = volume;
        PlaySound(clip);
    }

    public void PlaySound(AudioClip clip)
    {
        if (isSoundEnabled)
            audioSource.PlayOnce(clip);
    }

    public void PlayRestartSound(string soundName, float soundPitch)
    {
        // The pitch changes even if the sound is off or the name unknown, and holds for later
        // restart sounds until it is set again.
        SetSoundPitch(soundPitch);
        if (isSoundEnabled && nameToSound.TryGetValue(soundName, out var clip))
            restartAudioSource.PlayOnce(clip);
    }

    public void SetSoundPitch(float soundPitch) => restartAudioSource.Pitch = soundPitch;

    /// <summary>Silent: the end-of-game tips bring their own sounds.</summary>
    public void PlayGameOverSound() { }

    public void ToggleSoundStatus(bool setEnabled)
    {
        // The preference and the field change before the event goes out, so a listener that reads
        // either one sees the new state.
        ToggleType.Sound.Store(isSoundEnabled = setEnabled);
        OnSoundStatusChangedEvent?.Invoke(setEnabled);
    }

    public void ToggleMusicStatus(bool setEnabled)
    {
        ToggleType.Music.Store(isMusicEnabled = setEnabled);
        OnMusicStatusChangedEvent?.Invoke(setEnabled);
    }

    public void ToggleShockStatus(bool setEnabled) => ToggleType.Shock.Store(isShockEnabled = setEnabled);

    protected override void OnEnable()
    {
        isSoundEnabled = ToggleType.Sound.IsStoredOn();
        isMusicEnabled = ToggleType.Music.IsStoredOn();
        isShockEnabled = ToggleType.Shock.IsStoredOn();
        // Only "off" is announced, since the fields start as on; a listener that subscribes later
        // has to read the field itself, as SoundButton does.
        if (!isSoundEnabled)
            OnSoundStatusChangedEvent?.Invoke(false);
        if (!isMusicEnabled)
            OnMusicStatusChangedEvent?.Invoke(false);

        // Assigning by key lets a second enabling refill the dictionary without an error; of two
        // clips with one name, the later in the list wins.
        foreach (var clip in sounds)
            nameToSound[clip.Name] = clip;
    }
}
