using static Tilewright.Content.Envelope;
using static Tilewright.Content.Instruments;

namespace Tilewright.Content;

/// <summary>The figures that the effects share, which make them one family.</summary>
internal static class Gestures
{
    /// <summary>A fingertip on a tile.</summary>
    public static Track Tap(this Track track, string note, double level = 1, double at = 0) => track
        .Play(Ceramic, note, level: level, at: at)
        .Add(Tone.Noise(0.012, _ => 3500, Burst), 0.3 * level, at);

    /// <summary>A handful of tiles tumbling off the board.</summary>
    public static Track Tumble(this Track track, double level, double at = 0) =>
        track.Scatter(Ceramic, "D6 E6 F#6 A6 B6 D7", count: 8, seconds: 0.3, level, at);

    public static Track Sparkle(this Track track, int count, double at) =>
        track.Scatter(Chime, "A6 B6 D7 E7 F#7 A7", count, seconds: 0.07 * count, level: 0.25, at);

    public static Track Whoosh(this Track track, double seconds, double from, double to, double level, double at = 0) =>
        track.Add(Tone.Noise(seconds, Sweep(from, to), Swell), level, at);

    /// <summary>A held chord under a flourish.</summary>
    public static Track Glow(this Track track, string chord, double seconds, double at = 0) =>
        track.Play(Pad, chord, beat: seconds, level: 0.13, at);
}
