/*
 * Checks the manager's list of forms: its order, delayed closing, the pool, groups, hiding and
 * modal input. Forms come from Register and Open in FormTest, where a Witness component on the
 * form notes what it is told and Heard returns those notes as text. Step runs the manager's
 * update, a frame and its late update, and several tests look at the state both before and after
 * it, because part of the work waits for that step.
 */
namespace Tilewright.Tests;

/// <summary>Opening, ordering, hiding and closing forms.</summary>
public sealed class FormManagerTests : FormTest
{
    [IsolatedFact]
    public void Forms_sort_by_overlay_then_band_then_age_and_a_reopened_one_overtakes()
    {
        Register("Overlay");
        var overlay = Forms.OpenForm("Overlay", useFormPool: false, useCameraRenderMode: false);
        var high = Open("High", () => new() { m_priority = enFormPriority.Loading });
        var (older, newer) = (Open("Older"), Open("Newer"));
        Step();
        Assert.Equal([older, newer, high, overlay], Forms.GetForms());
        // The base is 3000 for the default priority and 10000 for Loading, plus 10 for each place
        // in the opening order. The overlay, opened first, gets another 10000: 3000 + 10 + 10000 =
        // 13010.
        Assert.Equal([3030, 3040, 10020, 13010], Forms.GetForms().Select(form => form.canvas!.SortingOrder));
        Assert.Equal(10020, Forms.GetMaxSortingOrder(containOverlay: false));

        Assert.Same(older, Forms.OpenForm("Older", useFormPool: false));
        Step();
        Assert.Same(older, Forms.GetForms()[0]);

        // A plain second opening returned the form where it stood; bReopen moves it above Newer,
        // yet its components hear no second open.
        Forms.OpenForm("Older", useFormPool: false, bReopen: true);
        Step();
        Assert.Equal([newer, older, high, overlay], Forms.GetForms());
        Assert.Equal("open", Heard(older));
    }

    [IsolatedFact]
    public void A_closed_form_goes_in_the_next_update_says_so_once_and_lets_go_of_its_template()
    {
        var form = Open("A");
        // Taken while the form is alive, so that the count can still be read after the form has
        // gone.
        var template = form.asset.handle!;
        List<string> closed = [];
        EventRouter.Instance.AddEventHandler<string>(UIEventID.UI_FORM_CLOSED, closed.Add);
        Assert.Equal(1, template.retainCount);

        Forms.CloseForm("A");
        Forms.CloseForm("A");
        Assert.Null(Forms.GetForm("A"));
        // The closed form can no longer be found by its path, but the manager holds it until the
        // next update.
        Assert.True(Forms.HasForm());

        Step(2);
        Assert.Equal(["A"], closed);
        Assert.Equal("open close", Heard(form));
        Assert.Equal((false, false, 0), (Forms.HasForm(), form.IsAlive, template.retainCount));
    }

    [IsolatedFact]
    public void A_pooled_form_comes_back_and_hears_messages_only_while_open()
    {
        Register("Pooled");
        var form = Forms.OpenForm("Pooled", useFormPool: true);
        EventDispatcher.Dispatch("Ping");
        form.Close();
        Step();
        EventDispatcher.Dispatch("Ping");
        Assert.False(form.IsCanvasEnabled());

        // The pool finds the form whatever the case of the path, even for a caller that does not
        // ask for pooling.
        Assert.Same(form, Forms.OpenForm("POOLED", useFormPool: false));
        EventDispatcher.Dispatch("Ping");
        // The second ping is missing, since the form lay closed in the pool when it was sent.
        Assert.Equal("open ping close hide open appear ping", Heard(form));
        Assert.Equal((2, true), (form.GetSequence(), form.IsCanvasEnabled()));

        Forms.CloseAllForm(null, closeImmediately: true, clearFormPool: true);
        Step();
        Assert.False(form.IsAlive);
    }

    [IsolatedFact]
    public void A_form_closes_the_others_of_its_group_but_none_closes_one_that_refuses()
    {
        var (loose, stubborn) = (Open("Loose"), Open("Stubborn", () => new() { m_group = 2, m_isAlwaysExit = true }));
        Open("First", () => new() { m_group = 2 });
        var second = Open("Second", () => new() { m_group = 2 });
        // Group 0 counts as no group, so Loose stays. Opening Second has already closed First, but
        // not Stubborn, which m_isAlwaysExit protects.
        Forms.CloseGroupForm(0);
        Step();
        Assert.Equal([loose, stubborn, second], Forms.GetForms());

        Forms.CloseAllForm(["Second"]);
        Assert.Equal([stubborn, second], Forms.GetForms());
    }

    [IsolatedFact]
    public void Covered_forms_hide_until_every_reason_has_gone()
    {
        var (pinned, bottom) = (Open("Pinned", () => new() { m_alwaysKeepVisible = true }), Open("Bottom"));
        var cover = Open("Cover", () => new() { m_hideUnderForms = true });
        Open("Top");
        Step();
        Assert.Equal([bottom], Forms.GetForms().Where(form => !form.IsCanvasEnabled()));

        // The form now has two reasons to be hidden, its own and the cover. Closing the cover
        // removes one, so it stays hidden until Appear, and it hears a single hide for both.
        bottom.Hide();
        cover.Close();
        Step();
        Assert.True(bottom.IsHided());
        bottom.Appear();
        Assert.Equal(("open hide appear", "open"), (Heard(bottom), Heard(pinned)));
    }

    [IsolatedFact]
    public void The_pointer_stops_at_a_modal_form_while_it_shows()
    {
        var clicks = 0;
        var under = Open("Under", children: () =>
            [Node("Button").Sized(200, 200).With(Graphic.HitArea(), new Button())]);
        under.Object.GetInTree<Button>()!.Clicked += () => clicks++;
        var modal = Open("Modal");
        Open("Deaf", () => new() { m_disableInput = true });
        Step();
        // Clicks a point, because the overload that takes an object throws when something covers
        // it.
        Host.Click(Screen.Size / 2);
        Assert.Equal(0, clicks);
        Assert.Same(modal, Forms.GetTopForm(containNonRaycaster: false));

        modal.Hide();
        // Hidden by its own call, the modal form stays out of the pointer's way after the reset
        // too.
        Forms.ResetAllFormHideOrShowState();
        Step();
        Host.Click(Screen.Size / 2);
        Assert.Equal(1, clicks);
    }

    [IsolatedFact]
    public void A_path_that_is_not_a_form_is_refused_and_leaves_nothing_behind()
    {
        Assert.Throws<ArgumentException>(() => Forms.OpenForm("Missing", useFormPool: false));
        // Registered directly, since Register would add the CUIForm whose absence is tested. The
        // instance made from it must not stay on the stage.
        Resources.RegisterTemplate("Plain", () => Node("Plain"));
        Assert.Throws<InvalidOperationException>(() => Forms.OpenForm("Plain", useFormPool: false));
        Assert.False(Forms.HasForm());
        Assert.Null(Stage.Find("Plain"));
    }
}
