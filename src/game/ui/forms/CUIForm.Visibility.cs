/*
 * Works out where a form lies in the stack and whether it shows. The manager hands an open order
 * to SetDisplayOrder, which turns it into the sorting number that CompareTo sorts by and that the
 * components receive. Hide and Appear add and remove reasons in m_hideFlags through SetHideFlags,
 * which switches canvas, input, related scenes and components only when the form goes from no
 * reason to some, or back.
 */
namespace Tilewright.Game.Skrim;

public sealed partial class CUIForm
{
    private const int c_openOrderMask = 10;
    private const int c_priorityOrderMask = 1000;
    private const int c_overlayOrderMask = 10000;
    private const int PlacesInBand = c_priorityOrderMask / c_openOrderMask;

    public enFormPriority m_priority = enFormPriority.Priority3;

    /// <summary>Whether the form never takes input.</summary>
    public bool m_disableInput;

    /// <summary>Whether the forms under this one are hidden while it shows.</summary>
    public bool m_hideUnderForms;

    /// <summary>Whether the form refuses to hide.</summary>
    public bool m_alwaysKeepVisible;

    /// <summary>
    /// Taken from m_priority when the form is initialised, so that RestorePriority can undo later
    /// calls of SetPriority.
    /// </summary>
    private enFormPriority m_defaultPriority;
    private enFormHideFlag m_hideFlags;
    private int m_openOrder;
    private int m_sortingOrder;

    public int GetSortingOrder() => m_sortingOrder;

    public int CompareTo(CUIForm? other) => other is null ? 1 : m_sortingOrder.CompareTo(other.m_sortingOrder);

    public void SetDisplayOrder(int openOrder)
    {
        m_openOrder = openOrder;
        // The remainder keeps a form inside its priority band: with a priority value of 3, open
        // order 7 gives 3 * 1000 + 7 * 10 = 3070, or 13070 for an overlay, and open order 107
        // gives 3070 again.
        canvas?.SortingOrder = m_sortingOrder = (IsOverlay() ? c_overlayOrderMask : 0)
            + (int)m_priority * c_priorityOrderMask
            + openOrder % PlacesInBand * c_openOrderMask;
        Tell(component => component.SetSortingOrder(m_sortingOrder));
    }

    public void SetPriority(enFormPriority priority)
    {
        if (priority == m_priority)
            return;

        m_priority = priority;
        SetDisplayOrder(m_openOrder);
    }

    public void RestorePriority() => SetPriority(m_defaultPriority);

    public bool IsHided() => m_hideFlags != 0;

    public void Hide(enFormHideFlag hideFlag = enFormHideFlag.HideByCustom, bool dispatchVisibleChangedEvent = true) =>
        SetHideFlags(m_hideFlags | hideFlag);

    public void Appear(
        enFormHideFlag hideFlag = enFormHideFlag.HideByCustom, bool dispatchVisibleChangedEvent = true) =>
        SetHideFlags(m_hideFlags & ~hideFlag);

    public void SetActive(bool active)
    {
        Object.SetActive(active);
        if (active)
            Appear();
        else
            Hide();
    }

    public void SetHideUnderForm(bool hideUnderForms)
    {
        m_hideUnderForms = hideUnderForms;
        // Only asks for a new pass; the forms below change in the manager's next update.
        CUIManager.Instance.ResetAllFormHideOrShowState();
    }

    public void TryEnableInput(bool isEnable) => graphicRaycaster?.Enabled = isEnable && !m_disableInput;

    // A form shows and goes at once; what looks like a fade is an animation that its own script plays.
    public bool IsNeedFadeIn() => false;

    public bool IsNeedFadeOut() => false;

    public bool IsInFadeIn() => false;

    public bool IsInFadeOut() => false;

    public void StartFadeIn() { }

    public void StartFadeOut() { }

    public void RePlayFadIn() { }

    private void SetHideFlags(enFormHideFlag flags)
    {
        // Returns before the flags are stored, so such a form gathers no reasons to hide.
        if (m_alwaysKeepVisible)
            return;

        var wasHidden = IsHided();
        m_hideFlags = flags;
        // A form hidden for two reasons stays hidden when one is lifted, and its components are
        // not told.
        if (IsHided() == wasHidden)
            return;

        var shows = wasHidden;
        SetCanvasEnable(shows);
        TryEnableInput(shows);
        ShowRelatedScenes(shows);
        Tell(shows ? component => component.OnAppear() : component => component.OnHide());
    }
}
