namespace Tilewright.Game.Frontend;

/// <summary>Lies inside two nested scroll views and hands each move of a drag to the one that goes its way.</summary>
public sealed class UIDoubleScrollRect : Component, IDragHandler
{
    public ScrollView hScroll = null!;
    public ScrollView vScroll = null!;

    public bool IsValid(SceneObject go) => true;

    public void OnBeginDrag(PointerEvent pointer)
    {
        hScroll.OnBeginDrag(pointer);
        vScroll.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var (moving, resting) = IsSideways(pointer.Delta) ? (hScroll, vScroll) : (vScroll, hScroll);
        (moving.Enabled, resting.Enabled) = (true, false);

        // A view lets go when it is disabled, and so must take a new grip when the drag turns its way again.
        if (!moving.IsDragging)
            moving.OnBeginDrag(pointer);
        hScroll.OnDrag(pointer);
        vScroll.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        hScroll.OnEndDrag(pointer);
        vScroll.OnEndDrag(pointer);
        hScroll.Enabled = vScroll.Enabled = true;
    }

    internal static bool IsSideways(Vector2 movement) => MathF.Abs(movement.X) > MathF.Abs(movement.Y);
}
