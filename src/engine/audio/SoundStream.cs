using NVorbis;

namespace Tilewright.Engine;

/// <summary>
/// A long clip as one voice plays it: decoded a little ahead, on the thread that mixes, into a ring of 16-bit frames.
/// </summary>
internal sealed class SoundStream : IThreadPoolWorkItem, IDisposable
{
    /// <summary>
    /// About a fifth of a second, which is more than any pitch asks for between two frames; a power of two, so that a
    /// frame's place in the ring is found by a mask.
    /// </summary>
    private const int RingFrames = 8192;

    private const int FramesPerRead = 1024;

    private readonly AudioClip clip;
    private readonly Playback playback;
    private readonly Lock gate = new();
    private VorbisReader? reader;
    private short[] ring = [];
    private float[] decoded = [];
    private int channels = 1;

    // Counted from the start of the first pass: a loop goes on counting, so a position never has to wrap.
    private long written, writtenAtRewind;
    private long end = long.MaxValue;
    private volatile bool isReady;
    private bool isDisposed;

    /// <summary>Opens the file on a pool thread; until then <see cref="IsReady"/> is false.</summary>
    public SoundStream(AudioClip clip, Playback playback)
    {
        (this.clip, this.playback) = (clip, playback);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public bool IsReady => isReady;

    /// <summary>How far <see cref="Reach"/> has decoded: the frames before it are in the ring unless dropped.</summary>
    public long Written => written;

    public int SampleRate { get; private set; } = Mixer.SampleRate;

    private long Bytes => ring.Length * sizeof(short) + decoded.Length * sizeof(float);

    /// <summary>A frame that <see cref="Reach"/> has decoded, and not yet dropped.</summary>
    public Vector2 this[long frame] => Recording.Frame(ring, (int)(frame & (RingFrames - 1)) * channels, channels);

    /// <summary>Decodes on until a frame is in the ring, dropping none from <paramref name="oldest"/> on.</summary>
    /// <returns>False if the sound ends before the frame.</returns>
    public bool Reach(long frame, long oldest)
    {
        while (written <= frame && written < end)
        {
            var at = (int)(written % RingFrames);
            var room = Math.Min(RingFrames - at, RingFrames - (int)(written - oldest));
            var count = Decode(Math.Min(room, FramesPerRead));
            for (var i = 0; i < count * channels; i++)
                ring[at * channels + i] = Recording.Quantise(decoded[i]);
            written += count;
        }

        return frame < written;
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            if (isReady)
                Close();
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        // Nothing else touches the fields until the stream is ready.
        if ((reader = clip.OpenReader()) is { } opened)
        {
            (channels, SampleRate) = (opened.Channels, opened.SampleRate);
            (ring, decoded) = (new short[RingFrames * channels], new float[FramesPerRead * channels]);
            Reach(FramesPerRead - 1, oldest: 0);
        }
        else
        {
            end = 0;
        }

        lock (gate)
        {
            // Counted only now, so that the clip's size also tells that a voice has begun to stream it.
            isReady = true;
            if (reader is not null)
                clip.CountStreamed(Bytes);
            if (isDisposed)
                Close();
        }
    }

    /// <summary>Gives the frames read; at the end of a loop it starts the next pass.</summary>
    private int Decode(int frames)
    {
        try
        {
            var count = reader!.ReadSamples(decoded, 0, frames * channels) / channels;
            if (count == 0 && playback.Loop && written > writtenAtRewind)
            {
                reader.SamplePosition = 0;
                writtenAtRewind = written;
                count = reader.ReadSamples(decoded, 0, frames * channels) / channels;
            }

            if (count == 0)
                end = written;
            return count;
        }
        catch (Exception error)
        {
            Errors.Report(new InvalidDataException($"The sound '{clip.Name}' cannot be read on.", error));
            end = written;
            return 0;
        }
    }

    private void Close()
    {
        if (reader is null)
            return;

        reader.Dispose();
        reader = null;
        clip.CountStreamed(-Bytes);
    }
}
