namespace Tilewright.Game.Skrim;

/// <summary>A recycled column or row whose content is exactly as large as its cells.</summary>
public class CUIListView : RecycledList<CUIListCell>
{
    public enUIListType m_listType;

    /// <summary>The visible area.</summary>
    public SceneObject m_viewMask = null!;

    /// <summary>The object that scrolls: the content, or one above it.</summary>
    public SceneObject? m_pivot;

    public delegate void OnInitElement(CUIListView view, int index, CUIListCell? cell);

    /// <summary>Raised whenever a cell comes to show an index: the moment to fill it.</summary>
    public event OnInitElement? onInitElement;

    /// <summary>The way a list view scrolls.</summary>
    public enum enUIListType
    {
        Vertical,
        Horizontal,
    }

    public SceneObject? m_cellTemplate { get => ItemTemplate; set => ItemTemplate = value; }

    public int m_count { get => Count; init => Count = value; }

    public List<Vector2>? m_cellSizeList { get => Sizes; init => Sizes = value; }

    public Vector2 m_spacing { get => Spacing; set => Spacing = value; }

    public float m_layoutOffset { get => LayoutOffset; set => LayoutOffset = value; }

    protected override bool IsHorizontal => m_listType == enUIListType.Horizontal;

    protected override bool ReusesNewest => true;

    protected override SceneObject? Scrolled => m_pivot;

    /// <summary>With a list of sizes, its length is the count.</summary>
    public override void SetCount(int amount, List<Vector2>? sizeList)
    {
        (Count, Sizes) = (sizeList?.Count ?? Math.Max(amount, 0), sizeList);
        if (m_isInitialized)
            Rebuild();
    }

    protected override void PrepareContent() => m_scrollAreaSize = m_viewMask.Bounds.Size;

    protected override Vector2 SizeOf(int index) => Sizes?[index] ?? DefaultSize;

    protected override void Present(CUIListCell? item, int index, stRect rect)
    {
        item?.Enable(this, index, "cell", rect, IsSelectedIndex(index));
        onInitElement?.Invoke(this, index, item);
    }
}
