namespace Tilewright.Tests;

/// <summary>Stands in for the player's ears: notes which clips start, and records what the mixer puts out.</summary>
public sealed class Listener
{
    private readonly List<string> started = [];

    public Listener() => Mixer.Started += clip => started.Add(clip.Name);

    /// <summary>A shipped clip, decoded in full so that it sounds from the first sample asked for.</summary>
    public static AudioClip Loaded(string path)
    {
        var clip = Resources.Require<AudioClip>(path);
        clip.Load();
        return clip;
    }

    public static float[] Record(double seconds)
    {
        var samples = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Mix(samples);
        return samples;
    }

    public static float Peak(double seconds) => Record(seconds).Max(Math.Abs);

    /// <summary>The names of the clips that have started since the last call.</summary>
    public string[] Take()
    {
        string[] names = [.. started];
        started.Clear();
        return names;
    }
}
