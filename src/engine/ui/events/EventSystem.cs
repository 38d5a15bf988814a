/*
 * Turns raw pointer input into calls on scene components. Process first settles a release still
 * owed, then MoveTo finds the hit object, updates hover and carries on a drag; only then is a
 * press, release or scroll handled, so that it acts on the current hit. Press picks the pressed
 * and dragged objects, which Release clears, and Send delivers to the running handlers on one
 * object. The single PointerEvent is changed in place, so handlers must read it during the call.
 */
namespace Tilewright.Engine;

/// <summary>
/// Sends pointer input to the topmost graphic that takes hits, and from there up to the first handler.
/// </summary>
/// <remarks>
/// While it is disabled nothing is sent; a release that fell in that time is sent afterwards, without a click.
/// </remarks>
public sealed class EventSystem : Component
{
    private const float DragThreshold = 10;

    private readonly PointerEvent pointer = new();
    private readonly List<SceneObject> hovered = [];
    private SceneObject? dragged;
    private bool isDown;
    private bool owesRelease;

    /// <summary>The first event system to wake; any later one stands by.</summary>
    public static EventSystem? Current { get; private set; }

    /// <summary>Raised with the object hit, if any, before a press is delivered.</summary>
    public event Action<SceneObject?>? Pressing;

    protected override void OnWake()
    {
        if (Current is not null)
            return;

        Current = this;
        // Subscribed on waking rather than on enabling, so that a release is noticed even while
        // the system is disabled.
        Input.Pointed += Process;
    }

    protected override void OnDestroy()
    {
        Input.Pointed -= Process;
        if (Current == this)
            Current = null;
    }

    protected override void OnUpdate()
    {
        if (owesRelease)
            Release(mayClick: false);
    }

    private void Process(PointerInput input)
    {
        var endsPress = isDown && input.Action == PointerAction.Up && input.Button == pointer.Button;
        if (!IsRunning)
        {
            owesRelease |= endsPress;
            return;
        }

        // Sent before MoveTo, which would otherwise go on dragging for a press that has ended.
        if (owesRelease)
            Release(mayClick: false);
        MoveTo(input.Position);
        if (endsPress)
        {
            Release(mayClick: true);
        }
        else if (input.Action == PointerAction.Down && !isDown)
        {
            Press(input.Button);
        }
        else if (input.Action == PointerAction.Scroll)
        {
            pointer.Scroll = input.Scroll;
            Send<IScrollHandler>(HandlerAbove<IScrollHandler>(pointer.Hit), static (to, e) => to.OnScroll(e));
        }
    }

    private void MoveTo(Vector2 position)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        pointer.Hit = Raycaster.TopmostAt(position)?.Object;
        UpdateHover();
        if (dragged is null || pointer.Delta == default)
            return;

        // Measured from the press, not from the last move: after a press at x = 100, a move to 106
        // does nothing, and one to 110 sends OnBeginDrag and then OnDrag.
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        if (pointer.IsDragging)
            Send<IDragHandler>(dragged, static (to, e) => to.OnDrag(e));
    }

    /// <summary>
    /// Keeps the hit object and its ancestors in the list. On a move between two siblings only
    /// those two hear of it, since their parent stays listed and ends the upward walk.
    /// </summary>
    private void UpdateHover()
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (pointer.Hit?.IsWithin(hovered[i]) != true)
            {
                Send<IHoverHandler>(hovered[i], static (to, e) => to.OnPointerExit(e));
                hovered.RemoveAt(i);
            }
        }

        for (var node = pointer.Hit; node is not null && !hovered.Contains(node); node = node.Parent)
        {
            hovered.Add(node);
            Send<IHoverHandler>(node, static (to, e) => to.OnPointerEnter(e));
        }
    }

    private void Press(PointerButton button)
    {
        (isDown, pointer.Button, pointer.PressPosition) = (true, button, pointer.Position);
        // Searched apart from the drag target, so a button can take the press while the scroll
        // view around it takes the drag.
        pointer.Pressed = HandlerAbove<IPressHandler, IClickHandler>(pointer.Hit);
        dragged = HandlerAbove<IDragHandler>(pointer.Hit);
        Pressing?.Invoke(pointer.Hit);
        Send<IPressHandler>(pointer.Pressed, static (to, e) => to.OnPointerDown(e));
    }

    private void BeginDrag()
    {
        Send<IDragHandler>(dragged, static (to, e) => to.OnBeginDrag(e));
        pointer.IsDragging = true;

        // A button in a list that begins to scroll is let go, and will not be clicked.
        if (pointer.Pressed != dragged)
        {
            Send<IPressHandler>(pointer.Pressed, static (to, e) => to.OnPointerUp(e));
            pointer.Pressed = null;
        }
    }

    private void Release(bool mayClick)
    {
        Send<IPressHandler>(pointer.Pressed, static (to, e) => to.OnPointerUp(e));
        // The click goes to the nearest click handler at or above the pressed object, provided the
        // pointer is still over that object or a descendant.
        if (mayClick && pointer.Pressed is { } pressed && pointer.Hit?.IsWithin(pressed) == true)
            Send<IClickHandler>(HandlerAbove<IClickHandler>(pressed), static (to, e) => to.OnClick(e));
        if (pointer.IsDragging)
            Send<IDragHandler>(dragged, static (to, e) => to.OnEndDrag(e));
        (pointer.Pressed, dragged) = (null, null);
        isDown = owesRelease = pointer.IsDragging = false;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> message)
    {
        // The count is read anew on each turn, as a handler may add or remove components; with a
        // null target the comparison is false and nothing is sent.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            // Caught per component, so that one failing handler neither keeps the message from the
            // others nor leaves Release half done.
            try
            {
                if (target.Components[i] is { IsRunning: true } and T handler)
                    message(handler, pointer);
            }
            catch (Exception error)
            {
                Errors.Report(error);
            }
        }
    }

    private static SceneObject? HandlerAbove<T>(SceneObject? node) => HandlerAbove<T, T>(node);

    private static SceneObject? HandlerAbove<T, TOther>(SceneObject? node)
    {
        // Starts at the node itself; an object whose matching components are not running is passed
        // over for its parent.
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is { IsRunning: true } and (T or TOther))
                    return node;
            }
        }

        return null;
    }
}
