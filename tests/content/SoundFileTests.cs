/*
 * Decodes the Ogg files of the audio folder to one channel and checks figures measured from the
 * samples. Decode comes first in each test; LoudestMoment then gives a level, StrongestKey a pitch
 * and SharpestBend the size of a click. The limits are absolute for effects and music length, and
 * relative where sounds are compared with each other.
 */
using NVorbis;

namespace Tilewright.Tests;

/// <summary>Measures the committed sound files.</summary>
public sealed class SoundFileTests
{
    private const int Rate = Mixer.SampleRate;

    private static readonly string Folder = Path.Combine(Repository.Root, "content", "audio");

    [Fact]
    public void Every_effect_has_headroom_a_matched_level_and_a_quiet_end()
    {
        var effects = Directory.GetFiles(Folder, "*.ogg", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "Music.ogg");

        Assert.NotEmpty(effects);
        Assert.All(effects, file =>
        {
            var samples = Decode(file);
            // A peak between a tenth and four fifths of full scale, whichever way the wave swings.
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.8);
            Assert.InRange(LoudestMoment(samples), -29, -15);
            Assert.InRange(samples[^50..].Max(Math.Abs), 0, 0.002);
        });
    }

    [Fact]
    public void Combos_rise_in_pitch_at_one_level()
    {
        var combos = Enumerable.Range(1, 10).Select(step => Decode($"combo{step}.ogg")).ToArray();
        var keys = combos.Select(StrongestKey).ToArray();

        // Holds only if each key is higher than the one before: 3, 3, 5 would shrink to 3, 5 and
        // fail.
        Assert.Equal(keys.Distinct().Order(), keys);
        Assert.InRange(combos.Max(LoudestMoment) - combos.Min(LoudestMoment), 0, 1);
    }

    [Fact]
    public void The_music_is_long_stays_under_the_effects_and_has_no_click_at_its_seam()
    {
        var music = Decode("Music.ogg");
        // The last 50 samples run into the first 50, as they do when the music loops.
        float[] seam = [.. music[^50..], .. music[..50]];

        Assert.True(music.Length >= 45 * Rate);
        Assert.True(LoudestMoment(music) < LoudestMoment(Decode("CubeSet.ogg")));
        Assert.True(LoudestMoment(music[^(Rate / 5)..]) > -45, "The music should ring on into its beginning.");
        Assert.InRange(SharpestBend(seam), 0, 0.003);
    }

    /// <summary>The file's two channels, mixed to one.</summary>
    private static float[] Decode(string file)
    {
        // Path.Combine drops Folder when the file is already a rooted path, so bare names and full
        // paths both work.
        using var reader = new VorbisReader(Path.Combine(Folder, file));
        Assert.Equal((Rate, 2), (reader.SampleRate, reader.Channels));
        // TotalSamples counts one channel, and the two channels arrive interleaved: output sample
        // 1 is the mean of samples 2 and 3.
        var samples = new float[2 * reader.TotalSamples];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return [.. Enumerable.Range(0, samples.Length / 2).Select(i => (samples[2 * i] + samples[2 * i + 1]) / 2)];
    }

    /// <summary>The level of the loudest 150 ms, in decibels.</summary>
    private static double LoudestMoment(float[] samples)
    {
        const int Slice = Rate / 100, Slices = 15;
        // Energy is summed in slices of 10 ms, and a window of 15 slices then moves along one
        // slice at a time. Windows cut short by the end are still divided by the full 150 ms, so
        // they read quieter. A steady 0.1 has a mean square of 0.01, which is -20 dB.
        var energies = samples.Chunk(Slice).Select(slice => slice.Sum(sample => sample * sample)).ToArray();
        return 10 * Math.Log10(energies.Select((_, i) => energies.Skip(i).Take(Slices).Sum()).Max() / (Slice * Slices));
    }

    /// <summary>The note with the most energy, in semitones from concert A.</summary>
    private static int StrongestKey(float[] samples) => Enumerable.Range(-12, 48).MaxBy(key =>
    {
        // The angle that a wave of this key turns through in one sample; key 12 is an octave up,
        // at 880 Hz.
        var step = Math.Tau * 440 * Math.Pow(2, key / 12.0) / Rate;
        // Turning the first quarter of a second at the key's own rate lets a matching tone add up,
        // while other tones largely cancel out.
        var turned = samples.Take(Rate / 4).Select((sample, i) => Complex.FromPolarCoordinates(sample, step * i));
        return turned.Aggregate(Complex.Add).Magnitude;
    });

    /// <summary>
    /// The second difference is zero along a straight line, while a lone jump of 0.1 gives 0.2, so
    /// a click stands out from a smooth wave.
    /// </summary>
    private static float SharpestBend(float[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
}
