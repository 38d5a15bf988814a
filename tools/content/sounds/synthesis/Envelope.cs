namespace Tilewright.Content;

/// <summary>The curves that shape a level or a pitch.</summary>
internal static class Envelope
{
    /// <summary>Goes smoothly from 0 to 1 over the given span, and stays there.</summary>
    public static double Rise(double time, double span) => (1 - Math.Cos(Math.PI * Math.Clamp(time / span, 0, 1))) / 2;

    /// <summary>Falls from 1 to a thousandth (60 dB) over the given span.</summary>
    public static double Fall(double time, double span) => Math.Pow(0.001, time / span);

    /// <summary>Swells to 1 half-way and sinks again.</summary>
    public static double Swell(double progress) => Rise(progress, 0.5) * Rise(1 - progress, 0.5);

    /// <summary>Starts at once and dies away.</summary>
    public static double Burst(double progress) => Rise(progress, 0.02) * Fall(progress, 1);

    /// <summary>Moves between two pitches at an even pace to the ear.</summary>
    public static Func<double, double> Sweep(double from, double to) =>
        progress => from * Math.Pow(to / from, progress);
}
