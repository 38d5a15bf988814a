/*
 * Checks the sound that the mixer gives out as sources are played, looped, paused, stopped and
 * deactivated. Each test gets its source from a helper that also boots the engine, and then pulls
 * seconds of sound with Record or Peak. Pulling samples moves the mixer on, while stepping the
 * host moves game time, so the order of these calls decides what is heard. Several comparisons are
 * exact, sample for sample, against an earlier recording or the decoded file.
 */
using static Tilewright.Tests.Listener;

namespace Tilewright.Tests;

/// <summary>What comes out of the mixer when a source is played, paused and stopped.</summary>
public sealed class AudioSourceTests : EngineTest
{
    /// <summary>
    /// Boots the engine before it touches the stage or loads the clip, so a test calls it first and
    /// once.
    /// </summary>
    private AudioSource Source(string clip)
    {
        Boot();
        return Stage.Add(Node("Speaker")).Add(new AudioSource { Clip = Loaded(clip) });
    }

    [IsolatedFact]
    public void One_shots_overlap_at_the_volume_of_their_source_and_never_clip()
    {
        var source = Source("Good");
        source.PlayOnce(source.Clip!);
        var alone = Record(3);

        // Two shots at a quarter add up to half of one at full volume: 0.25 + 0.25 = 0.5, hence
        // the division by two.
        source.Volume = 0.25f;
        source.PlayOnce(source.Clip!);
        source.PlayOnce(source.Clip!);
        Assert.Equal(alone.Select(sample => sample / 2), Record(3));

        source.Volume = 1;
        for (var i = 0; i < 20; i++)
            source.PlayOnce(source.Clip!);
        // Twenty shots at full volume would sum far beyond 1. The peak has to come close to 1, so
        // that the sound is still loud, without passing it.
        Assert.InRange(Peak(3), 0.95f, 1);
    }

    [IsolatedFact]
    public void A_loop_repeats_sample_for_sample_and_makes_no_garbage()
    {
        var source = Source("CubeSet");
        source.Loop = true;
        source.Play();
        var first = Record(source.Clip!.Length);
        // Allocated before the counter is read, so that only what Mix itself allocates would show.
        var second = new float[first.Length];

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Mix(second);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Contains(first, sample => sample > 0.1f);
        Assert.Equal(first, second);
    }

    [IsolatedFact]
    public void Music_streams_through_its_loop_sample_for_sample_and_lets_go_of_its_file_when_stopped()
    {
        var source = Source("Music");
        var music = source.Clip!;
        source.Volume = 0.5f; // Under the limiter's knee, so that what comes out is the file itself.
        source.Loop = true;
        source.Play();
        Assert.True(SpinWait.SpinUntil(() => music.Bytes > 0, TimeSpan.FromMinutes(1)));

        // One second more than the clip lasts, so that the recording runs over the seam and into
        // the start of the file again.
        var heard = Record(music.Length + 1);
        // While it plays, the clip holds at most 100,000 bytes, as a stream does, and not the
        // whole decoded music.
        Assert.InRange(music.Bytes, 1, 100_000);
        var file = Decode(Path.Combine(Host.ContentFolder, "audio", "Music.ogg"));
        Assert.True(heard.AsSpan().SequenceEqual([.. file, .. file.AsSpan(0, heard.Length - file.Length)]));

        source.Stop();
        Record(0.1);
        Assert.NotEqual(0, music.Bytes);
        Record(0.1); // A voice fades out first, and is let go the next time round.
        Assert.Equal(0, music.Bytes);
    }

    [IsolatedFact]
    public void A_paused_clip_fades_out_and_later_goes_on_from_there()
    {
        var source = Source("Good");
        source.Play();
        var whole = Record(3);

        source.Play();
        Record(0.2);
        source.Pause();
        Assert.NotEqual(0, Peak(0.01));
        Assert.Equal(0, Peak(3));

        source.Play();
        // Drops the first hundredth of a second after resuming, where the volume may still be
        // rising. The next samples should then lie at about 0.2 + 0.01 = 0.21 seconds of the
        // unbroken recording.
        Record(0.01);
        var rest = Record(0.01);
        // Turns an index into interleaved samples into seconds. A passage that is not found gives
        // -1 and so falls outside the range.
        Assert.InRange(whole.AsSpan().IndexOf(rest) / (double)Mixer.Channels / Mixer.SampleRate, 0.21, 0.22);
    }

    [IsolatedFact]
    public void Deactivation_silences_the_clip_and_the_one_shots()
    {
        var source = Source("Good");
        source.Play();
        source.PlayOnce(source.Clip!);
        Record(0.1);

        source.Object.SetActive(false);
        // A shot asked for while the object is inactive must stay silent too, and not only those
        // already sounding.
        source.PlayOnce(source.Clip!);
        Record(0.01);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, Peak(1));
    }

    [IsolatedFact]
    public void Pitch_shortens_a_clip_whether_or_not_a_device_listens()
    {
        var source = Source("Good");
        var half = source.Clip!.Length / 2;
        source.Pitch = 2;
        source.Play();

        // Counts steps of game time during which no sound is pulled. IsPlaying ends on that clock,
        // yet the mixer still has the whole shortened clip to give out afterwards.
        Assert.Equal(half * HeadlessHost.FramesPerSecond, Host.StepUntil(() => !source.IsPlaying), tolerance: 1f);
        Assert.NotEqual(0, Peak(half));
        Assert.Equal(0, Peak(1));
    }

    [IsolatedFact]
    public void A_flood_of_effects_neither_piles_up_nor_cuts_off_a_loop()
    {
        var source = Source("Good");
        source.Loop = true;
        source.Play();
        var (stale, click) = (Loaded("Unbelievable"), Loaded("Button"));
        var effects = source.Object.Add<AudioSource>();
        effects.PlayOnce(stale);
        for (var i = 0; i < 100; i++)
            effects.PlayOnce(click);

        Record(source.Clip!.Length);

        // The effects had the first lap to die away. If shots had queued up they would still sound
        // here, and the second and third laps would differ.
        var second = Record(source.Clip.Length);
        Assert.Contains(second, sample => sample > 0.1f);
        Assert.Equal(second, Record(source.Clip.Length));
    }

    [IsolatedFact]
    public void A_clip_is_decoded_off_the_calling_threads_when_it_is_first_heard()
    {
        var source = Source("Good");
        using var mayOpen = new ManualResetEventSlim();
        source.PlayOnce(new AudioClip("Slow", () =>
        {
            mayOpen.Wait();
            return File.OpenRead(Path.Combine(Host.ContentFolder, "audio", "Good.ogg"));
        }));

        // The opener is still blocked at this point, so Peak can only return if mixing does not
        // wait for the file.
        Assert.Equal(0, Peak(1));
        mayOpen.Set();
        Assert.True(SpinWait.SpinUntil(() => Peak(0.01) > 0.1f, TimeSpan.FromMinutes(1)));
    }

    /// <summary>A whole file at half volume, each sample rounded to 16 bits as the mixer keeps it.</summary>
    private static float[] Decode(string path)
    {
        using var reader = new NVorbis.VorbisReader(path);
        // TotalSamples counts per channel, so the interleaved buffer needs it times the channels.
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        // The cast cuts off the fraction: 0.5 × 32767 = 16383.5 becomes 16383, which comes out as
        // about 0.24999 at half volume. The test compares exactly, so this must follow the mixer's
        // own arithmetic.
        return Array.ConvertAll(samples, sample => (short)(sample * short.MaxValue) / (float)short.MaxValue / 2);
    }

    [IsolatedFact]
    public void A_damaged_file_is_reported_and_plays_as_silence()
    {
        var source = Source("Good");
        source.Clip = new AudioClip("Damaged", () => new MemoryStream("OggS, and no more"u8.ToArray()));
        source.Clip.Load();
        source.Loop = true;
        source.Play();

        Assert.Equal(0, Peak(1));
        // One error only, although the clip was loaded, played and looped.
        Assert.Contains("Damaged", Assert.Single(TakeErrors()).Message);
    }
}
