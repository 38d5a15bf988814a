using System.Runtime.InteropServices;

namespace Tilewright.Engine;

/// <summary>Sums everything that sounds into the stereo stream that the host's sound device asks for.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Without a sound device no voice ever ends, so this also keeps them from piling up.</summary>
    private const int MostVoices = 32;

    /// <summary>Samples up to this level pass untouched; louder ones are bent so that they never exceed 1.</summary>
    private const float Knee = 0.8f;

    private static readonly List<Voice> Voices = new(MostVoices);
    private static readonly Lock Gate = new();

    /// <summary>Raised on the caller's thread for each clip that starts, whether or not a device listens.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>Starts a clip under the given controls; when all voices are busy the oldest effect gives way.</summary>
    public static void Play(AudioClip clip, Playback playback)
    {
        lock (Gate)
        {
            if (Voices.Count == MostVoices)
                Remove(LeastMissed());
            Voices.Add(new Voice(clip, playback));
        }
        Started?.Invoke(clip);
    }

    /// <summary>Fills the buffer with the next left and right samples; safe on any thread.</summary>
    public static void Mix(Span<float> interleaved)
    {
        interleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
                if (!Voices[i].MixInto(frames))
                    Remove(i);
        }
        if (Loudest(interleaved) <= Knee)
            return;
        foreach (ref var sample in interleaved)
            sample = Limit(sample);
    }

    private static void Remove(int index)
    {
        Voices[index].Dispose();
        Voices.RemoveAt(index);
    }

    private static int LeastMissed()
    {
        var stopped = Voices.FindIndex(voice => voice.Playback.IsStopped);
        return stopped >= 0 ? stopped : Math.Max(0, Voices.FindIndex(voice => !voice.Playback.Loop));
    }

    // Mostly nothing comes near the knee, and a look at the whole buffer spares the limiter a look at each sample.
    private static float Loudest(ReadOnlySpan<float> samples)
    {
        var widest = Vector<float>.Zero;
        var whole = samples.Length - samples.Length % Vector<float>.Count;
        foreach (var part in MemoryMarshal.Cast<float, Vector<float>>(samples[..whole]))
            widest = Vector.Max(widest, Vector.Abs(part));

        var loudest = 0f;
        for (var i = 0; i < Vector<float>.Count; i++)
            loudest = MathF.Max(loudest, widest[i]);
        foreach (var sample in samples[whole..])
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
