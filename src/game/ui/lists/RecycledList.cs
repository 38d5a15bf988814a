namespace Tilewright.Game.Skrim;

/// <summary>A scrolling list of copies of one template; optimised, it has only as many as are in sight.</summary>
public abstract partial class RecycledList<TItem> : CUIComponent where TItem : RecycledItem
{
    public ScrollView? m_scrollRect;
    public ScrollBar? m_scrollBar;
    public SceneObject? m_content;

    /// <summary>Whether elements that scroll out of sight are used again for those that scroll in.</summary>
    public bool m_useOptimized;

    public bool m_autoCenteredElements;
    public bool m_autoCenteredBothSides;

    private int m_selectedIndex = -1;
    private int m_lastSelectedIndex = -1;

    public event Action<Vector2>? onResizeContent;

    protected SceneObject? ItemTemplate { get; set; }

    protected int Count { get; set; }

    /// <summary>A size for each element; without, all have the template's.</summary>
    protected List<Vector2>? Sizes { get; set; }

    protected Vector2 Spacing { get; set; }

    /// <summary>Where the first element starts, along the direction of scrolling.</summary>
    protected float LayoutOffset { get; set; }

    protected Vector2 DefaultSize { get; private set; }

    protected abstract bool IsHorizontal { get; }

    public override void Initialize(CUIForm? formScript)
    {
        if (m_isInitialized)
            return;

        m_customUpdateFlags |= enCustomUpdateFlag.eUpdate;
        base.Initialize(formScript);
        m_selectedIndex = m_lastSelectedIndex = m_currentDraggedElementIndex = -1;
        m_contentLastAnchoredPosition = null;
        m_scrollRect ??= GetComponentInChildren<ScrollView>(Object);
        m_scrollBar ??= GetComponentInChildren<ScrollBar>(Object);
        m_scrollRect?.Horizontal = IsHorizontal;
        m_scrollRect?.Vertical = !IsHorizontal;
        m_scrollRect?.Scrolled += OnScrolled;
        m_scrollBar?.View = m_scrollRect;
        m_scrollBar?.IsVertical = !IsHorizontal;
        PrepareContent();
        m_content?.Anchored(0, 1).Pivoted(0, 1);
        SetTemplate(ItemTemplate);
        SetCount(Count, Sizes);
    }

    public override void UnInitialize()
    {
        if (!m_isInitialized)
            return;

        Tween.KillAll(this);
        m_scrollRect?.Scrolled -= OnScrolled;
        used.Clear();
        free.Clear();
        rects.Clear();
        (Sizes, ItemTemplate, m_scrollRect, m_scrollBar, m_content) = (null, null, null, null, null);
        base.UnInitialize();
    }

    /// <summary>An object without an element component is ignored.</summary>
    public void SetTemplate(SceneObject? go)
    {
        if (go?.Get<TItem>() is not { } item)
            return;

        item.Initialize(myForm);
        (ItemTemplate, DefaultSize) = (go, item.m_defaultSize);
    }

    public void SetCount(int amount) => SetCount(amount, null);

    public abstract void SetCount(int amount, List<Vector2>? sizes);

    /// <param name="index">-1 selects nothing.</param>
    public virtual void SelectElement(int index, bool isDispatchSelectedChangeEvent = true)
    {
        (m_lastSelectedIndex, m_selectedIndex) = (m_selectedIndex, index);
        if (isDispatchSelectedChangeEvent)
            m_indexInlist = index;
        if (index == m_lastSelectedIndex)
            return;

        GetLastSelectedElement()?.ChangeDisplay(false);
        var selected = GetSelectedElement();
        selected?.ChangeDisplay(true);
        selected?.onSelected?.Invoke();
    }

    public virtual bool IsSelectedIndex(int index) => index == m_selectedIndex;

    /// <summary>The element that shows an index just now, if any does.</summary>
    public TItem? GetElemenet(int index)
    {
        foreach (var item in used)
        {
            if (item.m_index == index)
                return item;
        }

        return null;
    }

    public int GetElementAmount() => Count;

    public int GetSelectedIndex() => m_selectedIndex;

    public int GetLastSelectedIndex() => m_lastSelectedIndex;

    public TItem? GetSelectedElement() => GetElemenet(m_selectedIndex);

    public TItem? GetLastSelectedElement() => GetElemenet(m_lastSelectedIndex);

    public Vector2 GetEelementDefaultSize() => DefaultSize;

    /// <summary>Finds the content and measures the scroll area.</summary>
    protected abstract void PrepareContent();
}
