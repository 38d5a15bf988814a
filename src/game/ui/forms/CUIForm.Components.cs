namespace Tilewright.Game.Skrim;

public sealed partial class CUIForm
{
    // The canvas and the layout take this many frames to settle after a change.
    private const int SettlingFrames = 2;

    private readonly List<CUIComponent> m_uiComponents = [];
    private readonly List<CUIComponent> m_customUpdateUIComponents = [];
    private readonly List<CUIComponent> m_customLateUpdateUIComponents = [];
    private readonly List<CInitWidgetPosition> m_initWidgetPositions = [];

    // Late updates since the form was last opened.
    private int m_renderFrameStamp;

    public void AddUIComponent(CUIComponent component)
    {
        if (m_uiComponents.Contains(component))
            return;

        m_uiComponents.Add(component);
        if (component.HasCustomUpdateFlag(enCustomUpdateFlag.eUpdate))
            m_customUpdateUIComponents.Add(component);
        if (component.HasCustomUpdateFlag(enCustomUpdateFlag.eLateUpdate))
            m_customLateUpdateUIComponents.Add(component);
    }

    public void RemoveUIComponent(CUIComponent component)
    {
        m_uiComponents.Remove(component);
        m_customUpdateUIComponents.Remove(component);
        m_customLateUpdateUIComponents.Remove(component);
    }

    public void InitializeComponent(SceneObject root) =>
        root.GetAllInTree<CUIComponent>(includeInactive: true).ForEach(component => component.Initialize(this));

    public void UnInitializeComponent(SceneObject root) =>
        root.GetAllInTree<CUIComponent>(includeInactive: true).ForEach(component => component.UnInitialize());

    /// <summary>Holds a widget at a place in the world through this late update and the next.</summary>
    public void InitializeWidgetPosition(SceneObject widget, Vector2 worldPosition) =>
        m_initWidgetPositions.Add(new CInitWidgetPosition(m_renderFrameStamp, widget, worldPosition));

    public void CustomUpdate() => Step(m_customUpdateUIComponents, static component => component.CustomUpdate());

    public void CustomLateUpdate()
    {
        HoldWidgets();
        UpdateTilesWhenDue();
        ReturnToWorldWhenDue();
        Step(m_customLateUpdateUIComponents, static component => component.CustomLateUpdate());
        m_renderFrameStamp++;
    }

    private static void Step(List<CUIComponent> components, Action<CUIComponent> step)
    {
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            if (components[i] is { IsAlive: true, Object.IsActiveInScene: true } component)
                step(component);
        }
    }

    // Works on a copy, because components come and go in answer to what they are told.
    private void Tell(Action<CUIComponent> message)
    {
        foreach (var component in m_uiComponents.ToArray())
        {
            if (component.IsAlive)
                message(component);
        }
    }

    private bool HasSettledSince(int frameStamp) => m_renderFrameStamp - frameStamp >= SettlingFrames;

    private void HoldWidgets()
    {
        for (var i = 0; i < m_initWidgetPositions.Count; i++)
        {
            var (frameStamp, widget, position) = m_initWidgetPositions[i];
            if (HasSettledSince(frameStamp) || !widget.IsAlive)
                m_initWidgetPositions.RemoveAt(i--);
            else
                widget.WorldPosition = position;
        }
    }

    /// <summary>A widget that is being held in place, and since when.</summary>
    private readonly record struct CInitWidgetPosition(
        int m_renderFrameStamp, SceneObject m_widget, Vector2 m_worldPosition);
}
