/*
 * Closes forms in two steps. The public calls select forms through CloseWhere, which has each one
 * mark itself and tell its components. FinishIfClosing, run by Update or by an immediate
 * CloseAllForm, then takes a marked form off the list and pools or discards it.
 */
namespace Tilewright.Game.Skrim;

public sealed partial class CUIManager
{
    /// <summary>Tells the form's components at once; the form itself goes in the next <see cref="Update"/>.</summary>
    public void CloseForm(string formPath) => CloseWhere(form => form.m_formPath == formPath);

    public void CloseForm(CUIForm formScript) => CloseWhere(form => form == formScript);

    public void CloseForm(int formSequence) => CloseWhere(form => form.GetSequence() == formSequence);

    public void CloseGroupForm(int group) => CloseWhere(form => group != 0 && form.m_group == group);

    public void CloseAllForm(string[]? exceptFormNames = null, bool closeImmediately = true, bool clearFormPool = true)
    {
        CloseWhere(form => exceptFormNames?.Contains(form.m_formPath) != true);
        if (closeImmediately)
        {
            foreach (var form in m_forms.ToArray())
                FinishIfClosing(form);
            if (exceptFormNames is not null)
                ProcessFormList(sort: true, hide: true);
        }

        // Comes last, so that forms pooled by the immediate pass above are discarded too.
        if (clearFormPool)
            ClearFormPool();
    }

    public void ClearFormPool()
    {
        m_pooledForms.ForEach(Discard);
        m_pooledForms.Clear();
    }

    private static void Discard(CUIForm form) => Errors.Guard(() =>
    {
        form.SetCanvasEnable(false);
        form.UnInitialize();
        form.Object.Destroy();
    });

    private void CloseWhere(Predicate<CUIForm> isMeant)
    {
        foreach (var form in m_forms.FindAll(isMeant))
            form.Close();
    }

    /// <summary>Pools or destroys a form that has been closed, and says whether it did.</summary>
    private bool FinishIfClosing(CUIForm form)
    {
        if (form.IsNeedClose())
            form.TurnToClosed(ignoreFadeOut: true);
        // Remove fails for a form that has already left the list, which keeps it from being pooled
        // or discarded twice.
        if (!form.IsClosed() || !m_forms.Remove(form))
            return false;

        // Later forms move down a place: with sequences 4, 7 and 9, removing 7 turns the open
        // order of 9 from 3 into 2.
        RemoveFromExistFormSequenceList(form.GetSequence());
        if (form.m_useFormPool)
        {
            // The form stays initialised and keeps its path, by which TakeFromPool finds it;
            // PutInService lifts this flag again.
            form.Hide(enFormHideFlag.HideByCustom);
            m_pooledForms.Add(form);
        }
        else
        {
            Discard(form);
        }

        return true;
    }
}
