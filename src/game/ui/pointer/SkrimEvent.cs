/*
 * Forwards the pointer events of one object to C# events and keeps no state besides their
 * subscribers. Each handler method raises its matching event at once, in the order in which the
 * calls come in, and does nothing when no one has subscribed. The component passes itself as the
 * second argument, so one handler can serve many objects and still tell which of them was touched.
 */
namespace Tilewright.Game.Skrim;

/// <summary>Raises an event for each thing that the pointer does to its object, drags included.</summary>
public sealed class SkrimEvent : Component, IHoverHandler, IPressHandler, IClickHandler, IDragHandler
{
    public event Action<PointerEvent, SkrimEvent>? onBeginDrag;
    public event Action<PointerEvent, SkrimEvent>? onDrag;
    public event Action<PointerEvent, SkrimEvent>? onEndDrag;
    public event Action<PointerEvent, SkrimEvent>? onPointerClick;
    public event Action<PointerEvent, SkrimEvent>? onPointerDown;
    public event Action<PointerEvent, SkrimEvent>? onPointerEnter;
    public event Action<PointerEvent, SkrimEvent>? onPointerUp;

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer, this);

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer, this);

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer, this);

    public void OnClick(PointerEvent pointer) => onPointerClick?.Invoke(pointer, this);

    public void OnPointerDown(PointerEvent pointer) => onPointerDown?.Invoke(pointer, this);

    public void OnPointerEnter(PointerEvent pointer) => onPointerEnter?.Invoke(pointer, this);

    public void OnPointerUp(PointerEvent pointer) => onPointerUp?.Invoke(pointer, this);
}
