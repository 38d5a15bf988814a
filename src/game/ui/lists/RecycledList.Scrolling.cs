namespace Tilewright.Game.Skrim;

public abstract partial class RecycledList<TItem>
{
    /// <summary>The seconds that scrolling an element into sight takes.</summary>
    public float m_fSpeed = 0.2f;

    /// <summary>The object whose position is the scroll position.</summary>
    protected abstract SceneObject? Scrolled { get; }

    /// <summary>Goes negative in x when scrolled right, and positive in y when scrolled down.</summary>
    protected Vector2 ScrollPosition
    {
        get => Scrolled?.Position ?? default;
        set => Scrolled?.Position = value;
    }

    public bool IsNeedScroll() => m_contentSize.X > m_scrollAreaSize.X || m_contentSize.Y > m_scrollAreaSize.Y;

    public bool IsElementInScrollArea(int index) => IsIndex(index) && IsInArea(rects[index], ScrollPosition);

    /// <summary>-1 when no element is in sight.</summary>
    public int GetMaxIndexInScrollArea() =>
        used.Select(item => item.m_index).Where(IsElementInScrollArea).DefaultIfEmpty(-1).Max();

    public void ResetContentPosition()
    {
        Tween.KillAll(this);
        ScrollPosition = default;
    }

    /// <summary>Scrolls as little as brings the whole of an element into sight.</summary>
    public void MoveElementInScrollArea(int index, bool moveImmediately)
    {
        if (!IsIndex(index))
            return;

        var (rect, from) = (rects[index], ScrollPosition);
        var target = new Vector2(
            from.X < -rect.m_left ? -rect.m_left : MathF.Min(from.X, m_scrollAreaSize.X - rect.m_right),
            from.Y > -rect.m_top ? -rect.m_top : MathF.Max(from.Y, -m_scrollAreaSize.Y - rect.m_bottom));
        m_scrollRect?.Velocity = default;
        if (moveImmediately)
            ScrollPosition = target;
        else
            Scrolled?.MoveTo(target, m_fSpeed).Tagged(this).OnComplete(() => ScrollPosition = target);
    }

    /// <summary>Scrolls by an offset, but not beyond the content's ends.</summary>
    public void MoveContent(Vector2 offset)
    {
        var (moved, travel) = (ScrollPosition + offset, Vector2.Max(m_contentSize - m_scrollAreaSize, default));
        ScrollPosition = new Vector2(
            offset.X == 0 ? moved.X : Math.Clamp(moved.X, -travel.X, 0),
            offset.Y == 0 ? moved.Y : Math.Clamp(moved.Y, 0, travel.Y));
    }

    private bool IsIndex(int index) => index >= 0 && index < rects.Count;

    /// <summary>Edges that only touch count as in sight.</summary>
    private bool IsInArea(stRect rect, Vector2 position) =>
        position.X + rect.m_right >= 0 && position.X + rect.m_left <= m_scrollAreaSize.X
        && position.Y + rect.m_bottom <= 0 && position.Y + rect.m_top >= -m_scrollAreaSize.Y;
}
