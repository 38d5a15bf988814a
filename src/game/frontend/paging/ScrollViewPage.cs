namespace Tilewright.Game.Frontend;

/// <summary>A sideways scroll view that comes to rest on whole pages, one for each child of its content.</summary>
public sealed class ScrollViewPage : ScrollView
{
    private const float SmallestFlick = 0.1f;
    private const float FlickSeconds = 0.25f;
    private const float GlidePerFrame = 0.35f;

    /// <summary>Whether one of the content's children is a template, and no page.</summary>
    public bool hasTemplateChild;

    private float closestHorizontalNormalPosition;
    private int m_index;
    private Vector2 m_scrollDelta;
    private double lastScrollTime;

    public ScrollViewPage() => (Horizontal, Vertical) = (true, false);

    public event Action<int>? onPageIndexChange;

    /// <summary>Whether the view is free to glide to its page, as it is between drags.</summary>
    public bool canAbsorb { get; private set; } = true;

    /// <summary>The current page; setting it does not move the view.</summary>
    public int Index
    {
        get => m_index;
        set
        {
            var page = Math.Max(Math.Min(value, GetCount() - 1), 0);
            if (page == m_index)
                return;

            m_index = page;
            onPageIndexChange?.Invoke(page);
        }
    }

    public int GetCount() => Content.Children.Count - (hasTemplateChild ? 1 : 0);

    /// <summary>The fraction of the whole way that lies between two pages.</summary>
    public float CalcPerNormalPositionLength() => GetCount() > 0 ? 1f / Math.Max(GetCount() - 1, 1) : 0;

    public void MoveToNext() => MoveToIndex(m_index + 1 < GetCount() ? m_index + 1 : 0);

    public void MoveToL() => MoveToIndex(m_index > 0 ? m_index - 1 : GetCount() - 1);

    public void MoveToIndex(int vIndex)
    {
        Index = vIndex;
        closestHorizontalNormalPosition = PositionOf(m_index);
    }

    /// <summary>Glides to the nearest page; a tie goes to the lower one, unless the other is the last.</summary>
    public void moveGridChildToMiddle()
    {
        var (count, position) = (GetCount(), Fraction.X);
        if (count > 0)
            MoveToIndex(Enumerable.Range(0, count).Prepend(count - 1).MinBy(i => MathF.Abs(position - PositionOf(i))));
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        (canAbsorb, m_scrollDelta, lastScrollTime) = (false, pointer.Delta, Time.Now);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (canAbsorb)
            return;

        // A pointer seldom moves in the very event that lifts it, so the movement just before counts as well.
        var isFresh = Time.Now - lastScrollTime < FlickSeconds;
        var flick = pointer.Delta.Length() < SmallestFlick && isFresh ? m_scrollDelta : pointer.Delta;
        if (flick.Length() > SmallestFlick && UIDoubleScrollRect.IsSideways(flick))
            MoveToIndex(m_index - MathF.Sign(flick.X));
        else
            moveGridChildToMiddle();
        (canAbsorb, Velocity) = (true, default);
    }

    // A view that was hidden in the middle of a drag never hears of its end.
    protected override void OnEnable() => canAbsorb = true;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (canAbsorb && GetCount() > 0 && Fraction.X != closestHorizontalNormalPosition)
            Fraction = Fraction with { X = float.Lerp(Fraction.X, closestHorizontalNormalPosition, GlidePerFrame) };
    }

    private float PositionOf(int page) => Math.Clamp(CalcPerNormalPositionLength() * page, 0, 1);
}
