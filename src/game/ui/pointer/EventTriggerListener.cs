namespace Tilewright.Game.Skrim;

/// <summary>The kinds of event that an <see cref="EventTriggerListener"/> reports.</summary>
public enum UIEventType : uint
{
    OnClick,
    OnDown,
    OnUp,
    OnLongPress,
    OnEnter,
    OnExit,
}

/// <summary>Reports an object's presses, long presses and clicks, and drops a click that follows too soon.</summary>
public sealed class EventTriggerListener : Component, IHoverHandler, IPressHandler, IClickHandler
{
    public const int TYPE_NUM = 6;

    private const float UsualLongPressSeconds = 1;

    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onUp;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;

    /// <summary>The least time between two reported clicks, in seconds.</summary>
    public float Interval = 0.25f;

    /// <summary>How many seconds make a press a long one; none does unless this is above 0.</summary>
    public float longPressThreshold = -1;

    private readonly bool[] eventActives = [.. Enumerable.Repeat(true, TYPE_NUM)];
    private bool m_isDown;
    private bool m_isUp;
    private bool m_isLongPress;
    private double m_downTime;
    private double m_lastClickTime = double.NegativeInfinity;

    public delegate void VoidDelegate(SceneObject go);

    /// <summary>Setting a handler also switches long presses on.</summary>
    public VoidDelegate? onLongPress
    {
        get;
        set
        {
            field = value;
            if (longPressThreshold <= 0)
                longPressThreshold = UsualLongPressSeconds;
        }
    }

    public static EventTriggerListener Get(SceneObject go) => go.GetOrAdd<EventTriggerListener>();

    /// <summary>Runs a handler as if its event had happened, whatever the state of the listener.</summary>
    public static void TriggerEvent(SceneObject? obj, UIEventType ev)
    {
        if (obj is not null)
            Get(obj).Raise(ev);
    }

    public void SetEventEnable(UIEventType type, bool enable) => eventActives[(int)type] = enable;

    public bool EnableTrigger(UIEventType type) => eventActives[(int)type];

    /// <summary>Does nothing: a listener is silent, and leaves sounds to its handlers.</summary>
    public void SetAudio(UIEventType type, AudioClip? clip) { }

    /// <inheritdoc cref="SetAudio"/>
    public void PlayAudio(UIEventType type) { }

    /// <summary>Forgets the press, and every handler but that of the long press.</summary>
    public void Clear()
    {
        m_isDown = m_isUp = m_isLongPress = false;
        onClick = onDown = onUp = onEnter = onExit = null;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!EnableTrigger(UIEventType.OnDown))
            return;

        (m_isDown, m_isUp, m_isLongPress, m_downTime) = (true, false, false, Time.Now);
        Raise(UIEventType.OnDown);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!EnableTrigger(UIEventType.OnUp) || !m_isDown)
            return;

        m_isUp = true;
        Raise(UIEventType.OnUp);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!EnableTrigger(UIEventType.OnClick) || !m_isDown || m_isLongPress || Time.Now - m_lastClickTime < Interval)
            return;

        m_lastClickTime = Time.Now;
        Raise(UIEventType.OnClick);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (EnableTrigger(UIEventType.OnEnter) && m_isDown)
            Raise(UIEventType.OnEnter);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (EnableTrigger(UIEventType.OnExit))
            Raise(UIEventType.OnExit);
    }

    protected override void OnFixedUpdate()
    {
        var isWaiting = EnableTrigger(UIEventType.OnLongPress) && m_isDown && !m_isUp && !m_isLongPress;
        if (!isWaiting || longPressThreshold <= 0 || Time.Now - m_downTime < longPressThreshold)
            return;

        m_isLongPress = true;
        Raise(UIEventType.OnLongPress);
    }

    private void Raise(UIEventType type) => (type switch
    {
        UIEventType.OnClick => onClick,
        UIEventType.OnDown => onDown,
        UIEventType.OnUp => onUp,
        UIEventType.OnLongPress => onLongPress,
        UIEventType.OnEnter => onEnter,
        UIEventType.OnExit => onExit,
        _ => null,
    })?.Invoke(Object);
}
