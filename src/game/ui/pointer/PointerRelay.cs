namespace Tilewright.Game.UIEventTriggerBase;

/// <summary>Passes its object's pointer events on to the handlers in its fields, and draws nothing.</summary>
public abstract class PointerRelay : Graphic, IHoverHandler, IPressHandler, IClickHandler
{
    public UIVoidPointerEvent? OnClick;
    public UIVoidPointerEvent? OnEnter;
    public UIVoidPointerEvent? OnExit;
    public UIVoidPointerEvent? OnDown;
    public UIVoidPointerEvent? OnUp;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => OnEnter?.Invoke(pointer);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => OnExit?.Invoke(pointer);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnDown?.Invoke(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnUp?.Invoke(pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => OnClick?.Invoke(pointer);

    protected override void OnDestroy() => OnClick = OnEnter = OnExit = OnDown = OnUp = null;
}

/// <summary>The relay of an object whose own graphic takes the hits.</summary>
public sealed class UIEventTrigger : PointerRelay;

/// <summary>The relay of an object without a graphic, which therefore takes the hits itself.</summary>
public sealed class UIEventTrigger_WithoutGraphic : PointerRelay
{
    public UIEventTrigger_WithoutGraphic() => (Alpha, TakesHits) = (0, true);
}
