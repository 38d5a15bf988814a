namespace Tilewright.Engine;

/// <summary>A change spread over time. It plays from the moment it is made and dies with its owner.</summary>
public class Tween
{
    private static readonly List<Tween> all = [];

    private readonly object target;
    private readonly Func<Tween, Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private object? tag;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private bool usesRealTime;
    private bool isNested;

    /// <param name="target">The scene object or component that owns the tween and by which it can be killed.</param>
    /// <param name="begin">Called at the first step, to read the starting value; gives the step to apply.</param>
    internal Tween(object target, float duration, Func<Tween, Action<float>> begin)
    {
        (this.target, this.begin, Duration) = (target, begin, duration);
        all.Add(this);
    }

    /// <summary>How many tweens are playing.</summary>
    public static int Count => all.Count(tween => tween.IsPlaying);

    public bool IsPlaying { get; private set; } = true;

    internal float Duration { get; private protected set; }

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

    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    public Tween Tagged(object value)
    {
        tag = value;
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
        if (!IsPlaying || time < 0)
            return;

        try
        {
            var isOver = time + Time.Tolerance >= Duration;
            (apply ??= begin(this))(ease.At(isOver ? 1 : time / Duration));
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
