namespace Tilewright.Engine;

/// <summary>
/// Shows with a handle which part of a scroll view is in sight, and scrolls it when the handle is dragged.
/// </summary>
public sealed class ScrollBar : Control, IPressHandler, IDragHandler
{
    private const float SmallestHandle = 0.08f;

    public ScrollView? View { get; set; }

    /// <summary>A child that is stretched over the part of the bar that is in sight.</summary>
    public SceneObject Handle { get; set; } = null!;

    public bool IsVertical { get; set; } = true;

    private Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Across => Vector2.One - Along;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (View is null || !Accepts(pointer) || HandleLength(View) is not (< 1 and var length))
            return;

        var place = Vector2.Dot((pointer.In(Object) - Object.Bounds.Min) / Object.Bounds.Size, Along);
        View.Fraction = View.Fraction * Across + Math.Clamp((place - length / 2) / (1 - length), 0, 1) * Along;
    }

    protected override void OnLayout()
    {
        if (View is null)
            return;

        var length = HandleLength(View);
        var start = Math.Clamp(Vector2.Dot(View.Fraction, Along), 0, 1) * (1 - length);
        Handle.Anchored(start * Along, (start + length) * Along + Across);
    }

    private float HandleLength(ScrollView view)
    {
        var (window, content) =
            (Vector2.Dot(view.Viewport.Bounds.Size, Along), Vector2.Dot(view.Content.Bounds.Size, Along));
        return content > window ? MathF.Max(window / content, SmallestHandle) : 1;
    }
}
