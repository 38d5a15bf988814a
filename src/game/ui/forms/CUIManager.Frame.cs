namespace Tilewright.Game.Skrim;

public sealed partial class CUIManager
{
    /// <summary>Raised with the open forms whenever their order, visibility and input have been worked out.</summary>
    public Action<List<CUIForm>>? onFormSorted;

    private bool m_needSortForms;
    private bool m_needUpdateRaycasterAndHide;

    public void Update()
    {
        for (var i = 0; i < m_forms.Count;)
        {
            var form = m_forms[i];
            form.CustomUpdate();
            if (FinishIfClosing(form))
                m_needSortForms = true;
            else
                i++;
        }

        // Cleared first, so that a form opened by a component during the passes gets its own in the next frame.
        var (sort, hide) = (m_needSortForms, m_needUpdateRaycasterAndHide);
        m_needSortForms = m_needUpdateRaycasterAndHide = false;
        if (sort || hide)
            ProcessFormList(sort, hide: true);
    }

    public void LateUpdate()
    {
        for (var i = 0; i < m_forms.Count; i++)
            m_forms[i].CustomLateUpdate();
    }

    /// <summary>Has the next update work out anew which forms are hidden and which take input.</summary>
    public void ResetAllFormHideOrShowState() => m_needUpdateRaycasterAndHide = true;

    private void ProcessFormList(bool sort, bool hide)
    {
        if (sort)
        {
            // Renumbering comes first: until then a reopened form shares its order with the one it overtook.
            foreach (var form in m_forms.ToArray())
                form.SetDisplayOrder(GetFormOpenOrder(form.GetSequence()));
            m_forms.Sort();
        }

        if (hide)
        {
            HideCoveredForms();
            BlockInputUnderModalForms();
        }

        onFormSorted?.Invoke(m_forms);
    }

    private void HideCoveredForms()
    {
        var isCovered = false;
        foreach (var form in Enumerable.Reverse(m_forms))
        {
            if (isCovered)
            {
                form.Hide(enFormHideFlag.HideByOtherForm);
            }
            else
            {
                form.Appear(enFormHideFlag.HideByOtherForm);
                isCovered = form.m_hideUnderForms && !form.IsHided();
            }
        }
    }

    private void BlockInputUnderModalForms()
    {
        var takesInput = true;
        foreach (var form in Enumerable.Reverse(m_forms).Where(form => !form.m_disableInput && !form.IsHided()))
        {
            form.TryEnableInput(takesInput);
            takesInput &= !form.m_isModal;
        }
    }
}
