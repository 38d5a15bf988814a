namespace Tilewright.Engine;

/// <summary>A clip's 16-bit samples, which the sound thread may play while the decoder still appends to them.</summary>
internal sealed class Recording
{
    /// <summary>Clips also come from downloads, so the length that a file claims is not taken on trust.</summary>
    private const long MostSamples = 32 << 20;

    private readonly short[] samples;
    private readonly int channels;
    private volatile int frames;
    private volatile bool isComplete;

    public Recording(int sampleRate, int channels, long frames)
    {
        SampleRate = sampleRate;
        this.channels = channels;
        samples = new short[Math.Min(frames, MostSamples / channels) * channels];
    }

    public int SampleRate { get; }

    /// <summary>How many frames can be played so far.</summary>
    public int Frames => frames;

    public long Bytes => samples.Length * (long)sizeof(short);

    public bool IsComplete => isComplete;

    /// <summary>The left and right sample of a frame; a mono recording gives the same on both sides.</summary>
    public Vector2 this[int frame] => Frame(samples, frame * channels, channels);

    /// <param name="left">Where the frame's first sample is.</param>
    public static Vector2 Frame(short[] samples, int left, int channels) =>
        new Vector2(samples[left], samples[channels > 1 ? left + 1 : left]) / short.MaxValue;

    public static short Quantise(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public void Append(ReadOnlySpan<float> interleaved)
    {
        var free = samples.AsSpan(frames * channels);
        var count = Math.Min(interleaved.Length, free.Length);
        for (var i = 0; i < count; i++)
            free[i] = Quantise(interleaved[i]);
        frames += count / channels;
    }

    public void Complete() => isComplete = true;
}
