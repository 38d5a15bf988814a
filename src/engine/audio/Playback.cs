namespace Tilewright.Engine;

/// <summary>The controls of one or more sounding clips: the game sets them and the sound thread follows.</summary>
public sealed class Playback
{
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; private set; }

    /// <summary>Ends every clip under these controls, for good.</summary>
    public void Stop() => IsStopped = true;
}
