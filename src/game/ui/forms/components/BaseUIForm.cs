namespace Tilewright.Game.Skrim;

/// <summary>The script of a form: it is updated every frame, and its message listeners last until it closes.</summary>
public class BaseUIForm : CUIComponent
{
    private Dictionary<string, Action<Notification>> m_messageListenerCache = [];

    public override void Initialize(CUIForm? formScript)
    {
        m_customUpdateFlags |= enCustomUpdateFlag.eUpdate;
        base.Initialize(formScript);
    }

    public override void OnOpen() => m_messageListenerCache.Clear();

    public override void OnClose() => removeMessageListeners();

    public void InitMessageListenerCache() => m_messageListenerCache = [];

    /// <exception cref="ArgumentException">This form already listens to the message.</exception>
    protected void addMessageListener(string eventName, Action<Notification> handler)
    {
        m_messageListenerCache.Add(eventName, handler);
        EventDispatcher.AddMessageListener(eventName, handler);
    }

    protected void removeMessageListeners()
    {
        foreach (var (eventName, handler) in m_messageListenerCache)
            EventDispatcher.RemoveMessageListener(eventName, handler);
        m_messageListenerCache.Clear();
    }
}
