namespace Tilewright.Engine;

/// <summary>A value along the width of its object, shown by a filled image, a handle, or both.</summary>
public class Slider : Control, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Image? Bar { get; set; }

    /// <summary>Slides from the left to the right end of its parent.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var old = field;
            field = Math.Clamp(value, Min, MathF.Max(Min, Max));
            if (field != old)
                Changed?.Invoke(field);
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Object;
        if (Accepts(pointer) && track.Bounds is { Width: > 0 } bounds)
            Value = float.Lerp(Min, Max, (pointer.In(track).X - bounds.X) / bounds.Width);
    }

    protected override void OnLayout()
    {
        Bar?.FillAmount = Fraction;
        Handle?.Anchored(Fraction, 0.5f);
    }
}
