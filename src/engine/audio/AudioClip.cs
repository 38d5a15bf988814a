using NVorbis;

namespace Tilewright.Engine;

/// <summary>
/// An Ogg Vorbis sound. A short one is decoded whole in the background the first time that it is heard; a long one
/// is decoded bit by bit by each voice that plays it.
/// </summary>
public sealed class AudioClip : IThreadPoolWorkItem
{
    private const int FramesPerRead = 2048;

    /// <summary>Six seconds of stereo; music is many times as long, and heard a bar at a time.</summary>
    private const long MostDecodedBytes = 1 << 20;

    private readonly Func<Stream> open;
    private readonly Lazy<float> length;
    private volatile Recording? recording;
    private volatile bool streams;
    private long streamedBytes;
    private int requested;

    public AudioClip(string name, Func<Stream> open)
    {
        Name = name;
        this.open = open;
        length = new(ReadLength);
    }

    public string Name { get; }

    /// <summary>The duration in seconds; 0 for a file that cannot be read.</summary>
    public float Length => length.Value;

    internal long Bytes => (recording?.Bytes ?? 0) + Interlocked.Read(ref streamedBytes);

    /// <summary>Whether voices stream the clip rather than play a recording; known once decoding has begun.</summary>
    internal bool Streams => streams;

    /// <summary>
    /// Decodes a short clip whole on this thread, and of a long one reads only the length, unless decoding has begun.
    /// </summary>
    public void Load()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            Decode();
    }

    /// <summary>What has been decoded so far, without waiting; the first call sets the decoding going.</summary>
    internal Recording? Request()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        return recording;
    }

    /// <summary>A reader at the start of the clip, for one voice to stream; null (and reported) on failure.</summary>
    internal VorbisReader? OpenReader()
    {
        Stream? stream = null;
        try
        {
            stream = open();
            return new VorbisReader(stream, closeOnDispose: true);
        }
        catch (Exception error)
        {
            stream?.Dispose();
            Errors.Report(new InvalidDataException($"The sound '{Name}' cannot be read.", error));
            return null;
        }
    }

    internal void CountStreamed(long bytes) => Interlocked.Add(ref streamedBytes, bytes);

    void IThreadPoolWorkItem.Execute() => Decode();

    private float ReadLength()
    {
        var seconds = 0f;
        Read(reader => seconds = (float)reader.TotalTime.TotalSeconds);
        return seconds;
    }

    private void Decode()
    {
        Read(reader =>
        {
            if (reader.TotalSamples * reader.Channels * sizeof(short) > MostDecodedBytes)
            {
                streams = true;
                return;
            }

            var target = recording = new Recording(reader.SampleRate, reader.Channels, reader.TotalSamples);
            var buffer = new float[FramesPerRead * reader.Channels];
            while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
                target.Append(buffer.AsSpan(0, count));
        });
        if (!streams)
            (recording ??= new Recording(Mixer.SampleRate, channels: 1, frames: 0)).Complete();
    }

    private void Read(Action<VorbisReader> use)
    {
        try
        {
            using var stream = open();
            using var reader = new VorbisReader(stream, closeOnDispose: false);
            use(reader);
        }
        catch (Exception error)
        {
            Errors.Report(new InvalidDataException($"The sound '{Name}' cannot be read.", error));
        }
    }
}
