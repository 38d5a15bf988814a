namespace Tilewright.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>: curves that drive values, for as long as the longest of them.
/// </summary>
/// <example>
/// <code>new Clip("Open").Scale(window, (0, 0.9f), (0.22f, 1, Ease.OutBack)).Alpha(group, (0, 0), (0.1f, 1))</code>
/// </example>
[CopiedWithOwner]
public sealed class Clip(string name)
{
    private readonly List<Action<float>> tracks = [];

    public string Name { get; } = name;

    /// <summary>The trigger that leads here from any state.</summary>
    public string Trigger { get; init; } = name;

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one ends; with none the last pose is held.</summary>
    public string? Next { get; init; }

    public float Duration { get; private set; }

    public Clip Track(Action<float> set, params CurveKey[] keys)
    {
        var curve = new Curve(keys);
        tracks.Add(time => set(curve.At(time)));
        Duration = MathF.Max(Duration, curve.End);
        return this;
    }

    public Clip X(SceneObject target, params CurveKey[] keys) =>
        Track(x => target.Position = target.Position with { X = x }, keys);

    public Clip Y(SceneObject target, params CurveKey[] keys) =>
        Track(y => target.Position = target.Position with { Y = y }, keys);

    public Clip Scale(SceneObject target, params CurveKey[] keys) =>
        Track(scale => target.Scale = new Vector2(scale), keys);

    public Clip Rotation(SceneObject target, params CurveKey[] keys) => Track(angle => target.Rotation = angle, keys);

    public Clip Alpha(CanvasGroup target, params CurveKey[] keys) => Track(alpha => target.Alpha = alpha, keys);

    public Clip Alpha(Graphic target, params CurveKey[] keys) => Track(alpha => target.Alpha = alpha, keys);

    /// <summary>Shows or hides an object from the given time on; before it, the opposite holds.</summary>
    public Clip Active(SceneObject target, bool active, float from = 0) =>
        Track(passed => target.SetActive(passed >= 1 == active), (from - 1, 0), (from, 1, Ease.Linear));

    internal void Pose(float time)
    {
        foreach (var track in tracks)
            track(time);
    }
}
