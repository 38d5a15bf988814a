using NVorbis;

namespace Tilewright.Engine;

/// <summary>An Ogg Vorbis sound, decoded in the background the first time that it is heard.</summary>
public sealed class AudioClip : IThreadPoolWorkItem
{
    private const int FramesPerRead = 2048;

    private readonly Func<Stream> open;
    private readonly Lazy<float> length;
    private volatile Recording? recording;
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

    internal long Bytes => recording?.Bytes ?? 0;

    /// <summary>Decodes the whole clip on this thread, unless decoding has already begun.</summary>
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
            var target = recording = new Recording(reader.SampleRate, reader.Channels, reader.TotalSamples);
            var buffer = new float[FramesPerRead * reader.Channels];
            while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
                target.Append(buffer.AsSpan(0, count));
        });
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
