/*
 * Gives layout groups a cached layout pass and the arithmetic for placing children. OnLayout calls
 * Arrange, which returns early while builtFor equals the object's present size. SetDirty clears
 * builtFor, and runs when a property gets a different value, the number of children changes or the
 * component is enabled. Subclasses fill in the steps of the pass, and report their sizes through
 * SetLayoutInputForAxis for the size properties to read.
 */
namespace Tilewright.Game.Skrim;

/// <summary>The margins inside a layout group.</summary>
public readonly record struct Padding(int left, int right, int top, int bottom)
{
    public Vector2 Start => new(left, top);

    public Vector2 Total => new(left + right, top + bottom);
}

/// <summary>
/// A layout group that is rebuilt only when something has changed. Axis 0 is x, and axis 1 is y from the top.
/// </summary>
public abstract class CLayoutGroup : Component, ILayoutElement
{
    /// <summary>
    /// Indexed by axis; the sizes are 0 until SetLayoutInputForAxis has stored some.
    /// </summary>
    private readonly (float Min, float Preferred, float Flexible)[] totals = [default, default];
    private Padding m_Padding;
    private Align m_ChildAlignment;
    /// <summary>
    /// The size at the end of the last pass; null equals no size and so forces a rebuild.
    /// </summary>
    private Vector2? builtFor;
    private int childCount;

    public Padding padding { get => m_Padding; set => SetProperty(ref m_Padding, value); }

    public Align childAlignment { get => m_ChildAlignment; set => SetProperty(ref m_ChildAlignment, value); }

    public SceneObject rectTransform => Object;

    /// <summary>The children that take part in the layout.</summary>
    public List<SceneObject> rectChildren { get; } = [];

    public virtual float minWidth => GetTotalMinSize(0);

    public virtual float preferredWidth => GetTotalPreferredSize(0);

    public virtual float flexibleWidth => GetTotalFlexibleSize(0);

    public virtual float minHeight => GetTotalMinSize(1);

    public virtual float preferredHeight => GetTotalPreferredSize(1);

    public virtual float flexibleHeight => GetTotalFlexibleSize(1);

    public virtual int layoutPriority => 0;

    protected bool isRootLayoutGroup => Object.Parent?.Get<ILayoutElement>() is null;

    public virtual void CalculateLayoutInputHorizontal()
    {
        rectChildren.Clear();
        rectChildren.AddRange(
            Object.Children.Where(child => child.IsActiveInScene && child.Get<OutsideLayout>() is null));
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    public void Arrange()
    {
        // Only the count is compared, so swapping one child for another needs a SetDirty to be
        // noticed.
        if (childCount != Object.Children.Count)
            OnTransformChildrenChanged();
        childCount = Object.Children.Count;
        if (builtFor == Object.Bounds.Size)
            return;

        CalculateLayoutInputHorizontal();
        SetLayoutHorizontal();
        CalculateLayoutInputVertical();
        SetLayoutVertical();
        // Read again after the pass, because a step may resize the object itself; the earlier size
        // would cause another rebuild next time.
        builtFor = Object.Bounds.Size;
    }

    protected float GetTotalMinSize(int axis) => totals[axis].Min;

    protected float GetTotalPreferredSize(int axis) => totals[axis].Preferred;

    protected float GetTotalFlexibleSize(int axis) => totals[axis].Flexible;

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis) =>
        totals[axis] = (totalMin, totalPreferred, totalFlexible);

    /// <summary>Where children that need this much room begin, by padding and alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        // Alignments count row by row in threes: value 5 gives 5 % 3 = 2 halves across and 5 / 3 =
        // 1 half down. With a spare of 40 and a padding of 10, x starts at 10 + 40 = 50 and y at
        // 10 + 20 = 30.
        var halves = axis == 0 ? (int)childAlignment % 3 : (int)childAlignment / 3;
        var spare = Object.Bounds.Size[axis] - padding.Total[axis] - requiredSpaceWithoutPadding;
        return padding.Start[axis] + spare * halves / 2;
    }

    /// <summary>Puts a child at a distance from the group's left or top edge.</summary>
    protected static void SetChildAlongAxis(SceneObject? rect, int axis, float pos, float size)
    {
        if (rect is null)
            return;

        var (position, extent) = (rect.Position, rect.Size);
        // Positions refer to the pivot, and y is negative below the top: pos 10, size 40 and a
        // pivot of 0.5 give -10 - 20 = -30. The other axis keeps its value, so a full placement
        // takes one call per axis.
        position[axis] = axis == 0 ? pos + size * rect.Pivot.X : -pos - size * (1 - rect.Pivot.Y);
        extent[axis] = size;
        rect.Anchored(0, 1).At(position).Sized(extent);
    }

    protected virtual void SetProperty<T>(ref T currentValue, T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(currentValue, newValue))
            return;

        currentValue = newValue;
        SetDirty();
    }

    protected virtual void SetDirty() => builtFor = null;

    protected virtual void OnTransformChildrenChanged() => SetDirty();

    protected override void OnEnable() => SetDirty();

    protected override void OnLayout() => Arrange();
}
