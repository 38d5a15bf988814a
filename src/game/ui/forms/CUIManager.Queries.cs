namespace Tilewright.Game.Skrim;

public sealed partial class CUIManager
{
    public static string GetFormName(string formPath) => Path.GetFileNameWithoutExtension(formPath);

    public bool HasForm() => m_forms.Count > 0;

    /// <summary>The live list, bottom form first, forms that are about to close included.</summary>
    public List<CUIForm> GetForms() => m_forms;

    public CUIForm? GetForm(string formPath) => FindOpen(form => form.m_formPath == formPath);

    public T? GetForm<T>(string formPath) where T : class => GetForm(formPath)?.Object.Get<T>();

    public CUIForm? GetForm(int formSequence) => FindOpen(form => form.GetSequence() == formSequence);

    public CUIForm? GetFormByInstanceID(int instID) => FindOpen(form => form.InstanceID == instID);

    public int GetMaxSortingOrder(bool containOverlay) => m_forms
        .Where(form => containOverlay || !form.IsOverlay())
        .Select(form => form.GetSortingOrder())
        .Append(0)
        .Max();

    /// <param name="containNonRaycaster">Whether a form that takes no input can be the answer.</param>
    public CUIForm? GetTopForm(bool containNonRaycaster) => m_forms
        .Where(form => form.IsAlive)
        .Where((form, index) => index == 0 || containNonRaycaster
            || form.GetGraphicRaycaster() is { IsRunning: true } != form.m_isExceptionOfRaycastSorting)
        .MaxBy(form => form.GetSortingOrder());

    /// <summary>Where the UI camera shows an object, in pixels from the top left of the screen.</summary>
    public Rect GetRect(SceneObject target)
    {
        var world = target.WorldBounds;
        var min = CUIUtility.WorldToScreenPoint(uiCamera, world.Min);
        var max = CUIUtility.WorldToScreenPoint(uiCamera, world.Max);
        return new Rect(new Vector2(min.X, Screen.Height - max.Y), max - min);
    }

    private CUIForm? FindOpen(Predicate<CUIForm> isMeant) =>
        m_forms.Find(form => !form.IsNeedClose() && !form.IsClosed() && isMeant(form));
}
