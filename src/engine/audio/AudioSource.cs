namespace Tilewright.Engine;

/// <summary>Plays one clip that can loop and pause, and any number of overlapping one-shots beside it.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] private Playback? track;
    [NotCopied] private Playback? oneShots;

    // Counted on the frame clock, so that the game sees the same with a sound device and without one.
    private float secondsPlayed;

    /// <summary>What <see cref="Play"/> plays; another clip ends the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                End(ref track);
            field = value;
        }
    }

    /// <summary>From 0 to 1; it also applies to one-shots that are still sounding.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            track?.Volume = value;
            oneShots?.Volume = value;
        }
    } = 1;

    /// <inheritdoc cref="Playback.Pitch"/>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            track?.Pitch = value;
            oneShots?.Pitch = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            track?.Loop = value;
        }
    }

    /// <summary>Whether <see cref="Clip"/> is under way and not paused; one-shots do not count.</summary>
    public bool IsPlaying => track is { IsPaused: false };

    /// <summary>Continues a paused clip, and otherwise plays it from its start.</summary>
    public void Play()
    {
        if (track is { IsPaused: true })
        {
            Resume();
        }
        else if (Clip is not null && IsRunning)
        {
            End(ref track);
            secondsPlayed = 0;
            Mixer.Play(Clip, track = new Playback { Volume = Volume, Pitch = Pitch, Loop = Loop });
        }
    }

    public void PlayOnce(AudioClip clip)
    {
        if (IsRunning)
            Mixer.Play(clip, oneShots ??= new Playback { Volume = Volume, Pitch = Pitch });
    }

    public void Pause() => track?.IsPaused = true;

    public void Resume() => track?.IsPaused = false;

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        End(ref track);
        End(ref oneShots);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Loop)
            return;

        // The voice is left to run out by itself: the sound device is always a little behind the frames.
        secondsPlayed += Time.RealDelta * Pitch;
        if (secondsPlayed >= Clip!.Length)
            track = null;
    }

    protected override void OnDisable() => Stop();

    private static void End(ref Playback? playback)
    {
        playback?.Stop();
        playback = null;
    }
}
