/*
 * Lays out a scrolling table with cells for only the items in or near the window. DoLayout first
 * has DoCalculateLayout work out the grid and content size, then asks ItemsInReach for the range
 * of items to show. Cells outside that range are parked on a stack, from which BringIn takes them
 * for new items, and Place positions those in use. The last range is kept between passes, so that
 * only newly reached items are brought in.
 */
namespace Tilewright.Game.Skrim;

public sealed partial class CUITableView
{
    /// <summary>Keeps a line that fits exactly from being lost to rounding.</summary>
    private const float Slack = 0.001f;

    private readonly List<CTableCell> m_useItemTrans = [];
    private readonly Stack<CTableCell> m_unUseItemTrans = [];
    /// <summary>
    /// The last pass's range, with the end excluded; indices inside it are not brought in again.
    /// </summary>
    private int m_lastMinIndex, m_lastMaxIndex;
    private int m_numOfX, m_numOfY, cellsPerMainAxis;
    private Vector2 m_contentSize, m_cellStartOffset;
    private bool m_needUpdateItem = true;
    private bool m_isDirty;

    private bool FillsRows => m_StartAxis == Axis.Horizontal;

    private bool StartsRight => m_StartCorner is Corner.UpperRight or Corner.LowerRight;

    private bool StartsLow => m_StartCorner is Corner.LowerLeft or Corner.LowerRight;

    private Vector2 Step => m_CellSize + m_Spacing;

    private void DoCalculateLayout(Vector2 window)
    {
        // A size of 0 or less becomes the window's, and is stored, so later passes start from it.
        m_CellSize =
            new Vector2(m_CellSize.X > 0 ? m_CellSize.X : window.X, m_CellSize.Y > 0 ? m_CellSize.Y : window.Y);
        // A line of n cells has n - 1 gaps, so one spacing is added before dividing: cells of 100
        // with gaps of 10 in 320 give 330 / 110 = 3.
        var fitting = (window - padding.Total + m_Spacing + new Vector2(Slack)) / Step;
        var (columns, rows) = m_Constraint switch
        {
            Constraint.FixedColumnCount => (m_ConstraintCount, Lines(m_ConstraintCount)),
            Constraint.FixedRowCount => (Lines(m_ConstraintCount), m_ConstraintCount),
            _ => ((int)fitting.X, (int)fitting.Y),
        };

        cellsPerMainAxis = Math.Max(FillsRows ? columns : rows, 1);
        var (perLine, lines) = (Math.Clamp(itemCount, 0, cellsPerMainAxis), Lines(cellsPerMainAxis));
        (m_numOfX, m_numOfY) = FillsRows ? (perLine, lines) : (lines, perLine);

        var required = new Vector2(m_numOfX, m_numOfY) * Step - m_Spacing;
        var grown = Vector2.Max(window, required + padding.Total);
        m_contentSize = FillsRows ? window with { Y = grown.Y } : window with { X = grown.X };
        // Must come before GetStartOffset, which measures the spare room from the object's size.
        Object.Resize(m_contentSize);
        SetLayoutInputForAxis(m_contentSize.X, m_contentSize.X, 1, 0);
        SetLayoutInputForAxis(m_contentSize.Y, m_contentSize.Y, 1, 1);
        m_cellStartOffset = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
    }

    private void DoLayout(ScrollView view)
    {
        var window = view.Object.Bounds.Size;
        DoCalculateLayout(window);
        // Without room across the lines nothing is placed, and the flags stay set for a later
        // pass.
        if (m_contentSize[FillsRows ? 0 : 1] <= 0)
            return;

        var (start, end) = ItemsInReach(window, view.Fraction);
        // Runs backwards because RemoveAt shifts the cells behind it, and before BringIn so that
        // freed cells can be used in this same pass.
        for (var i = m_useItemTrans.Count - 1; i >= 0; i--)
        {
            var cell = m_useItemTrans[i];
            if (cell.index < start || cell.index >= end)
            {
                cell.Deactive();
                m_unUseItemTrans.Push(cell);
                m_useItemTrans.RemoveAt(i);
            }
            else if (m_needUpdateItem)
            {
                onInitItem?.Invoke(ref cell, cell.index, cellsPerMainAxis);
            }
        }

        for (var index = start; index < end; index++)
        {
            // After a range of 0 to 6, a new one of 2 to 8 brings in just 6 and 7.
            if (index < m_lastMinIndex || index >= m_lastMaxIndex)
                BringIn(index);
        }

        // Those that stayed as well: a new count or cell size moves them.
        foreach (var cell in m_useItemTrans)
            Place(cell);
        (m_lastMinIndex, m_lastMaxIndex, m_needUpdateItem, m_isDirty) = (start, end, false, false);
    }

    private (int Start, int End) ItemsInReach(Vector2 window, Vector2 fraction)
    {
        if (itemCount <= 0)
            return (0, 0);

        var axis = FillsRows ? 1 : 0;
        var (lines, perLine) = FillsRows ? (m_numOfY, m_numOfX) : (m_numOfX, m_numOfY);
        var scrolled = MathF.Max(m_contentSize[axis] - window[axis], 0) * (FillsRows ? 1 - fraction.Y : fraction.X);
        var near = scrolled - m_CachaeSize - m_cellStartOffset[axis];
        var far = near + window[axis] + 2 * m_CachaeSize;
        var (first, last) = ((int)MathF.Floor(near / Step[axis]), (int)MathF.Ceiling(far / Step[axis]));
        if (FillsRows ? StartsLow : StartsRight)
            (first, last) = (lines - last, lines - first);

        // Clamped so that at least one item is in range, even when scrolled past either end.
        var start = Math.Clamp(first * perLine, 0, itemCount - 1);
        return (start, Math.Clamp(last * perLine, start + 1, itemCount));
    }

    /// <summary>
    /// Rounds up, so 10 items at 4 per line take 13 / 4 = 3 lines; perLine must not be 0.
    /// </summary>
    private int Lines(int perLine) => (Math.Max(itemCount, 0) + perLine - 1) / perLine;

    private void BringIn(int index)
    {
        // With the stack empty, cell is null and the handler has to supply one through the ref. A
        // reused cell still carries its former index during the call.
        m_unUseItemTrans.TryPop(out var cell);
        onInitItem?.Invoke(ref cell, index, cellsPerMainAxis);
        if (cell is null)
            return;

        cell.index = index;
        cell.Active();
        m_useItemTrans.Add(cell);
    }

    private void Place(CTableCell cell)
    {
        var (line, inLine) = Math.DivRem(cell.index, cellsPerMainAxis);
        var (column, row) = FillsRows ? (inLine, line) : (line, inLine);
        var place = new Vector2(StartsRight ? m_numOfX - 1 - column : column, StartsLow ? m_numOfY - 1 - row : row);
        var corner = m_cellStartOffset + Step * place;
        SetChildAlongAxis(cell.trans, 0, corner.X, m_CellSize.X);
        SetChildAlongAxis(cell.trans, 1, corner.Y, m_CellSize.Y);
    }
}
