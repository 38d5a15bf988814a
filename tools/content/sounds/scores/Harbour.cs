/*
 * Builds twelve short scenes from instrument phrases, noise and gliding tones, and hands them out
 * as numbered cues. Each scene is a property that makes a fresh track whenever it is read, which
 * matters because the mastering behind Cue.Ringing changes the track in place. Surf and Splash
 * start a track for a scene to build on, while Horn, Cry and Song make single tones that the scene
 * places in time.
 */
using static Tilewright.Content.Envelope;
using static Tilewright.Content.Instruments;

namespace Tilewright.Content;

/// <summary>A little scene in sound for each picture of Lantern Harbour, in the order of the map.</summary>
internal static class Harbour
{
    /// <summary>
    /// A scene's place in this array is its number, from Decoration1 for Boat to Decoration12 for
    /// Lanterns, so inserting or moving one renames those after it.
    /// </summary>
    public static IEnumerable<Cue> Cues() =>
        new[] { Boat, Stall, Lighthouse, Gull, Koi, Anchor, HarbourBell, Crab, Bridge, Whale, Fireworks, Lanterns }
            .Select((scene, index) => Cue.Ringing($"Decoration{index + 1}", Loudness.Clear, scene));

    private static Track Boat => Surf().Play(Harp, "D4 A4 D5 F#5:2 E5", beat: 0.15, at: 0.15);

    private static Track Stall => new Track()
        .Play(Marimba, "A4 B4 D5:2 B4 D5 F#5", beat: 0.1)
        .Scatter(Chime, "D7 E7 F#7 A7", count: 6, seconds: 0.25, level: 0.4, at: 0.7);

    /// <summary>
    /// The second horn enters at 0.55 seconds, just as the first ends; change one number and the
    /// other must follow.
    /// </summary>
    private static Track Lighthouse => new Track()
        .Add(Horn("A3", 0.55))
        .Add(Horn("D3", 0.9), at: 0.55)
        .Play(Bell, "A6", level: 0.4, at: 0.8);

    /// <summary>
    /// The cries leave gaps between them, running from 0.1 to 0.48, 0.58 to 0.78 and 0.83 to 1.03
    /// seconds.
    /// </summary>
    private static Track Gull => Surf()
        .Add(Cry("F#6", 0.38), 0.6, at: 0.1, pan: -0.3)
        .Add(Cry("E6", 0.2), 0.5, at: 0.58)
        .Add(Cry("D6", 0.2), 0.4, at: 0.83, pan: 0.3);

    private static Track Koi => Splash(at: 0).Play(Bubble, "D5 A5 F#5 B5:2 D6", beat: 0.1, at: 0.12);

    private static Track Anchor => Splash(at: 0.5)
        .Scatter(Ceramic, "A5 B5 D6 E6", count: 11, seconds: 0.5, level: 0.8)
        .Play(Bronze, "D3", level: 0.5, at: 0.55);

    private static Track HarbourBell => new Track().Play(Bronze, "D5 D5", beat: 0.42);

    /// <summary>
    /// The ceramic phrase lasts 16 beats of 0.05 seconds, so the wood answers at 0.8, right as it
    /// ends.
    /// </summary>
    private static Track Crab => new Track()
        .Play(Ceramic, "A5 B5 A5 B5 A5 B5:3 D6 E6 D6 E6 D6 E6:3", beat: 0.05, level: 0.7)
        .Play(Wood, "A5 D6", beat: 0.12, at: 0.8);

    /// <summary>
    /// Two harp notes fall to each wooden step, so both phrases reach their last D4 together at 0.8
    /// seconds.
    /// </summary>
    private static Track Bridge => new Track()
        .Play(Wood, "D4 A3 D4 A3 D4", beat: 0.2, level: 0.8)
        .Play(Harp, "D4 F#4 A4 D5 F#5 D5 A4 F#4 D4", beat: 0.1, level: 0.7);

    private static Track Whale => Surf()
        .Add(Song(from: "D3", to: "A3", seconds: 1), 0.8)
        .Add(Song(from: "F#4", to: "D4", seconds: 1.1), 0.6, at: 0.7);

    /// <summary>
    /// The whistle rises for half a second, and the bang takes over at 0.5 where it stops.
    /// </summary>
    private static Track Fireworks => new Track()
        .Add(Tone.Glide(0.5, Sweep(700, 2200), Swell), 0.15)
        .Add(Tone.Noise(0.7, Sweep(500, 90), Burst), 1.6, at: 0.5)
        .Play(Wood, "D2+D3", at: 0.5)
        .Scatter(Ceramic, "D7 F#7 A7", count: 18, seconds: 0.9, level: 0.3, at: 0.6)
        .Sparkle(10, at: 0.6);

    private static Track Lanterns => new Track()
        .Glow("D4+A4+E5", 1.4)
        .Play(Bell, "D5 F#5 A5 B5 D6 F#6 A6", beat: 0.17, level: 0.6);

    private static Track Surf() => new Track().Whoosh(1.5, from: 400, to: 1400, level: 0.22);

    private static Track Splash(double at) => new Track().Add(Tone.Noise(0.7, Sweep(2600, 700), Burst), 0.6, at);

    /// <summary>
    /// The fades are shares of the length: a 0.55 second horn takes 0.11 seconds to reach full
    /// level.
    /// </summary>
    private static Tone Horn(string note, double seconds) => Tone.Glide(
        seconds, _ => Note.Pitch(note), progress => Rise(progress, 0.2) * Rise(1 - progress, 0.3), 0.7, 0.45, 0.2, 0.1);

    /// <summary>A gull's call jumps up to its note and sags away.</summary>
    private static Tone Cry(string note, double seconds) => Tone.Glide(
        seconds,
        progress => Note.Pitch(note) * (0.7 + 0.3 * Rise(progress, 0.15) - 0.25 * progress * progress),
        progress => Rise(progress, 0.1) * Rise(1 - progress, 0.5),
        0.5, 0.25, 0.08);

    /// <summary>
    /// The glide arrives after 60 percent of the time and then holds its note, wavering by one
    /// percent about five and a half times over the whole call.
    /// </summary>
    private static Tone Song(string from, string to, double seconds) => Tone.Glide(
        seconds,
        progress => Sweep(Note.Pitch(from), Note.Pitch(to))(Rise(progress, 0.6)) * (1 + 0.01 * Math.Sin(35 * progress)),
        Swell,
        0.5, 0.3, 0.1);
}
