using static Tilewright.Content.Envelope;

namespace Tilewright.Content;

/// <summary>Plays one note; a struck instrument rings for as long as it likes, however long the note is.</summary>
internal delegate Tone Instrument(double hertz, double seconds);

/// <summary>The band. Most are struck bodies, modelled as a few sine waves that die away at their own rates.</summary>
internal static class Instruments
{
    /// <summary>Modes above this are shrill, and would fold back if they passed half the sample rate.</summary>
    private const double HighestMode = 11000;

    /// <summary>A glazed tile, tapped: the close, unrelated modes of a small plate, gone in an instant.</summary>
    public static readonly Instrument Ceramic = Struck(attack: 0.0006,
        new(1, 1, 0.11), new(1.47, 0.5, 0.07), new(2.32, 0.45, 0.05), new(3.41, 0.25, 0.03), new(4.87, 0.15, 0.02));

    /// <summary>The board under the tile.</summary>
    public static readonly Instrument Wood = Struck(attack: 0.001,
        new(1, 1, 0.17), new(2.57, 0.4, 0.07), new(4.2, 0.15, 0.035));

    public static readonly Instrument Marimba = Struck(attack: 0.002,
        new(1, 1, 0.9), new(4, 0.22, 0.22), new(9.9, 0.04, 0.06));

    /// <summary>A soft hand bell; the twin of its lowest mode makes it shimmer.</summary>
    public static readonly Instrument Bell = Struck(attack: 0.002,
        new(1, 1, 1.6), new(1.003, 0.25, 1.9), new(2, 0.3, 0.9), new(3.01, 0.12, 0.5), new(5.43, 0.06, 0.18));

    /// <summary>A tiny bar of glass, for sparkle.</summary>
    public static readonly Instrument Chime = Struck(attack: 0.001,
        new(1, 1, 0.7), new(2.76, 0.18, 0.25), new(5.4, 0.05, 0.1));

    /// <summary>A great bronze bell: hum, prime, tierce, quint and nominal.</summary>
    public static readonly Instrument Bronze = Struck(attack: 0.002,
        new(0.5, 0.45, 3.2), new(1, 1, 2.6), new(1.005, 0.4, 2.6), new(1.2, 0.3, 1.4), new(1.5, 0.25, 1.3),
        new(2, 0.7, 1.6), new(3, 0.3, 0.7), new(4.1, 0.15, 0.35));

    /// <summary>The music's voice: a bell struck with felt, which sings on.</summary>
    public static readonly Instrument Celesta = Struck(attack: 0.008,
        new(1, 1, 4.2), new(1.002, 0.2, 4.2), new(2, 0.14, 1.8), new(4, 0.05, 0.6));

    public static readonly Instrument Harp = Struck(attack: 0.005,
        new(1, 1, 2.8), new(2, 0.42, 1.7), new(3, 0.18, 1.1), new(4, 0.07, 0.7), new(5, 0.03, 0.4));

    /// <summary>A plucked bass, with enough overtones to carry on small speakers.</summary>
    public static Tone Bass(double hertz, double seconds) =>
        Tone.Of(seconds + 0.2, time => Rise(time, 0.02) * Fall(time, 6) * Rise(seconds + 0.2 - time, 0.3)
            * (Sine(hertz, time) + 0.4 * Sine(2 * hertz, time) + 0.12 * Sine(3 * hertz, time)));

    /// <summary>A breath of slightly detuned voices that swells in and lingers into the next note.</summary>
    public static Tone Pad(double hertz, double seconds)
    {
        var fade = 0.4 * seconds;
        return Tone.Of(seconds + fade, time => Rise(time, fade) * Rise(seconds + fade - time, fade)
            * (Voice(hertz, time) + 0.35 * Voice(0.997 * hertz, time) + 0.35 * Voice(1.004 * hertz, time)));

        static double Voice(double hertz, double time) =>
            Sine(hertz, time) + 0.22 * Sine(2 * hertz, time) + 0.07 * Sine(3 * hertz, time);
    }

    /// <summary>A drop of water, which slides up to its note.</summary>
    public static Tone Bubble(double hertz, double seconds) =>
        Tone.Glide(0.16, progress => hertz * (1 - 0.45 * Fall(progress, 0.8)), Burst, 0.1);

    private static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    private static Instrument Struck(double attack, params Mode[] modes) => (hertz, _) =>
    {
        var audible = Array.FindAll(modes, mode => mode.Ratio * hertz < HighestMode);
        return Tone.Of(audible.Max(mode => mode.Ring), time => Rise(time, attack)
            * audible.Sum(mode => mode.Level * Fall(time, mode.Ring) * Sine(mode.Ratio * hertz, time)));
    };

    /// <summary>One way in which a body vibrates: its pitch against the note's, its level and its seconds.</summary>
    private readonly record struct Mode(double Ratio, double Level, double Ring);
}
