namespace Tilewright.Game.Skrim;

/// <summary>
/// A form component that takes presses, and records for all of its kind which of them owns each finger.
/// </summary>
public class CUIInputHandler : CUIComponent, IPressHandler
{
    public const int c_maxTouchAmount = 5;

    private static readonly int[] s_touchedHandlerID = new int[c_maxTouchAmount];
    private static int lastInstanceId;

    public int m_instanceID { get; private set; }

    public static void RecordTouchHandlerID(PointerEvent eventData, int instanceID)
    {
        if (eventData.Id is >= 0 and < c_maxTouchAmount)
            s_touchedHandlerID[eventData.Id] = instanceID;
    }

    public static void ClearTouchHanderID(PointerEvent eventData) => RecordTouchHandlerID(eventData, 0);

    /// <summary>Frees the fingers that are no longer down.</summary>
    public static void RefreshTouchHanderID() => s_touchedHandlerID.AsSpan(Input.IsPointerDown ? 1 : 0).Clear();

    /// <summary>The instance that owns a finger; 0 for none.</summary>
    public static int GetTouchHandlerID(int touchID) => s_touchedHandlerID.ElementAtOrDefault(touchID);

    /// <summary>Where the finger that an instance owns is, if it is down.</summary>
    public static bool GetTouch(int instanceID, out Vector2 touch)
    {
        var isDown = Input.IsPointerDown && s_touchedHandlerID[0] == instanceID;
        touch = isDown ? Input.PointerPosition : default;
        return isDown;
    }

    public override void Initialize(CUIForm? formScript)
    {
        if (!m_isInitialized)
            m_instanceID = ++lastInstanceId;
        base.Initialize(formScript);
    }

    public virtual void OnPointerDown(PointerEvent eventData) => RecordTouchHandlerID(eventData, m_instanceID);

    public virtual void OnPointerUp(PointerEvent eventData) => ClearTouchHanderID(eventData);
}
