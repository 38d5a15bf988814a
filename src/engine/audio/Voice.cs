namespace Tilewright.Engine;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice(AudioClip clip, Playback playback) : IDisposable
{
    /// <summary>A change of volume, a pause and a stop glide for up to 5 ms, because a jump would click.</summary>
    private const float GlidePerFrame = 1 / (0.005f * Mixer.SampleRate);

    private double position;
    private float gain;
    private SoundStream? stream = clip.Streams ? new SoundStream(clip, playback) : null;

    public Playback Playback => playback;

    /// <summary>Adds the next stretch of the clip to the output, and tells whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var isHeld = playback.IsPaused || playback.IsStopped;
        if (isHeld && gain == 0)
            return !playback.IsStopped;
        if (stream is null && clip.Request() is { } recording)
            return MixInto(output, recording, isHeld);

        if (clip.Streams)
            stream ??= new SoundStream(clip, playback);
        return stream is { IsReady: true } ? MixInto(output, stream, isHeld) : !playback.IsStopped;
    }

    public void Dispose() => stream?.Dispose();

    private bool MixInto(Span<Vector2> output, Recording recording, bool isHeld)
    {
        var volume = isHeld ? 0 : Math.Clamp(playback.Volume, 0, 1);
        var step = (double)Math.Max(playback.Pitch, 0) * recording.SampleRate / Mixer.SampleRate;
        var isComplete = recording.IsComplete;
        var frames = recording.Frames;
        var wraps = playback.Loop && isComplete && frames > 0;
        if (position == 0)
            gain = volume;

        foreach (ref var frame in output)
        {
            if (position >= frames && wraps)
                position %= frames;
            if (position >= frames)
                return !isComplete;

            var index = (int)position;
            var next = index + 1 < frames ? index + 1 : wraps ? 0 : index;
            gain += Math.Clamp(volume - gain, -GlidePerFrame, GlidePerFrame);
            frame += gain * Vector2.Lerp(recording[index], recording[next], (float)(position - index));
            position += step;
            if (isHeld && gain == 0)
                break;
        }
        return true;
    }

    // The stream itself goes on into the next pass of a loop, so the position only ever grows.
    private bool MixInto(Span<Vector2> output, SoundStream stream, bool isHeld)
    {
        var volume = isHeld ? 0 : Math.Clamp(playback.Volume, 0, 1);
        var step = (double)Math.Max(playback.Pitch, 0) * stream.SampleRate / Mixer.SampleRate;
        if (position == 0)
            gain = volume;

        // The stream decodes a run of frames at a time, and only a frame beyond the run needs it to go on.
        var decoded = stream.Written;
        foreach (ref var frame in output)
        {
            var index = (long)position;
            if (index + 1 >= decoded)
            {
                if (!stream.Reach(index, oldest: index))
                    return false;
                stream.Reach(index + 1, oldest: index);
                decoded = stream.Written;
            }

            var next = index + 1 < decoded ? index + 1 : index;
            gain += Math.Clamp(volume - gain, -GlidePerFrame, GlidePerFrame);
            frame += gain * Vector2.Lerp(stream[index], stream[next], (float)(position - index));
            position += step;
            if (isHeld && gain == 0)
                break;
        }
        return true;
    }
}
