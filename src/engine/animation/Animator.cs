namespace Tilewright.Engine;

/// <summary>
/// A state machine of clips, entered by name or by trigger. Its objects may well be a hierarchy of bones.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private Clip? current;
    private float time;
    private bool isHolding;

    /// <summary>Raised with the name of a state that has played to its end.</summary>
    public event Action<string>? Completed;

    /// <summary>The state to play whenever the animator is enabled without one having been asked for.</summary>
    public string? Initial { get; init; }

    public string? State => current?.Name;

    /// <summary>Plays a state from its beginning; a name that the animator lacks is ignored.</summary>
    public void Play(string state) => Enter(Array.Find(clips, clip => clip.Name == state));

    /// <summary>Plays the state that a trigger leads to; a trigger that the animator lacks is ignored.</summary>
    public void Fire(string trigger) => Enter(Array.Find(clips, clip => clip.Trigger == trigger));

    protected override void OnEnable()
    {
        if (current is not null)
            current.Pose(time);
        else if (Initial is not null)
            Play(Initial);
    }

    protected override void OnDisable() => current = null;

    protected override void OnAnimate()
    {
        if (current is not { } clip || isHolding)
            return;

        time += Time.Delta;
        if (clip is { Loops: true, Duration: > 0 })
            time %= clip.Duration;
        clip.Pose(time);
        if (time < clip.Duration)
            return;

        isHolding = true;
        if (clip.Next is not null)
            Play(clip.Next);
        Completed?.Invoke(clip.Name);
    }

    private void Enter(Clip? clip)
    {
        if (clip is null)
            return;

        (current, time, isHolding) = (clip, 0, false);
        if (IsRunning)
            clip.Pose(0);
    }
}
