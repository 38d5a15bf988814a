/*
 * Checks that the framework's AudioManager plays each stock tone and one music track at a time,
 * and that volumes obey the Sound and Music preferences. The results are read from the playing
 * sources below the AudioTonesSource object.
 */
namespace Tilewright.Tests;

/// <summary>The framework's player of music and stock tones.</summary>
public sealed class ToneTests : EngineTest
{
    private static AudioSource[] Playing =>
        [.. Stage.Find("AudioTonesSource")!.GetAllInTree<AudioSource>().Where(source => source.IsPlaying)];

    [IsolatedFact]
    public void Every_tone_has_a_clip_and_follows_the_sound_preference()
    {
        Boot();
        var tones = Enum.GetValues<AudioTones>();
        foreach (var tone in tones)
            AudioManager.Instance.PlayTones(tone, 0.5f);
        // One volume per tone means that no tone cut another short.
        Assert.Equal(tones.Select(_ => 0.5f), Playing.Select(source => source.Volume));

        PlayerData.Intance.Sound = false;
        AudioManager.Instance.PlayTones(AudioTones.knock);
        Assert.All(Playing, source => Assert.Equal(0, source.Volume));
    }

    [IsolatedFact]
    public void A_new_track_replaces_the_last_and_fades_with_the_music_preference()
    {
        Boot();
        foreach (var name in new[] { "Good", "Great", "Amazing" })
        {
            AudioManager.Instance.PlayBGM(Resources.Require<AudioClip>(name), 0.7f);
            Host.StepSeconds(0.1);
            Assert.Equal([(name, 0.7f)], Playing.Select(source => (source.Clip!.Name, source.Volume)));
        }

        PlayerData.Intance.Music = false;
        Host.StepSeconds(0.5);
        // A fade of one second has come half way: 0.7 × 0.5 = 0.35.
        Assert.InRange(Assert.Single(Playing).Volume, 0.3f, 0.4f);

        AudioManager.Instance.StopBGM(isStopNow: false);
        // Stopping takes a full second of its own, though the earlier fade had already halved the
        // volume.
        Assert.Equal(HeadlessHost.FramesPerSecond, Host.StepUntil(() => Playing is []), tolerance: 1f);
    }
}
