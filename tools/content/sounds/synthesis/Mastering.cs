using System.Numerics;

namespace Tilewright.Content;

/// <summary>How loud a sound is at its loudest moment, in decibels against full scale.</summary>
internal enum Loudness
{
    Faint = -28,
    Soft = -23,
    Clear = -19,
    Festive = -16,
}

/// <summary>The last steps before a track is encoded.</summary>
internal static class Mastering
{
    /// <summary>Leaves room for the overshoot of the encoder and for other sounds on top.</summary>
    private const float Ceiling = 0.7f;
    private const float Inaudible = 0.002f;

    /// <summary>The ear sums energy over about this many seconds.</summary>
    private const double Moment = 0.15;

    /// <summary>Scales the track to a loudness, or as near to it as its peak allows.</summary>
    public static Track At(this Track track, Loudness loudness)
    {
        var frames = track.Frames;
        var wanted = Math.Pow(10, (int)loudness / 20.0) / LoudestMoment(frames);
        var gain = Math.Min((float)wanted, Ceiling / frames.Max(Peak));
        for (var i = 0; i < frames.Count; i++)
            frames[i] *= gain;
        return track;
    }

    /// <summary>Fades the track out where its tail can no longer be heard.</summary>
    public static Track Trimmed(this Track track)
    {
        var length = track.Frames.FindLastIndex(frame => Peak(frame) > Inaudible) + 1;
        for (var i = 0; i < length; i++)
            track.Frames[i] *= (float)Envelope.Rise(length - i, length / 5.0);
        return track.CutTo(length);
    }

    private static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static double LoudestMoment(List<Vector2> frames)
    {
        var window = Tone.SamplesIn(Moment);
        double energy = 0, most = 0;
        for (var i = 0; i < frames.Count; i++)
        {
            energy += frames[i].LengthSquared() - (i >= window ? frames[i - window].LengthSquared() : 0);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / (2 * window));
    }
}
