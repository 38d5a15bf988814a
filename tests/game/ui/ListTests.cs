/*
 * Drives the list widgets and the table view through real layout and pointer input, and compares
 * what they show with positions worked out from cell size and spacing. ShowList puts a prepared
 * CUIList with a 100 by 100 row template into the 500 by 500 window from WidgetTest, while the
 * list view and table tests build their own trees around that window. Show runs two frames before
 * it returns, so the checks start from a laid-out widget.
 */
namespace Tilewright.Tests;

public sealed class ListTests : WidgetTest
{
    [IsolatedFact]
    public void A_list_of_100000_dragged_by_pointer_keeps_a_screenful_and_shows_the_right_ones()
    {
        var list = ShowList(new CUIList { m_useOptimized = true, m_elementSpacing = new(0, 10) });
        list.onInitElement += (_, index, element) => element!.Object.Require<Label>().Text = $"{index}";
        list.SetCount(100_000);

        foreach (var start in new[] { 0, 50_000, 99_999 })
        {
            list.MoveElementInScrollArea(start, moveImmediately: true);
            var before = list.m_content!.Position.Y;
            Host.Drag(Middle - new Vector2(0, 200), Middle + new Vector2(0, 240));
            for (var frame = 0; frame < 90; frame++, Host.Step())
            {
                // Rows are 110 apart, so top is the first one that starts at or below the window's
                // upper edge: position 250 gives ceil(2.27) = 3.
                var top = (int)MathF.Ceiling(Math.Clamp(list.m_content.Position.Y / 110, 0, 99_998));
                Assert.Equal($"{top}", list.GetElemenet(top)!.Object.Require<Label>().Text);
                Assert.Equal(
                    Math.Min((int)((list.m_content.Position.Y + 500) / 110.0), 99_999), list.GetMaxIndexInScrollArea());
            }

            // The drag is 440 units long, but from the last row there is nothing left to scroll
            // to.
            Assert.True(start == 99_999 || list.m_content.Position.Y > before + 400);
        }

        // A window of 500 touches 5 rows at position 0 and 6 at position 65. The template hangs
        // from the window, so it is not counted here.
        Assert.InRange(list.m_content!.Children.Count, 5, 6);
    }

    /// <summary>
    /// With a pitch of 120, element 4 of a line starts at 480 and the content is 5 * 100 + 4 * 20 =
    /// 580 long. In a grid four fit across 500, so element 4 opens the second line at 120; two
    /// lines need just 220, and the content keeps the window's 500.
    /// </summary>
    [IsolatedTheory]
    [InlineData(enUIListType.Vertical, 0, -480, 500, 580)]
    [InlineData(enUIListType.Horizontal, 480, 0, 580, 500)]
    [InlineData(enUIListType.VerticalGrid, 0, -120, 500, 500)]
    [InlineData(enUIListType.HorizontalGrid, 120, 0, 500, 500)]
    public void Each_kind_places_its_fifth_element_and_sizes_its_content(
        enUIListType kind, int x, int y, int width, int height)
    {
        var list = ShowList(new CUIList { m_listType = kind, m_elementSpacing = new(20), m_elementAmount = 5 });

        Assert.Equal(new stRect(x, y, 100, 100), list.GetElemenet(4)!.m_rect);
        Assert.Equal(new Vector2(width, height), list.GetContentSize());
    }

    [IsolatedFact]
    public void A_small_list_stays_centred_ignores_a_wrong_count_of_sizes_and_says_when_it_is_empty()
    {
        var list = ShowList(new CUIList { m_autoCenteredElements = true, m_ZeroTipsObj = Node("Empty") });
        // Sizes count as whole units: 99 + 201 = 300 leaves 200 of the window's 500, and half of
        // that gives the -100 below, where 301.2 would give -99.4.
        list.SetCount(2, [new(5, 99.7f), new(5, 201.5f)]);
        // One size for five elements does not match, so the call changes nothing and the count
        // stays 2.
        list.SetCount(5, [default]);
        Host.Step(30);

        Assert.Equal((2, -100), (list.GetElementAmount(), list.m_content!.Position.Y));
        Assert.False(list.m_ZeroTipsObj!.IsActive);
        list.SetCount(-3);
        Assert.True(list.m_ZeroTipsObj.IsActive);
        Assert.DoesNotContain(list.m_content.Children, element => element.IsActive);
    }

    [IsolatedFact]
    public void A_list_view_scrolls_its_pivot_selects_once_and_keeps_the_dragged_cell()
    {
        var view = new CUIListView { m_useOptimized = true, m_count = 50 };
        Show(() =>
        {
            view.m_viewMask = Window(out var content);
            view.m_content = view.m_pivot = content;
            view.m_cellTemplate = Node("Cell").Sized(100, 100).Inactive().With(new CUIListCell());
            return view.m_viewMask.Holding(view.m_cellTemplate).With(view);
        });
        var (cell, selections) = (view.GetElemenet(1)!, 0);
        cell.onSelected = () => selections++;

        cell.OnSelected();
        cell.OnSelected();
        view.SetCurrentDraggedElementIndex(1);
        // Element 30 ends at 3100, so it comes into view at the lower edge when the content stands
        // at 3100 - 500 = 2600.
        view.MoveElementInScrollArea(30, moveImmediately: false);
        Host.StepSeconds(0.3);

        Assert.Equal((1, 1, 1), (selections, view.GetSelectedIndex(), view.GetLastSelectedIndex()));
        Assert.Equal(new Vector2(0, 2600), view.m_pivot!.Position);
        // Cells 1 and 2 are both far above the window by now; cell 1 survives because it is marked
        // as dragged.
        Assert.Equal(("cell_1", null), (view.GetSelectedElement()!.Object.Name, view.GetElemenet(2)));
    }

    /// <summary>
    /// Two cells of 250 fit across the window, so 1000 items make 500 lines. From the upper right a
    /// horizontal line runs leftwards and puts item 1 at the top left; from the lower left the
    /// lines climb, so the last one, 998 and 999, is on top.
    /// </summary>
    [IsolatedTheory]
    [InlineData(CUITableView.Corner.UpperLeft, CUITableView.Axis.Horizontal, 0)]
    [InlineData(CUITableView.Corner.UpperRight, CUITableView.Axis.Horizontal, 1)]
    [InlineData(CUITableView.Corner.LowerLeft, CUITableView.Axis.Horizontal, 998)]
    [InlineData(CUITableView.Corner.UpperRight, CUITableView.Axis.Vertical, 998)]
    public void A_table_covers_its_window_with_few_cells_wherever_it_is_scrolled(
        CUITableView.Corner corner, CUITableView.Axis axis, int topLeft)
    {
        var table = new CUITableView { startCorner = corner, startAxis = axis, cellSize = new(250), CachaeSize = 0 };
        Show(() => Window(out var content).Holding(content.With(table)));
        table.onInitItem = (ref cell, index, _) =>
        {
            cell ??= new CTableCell(index, new Template(() => Node("Cell").With(Graphic.HitArea()))
                .Create(table.Object));
            cell.trans.Name = $"{index}";
        };
        string At(float x, float y) => Raycaster.TopmostAt(Middle + new Vector2(x, y))!.Object.Name;

        table.SetItemCount(1000);
        Host.Step();
        Assert.Equal($"{topLeft}", At(-240, 240));
        table.ScrollView!.Horizontal = true;
        for (var fraction = 0.1f; fraction < 1; fraction += 0.0713f)
        {
            table.ScrollView.Fraction = new Vector2(fraction);
            Host.Step(2);
            // The window takes hits itself, so a gap in the cells would answer with its name.
            Assert.DoesNotContain("Window", new[] { At(-249, 249), At(249, -249) });
        }

        Assert.InRange(table.Object.Children.Count, 4, 6);
        table.SetItemCount(0);
        Host.Step();
        Assert.Empty(table.GetItems());
    }

    private CUIList ShowList(CUIList list)
    {
        list.m_elementTemplate = Node("Row").Sized(100, 100).Inactive().With(new Label(), new CUIListElement());
        Show(() => Window(out _).Holding(list.m_elementTemplate).With(list));
        return list;
    }
}
