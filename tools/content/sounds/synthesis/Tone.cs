namespace Tilewright.Content;

/// <summary>One note or noise, in mono.</summary>
internal sealed class Tone(double[] samples)
{
    public const int SampleRate = 44100;

    /// <summary>Every tone ends in a fade this long, so that none is cut off with a click.</summary>
    private const double Release = 0.01;

    public double[] Samples => samples;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Samples a function of time; it is called in order, so it may keep state.</summary>
    public static Tone Of(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, SamplesIn(seconds))
            .Select(index => (double)index / SampleRate)
            .Select(time => wave(time) * Envelope.Rise(seconds - time, Release))]);

    /// <summary>A tone that glides: its pitch and its level are functions of its progress from 0 to 1.</summary>
    public static Tone Glide(double seconds, Func<double, double> hertz, Func<double, double> level,
        params double[] harmonics)
    {
        var phase = 0.0;
        return Of(seconds, time =>
        {
            phase += Math.Tau * hertz(time / seconds) / SampleRate;
            var overtones = harmonics.Select((strength, index) => strength * Math.Sin((index + 2) * phase)).Sum();
            return level(time / seconds) * (Math.Sin(phase) + overtones);
        });
    }

    /// <summary>A band of noise whose centre and level are functions of its progress from 0 to 1.</summary>
    public static Tone Noise(double seconds, Func<double, double> hertz, Func<double, double> level)
    {
        const double Damping = 0.9;
        var random = new Random(SamplesIn(seconds));
        double low = 0, band = 0;
        return Of(seconds, time =>
        {
            var tuning = 2 * Math.Sin(Math.PI * hertz(time / seconds) / SampleRate);
            low += tuning * band;
            band += tuning * (2 * random.NextDouble() - 1 - low - Damping * band);
            // A higher band is also a wider one; without this a rising sweep would swell.
            return level(time / seconds) * band / Math.Sqrt(tuning);
        });
    }
}
