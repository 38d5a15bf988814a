/*
 * Music alternates between two looping sources: PlayBGM puts the new clip on one, fades the other
 * out, then starts the new one and fades it in. The other music methods act on both sources
 * through WithMusic. Each tone has a source of its own, which Init creates and files in the
 * dictionary, so Init must come before any playing. The sources sit on one scene object that
 * outlives scenes until UnInit destroys it.
 */
namespace Tilewright.Game.Frontend;

/// <summary>
/// The framework's player of cross-faded music and stock tones; the game's screens use
/// <see cref="Kavel.AudioManager"/>.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const float m_fBGMVolume = 1;
    private const float CrossFadeSeconds = 0.02f;
    private const float FadeSeconds = 1;

    private readonly Dictionary<AudioTones, AudioSource> m_audioTonesDic = [];
    private SceneObject m_audioTonesSource = null!;
    private AudioSource source_1 = null!;
    private AudioSource source_2 = null!;
    /// <summary>
    /// Names the source to fade out next. It starts true, so the first clip goes to source_2, the
    /// second to source_1, and so on.
    /// </summary>
    private bool pointToFist = true;

    public AudioClip? mLastClip { get; private set; }

    public void PlayBGM(AudioClip clip, float volume)
    {
        var (outgoing, incoming) = pointToFist ? (source_1, source_2) : (source_2, source_1);
        incoming.Clip = mLastClip = clip;
        // With music off the clip still runs at volume 0, so ChangVolumeBGM can bring it up later
        // without starting it again.
        CrossFade(outgoing, incoming, PlayerData.Intance.Music ? volume : 0);
        pointToFist = !pointToFist;
    }

    public void StopBGM(bool isStopNow) => WithMusic(source =>
    {
        // A fade still under way would go on setting the volume against the one begun here.
        Tween.KillAll(source);
        if (isStopNow)
            source.Stop();
        else
            Fade(source, 0, FadeSeconds).Eased(Ease.Linear).OnComplete(source.Stop);
    });

    public void ChangVolumeBGM(float volumes) => WithMusic(source =>
    {
        Tween.KillAll(source);
        Fade(source, volumes, FadeSeconds).Eased(Ease.Linear);
    });

    public void PauseBGM() => WithMusic(source => source.Pause());

    public void UnPauseBGM() => WithMusic(source => source.Resume());

    public void CleanClip() => WithMusic(source => source.Clip = null);

    public void PlayTones(AudioTones tone, float volume = 1, bool isloop = false)
    {
        // A tone for which Init found no path has no source and plays nothing.
        if (!m_audioTonesDic.TryGetValue(tone, out var source))
            return;

        // Stopping first makes a repeated tone begin again; it cuts off its own earlier playing
        // but no other tone's.
        source.Stop();
        source.Loop = isloop;
        // With sound off the tone plays silently, so ChangeAllTonesVolume can still make a looping
        // one heard.
        source.Volume = PlayerData.Intance.Sound ? volume : 0;
        source.Play();
    }

    public void StopTones(AudioTones tone) => m_audioTonesDic.GetValueOrDefault(tone)?.Stop();

    public void ChangeAllTonesVolume(float volume)
    {
        foreach (var source in m_audioTonesDic.Values)
            source.Volume = volume;
    }

    protected override void Init()
    {
        m_audioTonesSource = Stage.Add(new SceneObject("AudioTonesSource") { IsKeptAcrossScenes = true });
        foreach (var tone in Enum.GetValues<AudioTones>())
        {
            // The path is the constant in AudioTonesPath with the same name as the enum member:
            // click_button gives "button". A member without such a constant is skipped without an
            // error.
            if (typeof(AudioTonesPath).GetField(tone.ToString())?.GetValue(null) is not string path)
                continue;

            var clip = ResourceManager.Instance.GetAudioTones(path);
            m_audioTonesDic[tone] = m_audioTonesSource.Add(new AudioSource { Clip = clip });
        }

        source_1 = m_audioTonesSource.Add(new AudioSource { Loop = true });
        source_2 = m_audioTonesSource.Add(new AudioSource { Loop = true });
    }

    protected override void UnInit() => m_audioTonesSource.Destroy();

    /// <summary>
    /// The fade sets out from the present volume, and it is started on the source so that
    /// Tween.KillAll can find it by that source.
    /// </summary>
    private static Tween Fade(AudioSource source, float to, float seconds) =>
        source.TweenValue(source.Volume, to, seconds, volume => source.Volume = volume);

    private void CrossFade(AudioSource outgoing, AudioSource incoming, float volume)
    {
        WithMusic(Tween.KillAll);
        outgoing.Volume = m_fBGMVolume;
        // The fades follow each other instead of overlapping: 0.02 seconds out, then 0.02 in,
        // about 0.04 in all. The new source is set to 0 before it plays, or it would begin at the
        // volume left from its last use.
        Fade(outgoing, 0, CrossFadeSeconds).OnComplete(() =>
        {
            outgoing.Stop();
            incoming.Volume = 0;
            incoming.Play();
            Fade(incoming, volume, CrossFadeSeconds);
        });
    }

    private void WithMusic(Action<AudioSource> act)
    {
        act(source_1);
        act(source_2);
    }
}
