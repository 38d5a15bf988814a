using Tilewright.Game.UIEventTriggerBase;

namespace Tilewright.Game.Skrim;

/// <summary>A handler of one kind of pointer event.</summary>
public delegate void UIVoidPointerEvent(PointerEvent pointer);

/// <summary>Attaches pointer handlers to any object, through a relay that is added when it is missing.</summary>
public static class UIEventListener
{
    public static void AddOnClickListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnClick += func;

    public static void RemoveOnClickListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnClick -= func;

    public static void AddOnPointerEnterListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnEnter += func;

    public static void RemoveOnPointerEnterListener(SceneObject go, UIVoidPointerEvent func) =>
        Relay(go).OnEnter -= func;

    public static void AddOnPointerExitListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnExit += func;

    public static void RemoveOnPointerExitListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnExit -= func;

    public static void AddOnPointerDownListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnDown += func;

    public static void RemoveOnPointerDownListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnDown -= func;

    public static void AddOnPointerUpListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnUp += func;

    public static void RemoveOnPointerUpListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnUp -= func;

    /// <summary>An item counts as clicked as soon as it is released, wherever the pointer is by then.</summary>
    public static void AddOnItemClickListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnUp += func;

    public static void RemoveOnItemClickListener(SceneObject go, UIVoidPointerEvent func) => Relay(go).OnUp -= func;

    private static PointerRelay Relay(SceneObject go) =>
        hasGraphic(go) ? go.GetOrAdd<UIEventTrigger>() : go.GetOrAdd<UIEventTrigger_WithoutGraphic>();

    private static bool hasGraphic(SceneObject go) => go.Components.Any(part => part is Graphic and not PointerRelay);
}
