/*
 * One audio source is driven by two events: the end of loading starts the music if the switch is
 * on, and a change of the switch resumes or pauses it. OnWake must have fetched the source before
 * either handler runs. The handlers are attached only while the component is enabled, so OnEnable
 * and OnDisable must stay mirror images.
 */
namespace Tilewright.Game.Frontend;

/// <summary>Plays the music from the end of loading on, and follows the music switch.</summary>
public sealed class BackgroundMusic : Kavel.Singleton<BackgroundMusic>
{
    public AudioClip BGMusicMain = null!;

    public AudioSource CurrentAudioSource { get; private set; } = null!;

    public void StartBGMusic(Notification notification) => StartBGMusic();

    public void StartBGMusic()
    {
        // The switch is tested here because ResumeBGMusic plays without asking about it.
        if (Kavel.AudioManager.Instance.isMusicEnabled)
            ResumeBGMusic();
    }

    public void PauseBGMusic() => CurrentAudioSource.Pause();

    /// <summary>Continues where the music was paused, or begins it if it was off from the start.</summary>
    public void ResumeBGMusic()
    {
        // The end of loading and the switch can both lead here; whichever comes second leaves the
        // running music alone.
        if (CurrentAudioSource.IsPlaying)
            return;

        CurrentAudioSource.Loop = true;
        CurrentAudioSource.Play();
    }

    public void StopBGMusic()
    {
        if (CurrentAudioSource.IsPlaying)
            CurrentAudioSource.Stop();
    }

    protected override void OnWake()
    {
        base.OnWake();
        CurrentAudioSource = Object.Require<AudioSource>();
        CurrentAudioSource.Clip = BGMusicMain;
    }

    protected override void OnEnable()
    {
        Kavel.AudioManager.OnMusicStatusChangedEvent += FollowSwitch;
        EventDispatcher.AddMessageListener(EventName.LoadingFinish, StartBGMusic);
    }

    protected override void OnDisable()
    {
        Kavel.AudioManager.OnMusicStatusChangedEvent -= FollowSwitch;
        EventDispatcher.RemoveMessageListener(EventName.LoadingFinish, StartBGMusic);
    }

    private void FollowSwitch(bool isOn)
    {
        // Pausing rather than stopping keeps the place from which ResumeBGMusic goes on.
        if (isOn)
            ResumeBGMusic();
        else
            PauseBGMusic();
    }
}
