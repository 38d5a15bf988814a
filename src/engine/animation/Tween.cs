namespace Tilewright.Engine;

/// <summary>A change spread over time. It plays from the moment it is made and dies with its owner.</summary>
public class Tween
{
    /// <summary>For <see cref="Repeated"/>: without end.</summary>
    public const int Forever = int.MaxValue;

    private static readonly List<Tween> all = [];

    private readonly object target;
    private readonly Func<Tween, Action<float>> begin;
    private Action<float>? apply;
    private Action? updated;
    private Action? completed;
    private object? tag;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private float elapsed;
    private int rounds = 1;
    private bool goesBackAndForth;
    private bool usesRealTime;
    private bool isNested;

    /// <param name="target">The scene object or component that owns the tween and by which it can be killed.</param>
    /// <param name="begin">Called once the delay is over, to read the starting value; gives the step to apply.</param>
    internal Tween(object target, float duration, Func<Tween, Action<float>> begin)
    {
        (this.target, this.begin, Duration) = (target, begin, duration);
        all.Add(this);
    }

    /// <summary>How many tweens are playing.</summary>
    public static int Count => all.Count(tween => tween.IsPlaying);

    public bool IsPlaying { get; private set; } = true;

    internal float TotalDuration => delay + Duration * rounds;

    private protected float Duration { get; set; }

    private bool IsOrphan => target is SceneObject { IsAlive: false } or Component { IsAlive: false };

    /// <summary>Kills the tweens of a scene object or component, or those that carry a tag.</summary>
    public static void KillAll(object targetOrTag)
    {
        foreach (var tween in all)
        {
            if (tween.target == targetOrTag || targetOrTag.Equals(tween.tag))
                tween.Kill();
        }
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    public Tween Repeated(int times, bool backAndForth = false)
    {
        (rounds, goesBackAndForth) = (times, backAndForth);
        return this;
    }

    public Tween Tagged(object value)
    {
        tag = value;
        return this;
    }

    public Tween OnUpdate(Action handler)
    {
        updated += handler;
        return this;
    }

    public Tween OnComplete(Action handler)
    {
        completed += handler;
        return this;
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var tween = all[i];
            if (!tween.isNested)
                tween.Seek(tween.elapsed += tween.usesRealTime ? Time.RealDelta : Time.Delta);
        }

        all.RemoveAll(static tween => !tween.IsPlaying || tween.isNested);
    }

    /// <summary>Hands the tween over to a sequence, which drives it from now on.</summary>
    internal void Nest() => isNested = true;

    internal void Seek(float time)
    {
        if (IsOrphan)
            Kill();
        if (!IsPlaying || time < delay)
            return;

        try
        {
            var isOver = time + Time.Tolerance >= TotalDuration;
            var position = isOver ? 0 : (time - delay) / Duration;
            var (round, t) = isOver ? (rounds - 1, 1) : ((int)position, position % 1);
            (apply ??= begin(this))(ease.At(goesBackAndForth && round % 2 == 1 ? 1 - t : t));
            updated?.Invoke();
            if (isOver && IsPlaying)
            {
                Kill();
                completed?.Invoke();
            }
        }
        catch (Exception error)
        {
            Kill();
            Errors.Report(error);
        }
    }
}
