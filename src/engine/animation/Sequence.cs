namespace Tilewright.Engine;

/// <summary>Tweens, pauses and calls laid out on one timeline, which plays once.</summary>
public sealed class Sequence : Tween
{
    private readonly SceneObject owner;
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;

    public Sequence(SceneObject owner) : base(owner, 0, self => ((Sequence)self).Play)
    {
        this.owner = owner;
        Eased(Ease.Linear);
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence Alongside(Tween tween) => Insert(lastStart, tween);

    public Sequence ThenWait(float seconds)
    {
        lastStart = Duration += seconds;
        return this;
    }

    public Sequence ThenCall(Action call) => Then(new Tween(owner, 0, _ => _ => call()));

    private Sequence Insert(float start, Tween tween)
    {
        tween.Nest();
        parts.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.Duration);
        return this;
    }

    private void Play(float t)
    {
        foreach (var (start, tween) in parts)
        {
            if (IsPlaying)
                tween.Seek(t * Duration - start);
        }
    }
}
