namespace Tilewright.Game.Skrim;

/// <summary>How a <see cref="CUIList"/> lays its elements out, named for the way it scrolls.</summary>
public enum enUIListType
{
    Vertical,
    Horizontal,
    VerticalGrid,
    HorizontalGrid,
}

/// <summary>A recycled column, row or grid that fills its scroll view.</summary>
public class CUIList : RecycledList<CUIListElement>
{
    public enUIListType m_listType;

    /// <summary>Shown while the list is empty.</summary>
    public SceneObject? m_ZeroTipsObj;

    /// <summary>Whether <see cref="GetContentPosition"/> follows the scrolling.</summary>
    public bool m_scrollDispathEvent;

    public bool m_isDisableScrollRect;
    public SceneObject? needDestroyGame;

    private Vector2 m_lastContentPosition;

    public delegate void OnInitElement(CUIList list, int index, CUIListElement? element);

    /// <summary>Raised whenever an element comes to show an index: the moment to fill it.</summary>
    public event OnInitElement? onInitElement;

    public SceneObject? m_elementTemplate { get => ItemTemplate; set => ItemTemplate = value; }

    public int m_elementAmount { get => Count; init => Count = value; }

    public List<Vector2>? m_elementsSize { get => Sizes; init => Sizes = value; }

    public Vector2 m_elementSpacing { get => Spacing; set => Spacing = value; }

    public float m_elementLayoutOffset { get => LayoutOffset; set => LayoutOffset = value; }

    protected override bool IsHorizontal => m_listType is enUIListType.Horizontal or enUIListType.HorizontalGrid;

    protected override bool ReusesNewest => false;

    protected override SceneObject? Scrolled => m_content;

    /// <summary>A list of sizes that does not match the amount makes the call do nothing.</summary>
    public override void SetCount(int amount, List<Vector2>? elementsSize)
    {
        amount = Math.Max(amount, 0);
        if (elementsSize is not null && elementsSize.Count != amount)
            return;

        (Count, Sizes) = (amount, elementsSize);
        if (!m_isInitialized)
            return;

        Rebuild();
        m_ZeroTipsObj?.SetActive(amount == 0);
    }

    public override void CustomUpdate()
    {
        base.CustomUpdate();
        if (m_scrollRect is not null && m_scrollDispathEvent && !m_isDisableScrollRect && myForm?.IsClosed() != true)
            m_lastContentPosition = ScrollPosition;
    }

    public Vector2 GetContentSize() => m_contentSize;

    public Vector2 GetScrollAreaSize() => m_scrollAreaSize;

    public Vector2 GetContentPosition() => m_lastContentPosition;

    /// <summary>Measures the scroll area again, without laying anything out.</summary>
    public void RefreshContentSize() => m_scrollAreaSize = m_scrollRect?.Object.Bounds.Size ?? m_scrollAreaSize;

    public void DestryGmaeobje() => needDestroyGame?.Destroy();

    protected override void PrepareContent()
    {
        RefreshContentSize();
        m_content = m_scrollRect?.Content ?? m_content;
        m_content?.At(m_lastContentPosition = default).Turned(0).Scaled(1);
    }

    protected override Vector2 SizeOf(int index) => (Sizes?[index], m_listType) switch
    {
        ({ } own, enUIListType.Horizontal) => DefaultSize with { X = own.X },
        ({ } own, enUIListType.Vertical) => DefaultSize with { Y = own.Y },
        _ => DefaultSize,
    };

    protected override Vector2 Advance(Vector2 offset, stRect rect)
    {
        var (right, below) = (offset.X + Spacing.X + rect.m_width, offset.Y - Spacing.Y - rect.m_height);
        return m_listType switch
        {
            enUIListType.VerticalGrid =>
                right + rect.m_width > m_scrollAreaSize.X ? new(0, below) : new(right, offset.Y),
            enUIListType.HorizontalGrid =>
                rect.m_height - below > m_scrollAreaSize.Y ? new(right, 0) : new(offset.X, below),
            _ => base.Advance(offset, rect),
        };
    }

    protected override void Present(CUIListElement? item, int index, stRect rect)
    {
        item?.Enable(this, index, ItemTemplate?.Name ?? "", rect, IsSelectedIndex(index));
        onInitElement?.Invoke(this, index, item);
    }

    protected override Vector2 FinalSize(Vector2 size) => Vector2.Max(size, m_scrollAreaSize);

    // A grid is centred as if its lines were full, so that it does not move when elements are added.
    protected override Vector2 CentringShift(ref Vector2 size)
    {
        if (m_listType is enUIListType.Vertical or enUIListType.Horizontal)
            return base.CentringShift(ref size);

        var across = IsHorizontal ? Vector2.UnitY : Vector2.UnitX;
        var (room, step) = (Vector2.Dot(m_scrollAreaSize - size, across), Vector2.Dot(Spacing + DefaultSize, across));
        if (room <= 0)
            return default;

        size += across * (step > 0 ? MathF.Floor(room / step) * step : 0);
        return Centred(size) * across;
    }
}
