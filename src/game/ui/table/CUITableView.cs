namespace Tilewright.Game.Skrim;

/// <summary>The content of a scroll view: a grid of items, of which only those in and near sight have cells.</summary>
public sealed partial class CUITableView : CLayoutGroup
{
    public OnInitItem? onInitItem;

    private ScrollView? m_ScrollView;
    private Corner m_StartCorner;
    private Axis m_StartAxis;
    private Vector2 m_CellSize = new(100);
    private Vector2 m_Spacing;
    private Constraint m_Constraint;
    private int m_ConstraintCount = 2;
    private int m_CachaeSize = 100;

    /// <summary>Fills a cell for an item; given no cell, it makes one below the table view.</summary>
    /// <param name="cellNum">The number of cells to a line.</param>
    public delegate void OnInitItem(ref CTableCell? cell, int index, int cellNum);

    /// <summary>Where the first item lies.</summary>
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    /// <summary>The direction in which items follow each other; the view scrolls in the other.</summary>
    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    /// <summary>What decides the number of columns and rows.</summary>
    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    /// <summary>By default the nearest one above.</summary>
    public ScrollView? ScrollView { get => m_ScrollView; set => SetProperty(ref m_ScrollView, value); }

    public Corner startCorner { get => m_StartCorner; set => SetProperty(ref m_StartCorner, value); }

    public Axis startAxis { get => m_StartAxis; set => SetProperty(ref m_StartAxis, value); }

    /// <summary>0 on an axis means the scroll view's size.</summary>
    public Vector2 cellSize { get => m_CellSize; set => SetProperty(ref m_CellSize, value); }

    public Vector2 spacing { get => m_Spacing; set => SetProperty(ref m_Spacing, value); }

    public Constraint constraint { get => m_Constraint; set => SetProperty(ref m_Constraint, value); }

    public int constraintCount
    {
        get => m_ConstraintCount;
        set => SetProperty(ref m_ConstraintCount, Math.Max(value, 1));
    }

    /// <summary>How far beyond the visible area items keep their cells.</summary>
    public int CachaeSize { get => m_CachaeSize; set => SetProperty(ref m_CachaeSize, Math.Max(value, 0)); }

    public int itemCount { get; private set; }

    /// <summary>The cells follow in the next frame.</summary>
    public void SetItemCount(int count)
    {
        itemCount = count;
        UpdateItems();
    }

    /// <summary>Has the cells in use filled again.</summary>
    public void UpdateItems()
    {
        m_needUpdateItem = true;
        UpdateLayout();
    }

    public void UpdateLayout()
    {
        m_isDirty = true;
        if (Object is not null && m_ScrollView is not null)
            DoCalculateLayout(m_ScrollView.Object.Bounds.Size);
    }

    /// <summary>Does nothing: a table lays itself out again with every scroll, and is never complete.</summary>
    public void TriggerComplete(Action? callback) { }

    public List<CTableCell> GetItems() => m_useItemTrans;

    // The view places its cells itself, as it scrolls.
    public override void CalculateLayoutInputHorizontal() { }

    public override void CalculateLayoutInputVertical() { }

    public override void SetLayoutHorizontal() { }

    public override void SetLayoutVertical() { }

    protected override void SetProperty<T>(ref T currentValue, T newValue)
    {
        base.SetProperty(ref currentValue, newValue);
        UpdateLayout();
    }

    protected override void OnWake()
    {
        m_ScrollView ??= Object.GetInParents<ScrollView>();
        m_ScrollView?.Scrolled += _ => UpdateLayout();
    }

    protected override void OnUpdate()
    {
        if (m_isDirty && m_ScrollView is not null)
            DoLayout(m_ScrollView);
    }
}
