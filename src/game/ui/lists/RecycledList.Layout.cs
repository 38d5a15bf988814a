namespace Tilewright.Game.Skrim;

public abstract partial class RecycledList<TItem>
{
    protected Vector2 m_contentSize;
    protected Vector2 m_scrollAreaSize;

    private readonly List<TItem> used = [];
    private readonly List<TItem> free = [];
    private readonly List<stRect> rects = [];
    private Vector2? m_contentLastAnchoredPosition;
    private int m_currentDraggedElementIndex = -1;

    /// <summary>Whether the element freed last is used again first, or the one freed first.</summary>
    protected abstract bool ReusesNewest { get; }

    /// <summary>The element of this index is kept, even out of sight; -1 for none.</summary>
    public void SetCurrentDraggedElementIndex(int index) => m_currentDraggedElementIndex = index;

    public override void CustomUpdate()
    {
        if (m_useOptimized && myForm?.IsClosed() != true && m_contentLastAnchoredPosition != ScrollPosition)
            Recycle();
    }

    protected abstract Vector2 SizeOf(int index);

    /// <summary>Where the element after the given one starts.</summary>
    protected virtual Vector2 Advance(Vector2 offset, stRect rect) => IsHorizontal
        ? offset with { X = offset.X + Spacing.X + rect.m_width }
        : offset with { Y = offset.Y - Spacing.Y - rect.m_height };

    /// <summary>Shows an index on an element, and lets the owner fill it.</summary>
    /// <param name="item">Null when the list has no template.</param>
    protected abstract void Present(TItem? item, int index, stRect rect);

    protected virtual void ProcessElements()
    {
        var offset = IsHorizontal ? new Vector2(LayoutOffset, 0) : new Vector2(0, LayoutOffset);
        m_contentSize = default;
        rects.Clear();
        for (var index = 0; index < Count; index++)
        {
            var size = SizeOf(index);
            var rect = new stRect((int)offset.X, (int)offset.Y, (int)size.X, (int)size.Y);
            rects.Add(rect);
            m_contentSize = Vector2.Max(m_contentSize, new Vector2(rect.m_right, -rect.m_bottom));
            offset = Advance(offset, rect);
            if (!m_useOptimized || IsInArea(rect, ScrollPosition))
                Bind(index);
        }

        ResizeContent(ref m_contentSize, resetPosition: false);
    }

    /// <summary>Lays everything out anew; an element that stays in use is never hidden in between.</summary>
    protected void Rebuild()
    {
        free.AddRange(used);
        used.Clear();
        ProcessElements();
        free.ForEach(item => item.Disable());
    }

    protected virtual void ResizeContent(ref Vector2 size, bool resetPosition)
    {
        var shift = m_autoCenteredElements ? CentringShift(ref size) : default;
        size = FinalSize(size);
        m_content?.Size = size;
        var position = resetPosition ? default : ScrollPosition;
        ScrollPosition = new Vector2(shift.X != 0 ? shift.X : position.X, shift.Y != 0 ? shift.Y : position.Y);

        // Left running, the scroll view would pull centred content back to its edge.
        if (m_autoCenteredElements)
            m_scrollRect?.Enabled = (IsHorizontal ? shift.X : shift.Y) == 0;
        onResizeContent?.Invoke(size);
    }

    protected virtual Vector2 FinalSize(Vector2 size) => size;

    /// <summary>
    /// The scroll position that centres content smaller than the area; 0 on an axis that stays as it is.
    /// </summary>
    protected virtual Vector2 CentringShift(ref Vector2 size)
    {
        var shift = Centred(size);
        var along = IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
        var room = Vector2.Dot(m_scrollAreaSize - size, along);
        return room <= 0 ? default : m_autoCenteredBothSides ? shift : shift * along;
    }

    protected Vector2 Centred(Vector2 size) => (m_scrollAreaSize - size) * new Vector2(0.5f, -0.5f);

    // Thrown content moves after the form's update, and must not show a gap for that frame.
    private void OnScrolled(Vector2 fraction) => CustomUpdate();

    private void Recycle()
    {
        var position = ScrollPosition;
        m_contentLastAnchoredPosition = position;
        for (var i = 0; i < used.Count; i++)
        {
            var item = used[i];
            if (IsInArea(item.m_rect, position) || item.m_index == m_currentDraggedElementIndex)
                continue;

            item.Disable();
            free.Add(item);
            used.RemoveAt(i--);
        }

        for (var index = 0; index < rects.Count; index++)
        {
            if (IsInArea(rects[index], position) && GetElemenet(index) is null)
                Bind(index);
        }
    }

    private void Bind(int index)
    {
        var item = free.Count == 0 ? CopyTemplate() : free[ReusesNewest ? ^1 : 0];
        if (item is not null)
        {
            free.Remove(item);
            used.Add(item);
        }

        Present(item, index, rects[index]);
    }

    private TItem? CopyTemplate()
    {
        if (ItemTemplate?.Copy(m_content ?? Object) is not { } copy)
            return null;

        InitializeComponent(copy);
        return copy.Require<TItem>();
    }
}
