namespace Tilewright.Game.Skrim;

/// <summary>The point by which a list places an element.</summary>
public enum enPivotType
{
    Centre,
    LeftTop,
}

/// <summary>An object of a list that shows one index after another.</summary>
public abstract class RecycledItem : CUIComponent
{
    public enPivotType m_pivotType = enPivotType.LeftTop;

    /// <summary>When false, the element is hidden by its canvas group and stays active.</summary>
    public bool m_useSetActiveForDisplay = true;

    public bool m_autoAddUIEventScript;
    public Action? onSelected;

    private CanvasGroup? m_canvasGroup;

    public Vector2 m_defaultSize { get; private set; }

    public int m_index { get; private set; }

    public stRect m_rect { get; private set; }

    public override void Initialize(CUIForm? formScript)
    {
        if (m_isInitialized)
            return;

        base.Initialize(formScript);
        if (m_autoAddUIEventScript)
            Object.GetOrAdd<CUIEventScript>().Initialize(formScript);
        m_canvasGroup = m_useSetActiveForDisplay ? null : Object.GetOrAdd<CanvasGroup>();
        m_defaultSize = GetDefaultSize();
        Object.Anchored(0, 1).Sized(m_defaultSize).Turned(0).Scaled(1);
        Object.Pivot = m_pivotType == enPivotType.Centre ? new Vector2(0.5f) : Vector2.UnitY;
    }

    public override void UnInitialize()
    {
        (onSelected, m_canvasGroup) = (null, null);
        base.UnInitialize();
    }

    public virtual Vector2 GetDefaultSize() => Object.Bounds.Size;

    /// <summary>The place where a derived element shows whether it is the selected one.</summary>
    public virtual void ChangeDisplay(bool selected) { }

    public void Disable() => SetShown(false);

    public void SetRect(stRect rect)
    {
        m_rect = rect;
        Object.Size = new Vector2(rect.m_width, rect.m_height);
        Object.Position = m_pivotType == enPivotType.Centre ? rect.m_center : new Vector2(rect.m_left, rect.m_top);
    }

    /// <summary>Tells the form components of a tree which list and index they now stand for.</summary>
    public void SetComponentBelongedList(SceneObject go)
    {
        var list = m_belongedListScript;
        foreach (var component in go.GetAllInTree<CUIComponent>(includeInactive: true))
            component.SetBelongedList(list, m_index);
    }

    protected void Show(int index, string name, stRect rect, bool selected)
    {
        m_index = index;
        Object.Name = FormattableString.Invariant($"{name}_{index}");
        SetShown(true);
        SetComponentBelongedList(Object);
        SetRect(rect);
        ChangeDisplay(selected);
    }

    private void SetShown(bool shown)
    {
        Object.SetActive(shown || m_canvasGroup is not null);
        m_canvasGroup?.Alpha = shown ? 1 : 0;
        m_canvasGroup?.TakesHits = shown;
    }
}

/// <summary>An element of a <see cref="CUIList"/>.</summary>
public class CUIListElement : RecycledItem
{
    public void Enable(CUIList belongedList, int index, string name, stRect rect, bool selected)
    {
        m_belongedListScript = belongedList;
        Show(index, name, rect, selected);
    }

    public void OnSelected(PointerEvent? eventData = null) => m_belongedListScript?.SelectElement(m_index);

    public void CustomGameToFalse() => Object.SetActive(false);
}

/// <summary>A cell of a <see cref="CUIListView"/>.</summary>
public class CUIListCell : RecycledItem
{
    public new CUIListView? m_belongedListScript { get; private set; }

    public void Enable(CUIListView belongedList, int index, string name, stRect rect, bool selected)
    {
        m_belongedListScript = belongedList;
        Show(index, name, rect, selected);
    }

    public void OnSelected(PointerEvent? eventData = null) => m_belongedListScript?.SelectElement(m_index);
}
