namespace Tilewright.Game.Skrim;

/// <summary>Tells a click on a form's widget from a hold and from a drag.</summary>
public class CUIEventScript : CUIInputHandler, IDragHandler, IClickHandler
{
    private const double LongPauseSeconds = 2;

    public bool m_closeFormWhenClicked;

    /// <summary>Seconds of real time after which a press becomes a hold.</summary>
    public float c_holdTimeValue = 1;

    private double m_downTimestamp;
    private double? m_applicationPausedTimestamp;
    private bool m_needClearInputStatus;
    [NotCopied] private PointerEvent? m_holdPointerEventData;

    public bool m_isDown => m_holdPointerEventData is not null;

    public bool m_isHold { get; private set; }

    public bool m_canClickOrHold { get; private set; }

    public override void Initialize(CUIForm? formScript)
    {
        m_customUpdateFlags |= enCustomUpdateFlag.eAll;
        base.Initialize(formScript);
    }

    public override void UnInitialize()
    {
        m_holdPointerEventData = null;
        base.UnInitialize();
    }

    public override void OnClose() => ExecuteClearInputStatus();

    public override void CustomUpdate()
    {
        if (m_canClickOrHold && !m_needClearInputStatus && Time.SinceStartup - m_downTimestamp >= c_holdTimeValue)
            (m_isHold, m_canClickOrHold) = (true, false);
    }

    public override void CustomLateUpdate()
    {
        if (m_needClearInputStatus)
            ExecuteClearInputStatus();
        m_needClearInputStatus = false;
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        (m_canClickOrHold, m_isHold, m_needClearInputStatus) = (true, false, false);
        (m_downTimestamp, m_holdPointerEventData) = (Time.SinceStartup, eventData);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        ClearInputStatus();
    }

    public virtual void OnBeginDrag(PointerEvent eventData) => NoteDrag(eventData);

    public virtual void OnDrag(PointerEvent eventData) => NoteDrag(eventData);

    public virtual void OnEndDrag(PointerEvent eventData)
    {
        m_canClickOrHold &= myForm is null;
        ClearInputStatus();
    }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (m_canClickOrHold && m_closeFormWhenClicked)
            myForm?.Close();
        ClearInputStatus();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => OnPointerClick(pointer);

    /// <summary>What is dropped on the widget is none of its business.</summary>
    public void OnDrop(PointerEvent eventData) { }

    /// <summary>Clears the state in the late update, so that the click after a release still sees the press.</summary>
    /// <returns>Whether a press was down.</returns>
    public bool ClearInputStatus()
    {
        m_needClearInputStatus = true;
        return m_isDown;
    }

    public void ExecuteClearInputStatus() =>
        (m_canClickOrHold, m_isHold, m_downTimestamp, m_holdPointerEventData) = (false, false, 0, null);

    protected override void OnDisable() => CustomLateUpdate();

    // The release of a press may be lost during a long pause, so the press is completed here.
    protected override void OnPause(bool paused)
    {
        var wasLong = Time.SinceStartup - m_applicationPausedTimestamp >= LongPauseSeconds;
        m_applicationPausedTimestamp = paused ? Time.SinceStartup : null;
        if (paused || !wasLong || m_holdPointerEventData is not { } press)
            return;

        OnPointerUp(press);
        OnPointerClick(press);
        OnEndDrag(press);
    }

    private void NoteDrag(PointerEvent eventData)
    {
        RecordTouchHandlerID(eventData, m_instanceID);
        m_canClickOrHold &= myForm is null;
    }
}
