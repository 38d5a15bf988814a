namespace Tilewright.Engine;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice(AudioClip clip, Playback playback)
{
    /// <summary>A change of volume, a pause and a stop glide for up to 5 ms, because a jump would click.</summary>
    private const float GlidePerFrame = 1 / (0.005f * Mixer.SampleRate);

    private double position;
    private float gain;

    public Playback Playback => playback;

    /// <summary>Adds the next stretch of the clip to the output, and tells whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var isHeld = playback.IsPaused || playback.IsStopped;
        if (isHeld && gain == 0 || clip.Request() is not { } recording)
            return !playback.IsStopped;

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
}
