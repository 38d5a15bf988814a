namespace Tilewright.Engine;

/// <summary>A value at a time; <paramref name="Ease"/> shapes the way there from the key before.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.OutQuad)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, given by keys in order; before the first and after the last it holds still.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float End => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
