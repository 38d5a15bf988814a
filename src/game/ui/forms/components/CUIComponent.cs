namespace Tilewright.Game.Skrim;

/// <summary>The per-frame calls that a form component asks for.</summary>
[Flags]
public enum enCustomUpdateFlag
{
    eUpdate = 1,
    eLateUpdate = 2,
    eAll = eUpdate | eLateUpdate,
}

/// <summary>A behaviour inside a form, which tells it when it opens, closes, hides, shows and is sorted.</summary>
public class CUIComponent : Component
{
    /// <summary>None before <see cref="Initialize"/>, after <see cref="UnInitialize"/> and outside any form.</summary>
    [NotCopied] public CUIForm? myForm;

    /// <summary>The list that this is an element of, if any.</summary>
    public CUIList? m_belongedListScript;

    public int m_indexInlist;

    [NotCopied] protected bool m_isInitialized;

    /// <summary>To be set before <see cref="Initialize"/> registers the component.</summary>
    protected enCustomUpdateFlag m_customUpdateFlags;

    /// <summary>Copies an object in place, as the last of its siblings.</summary>
    public static SceneObject DuplicateGO(SceneObject src) => src.Copy(src.Parent);

    /// <summary>Joins a form; a component that is already initialised stays with the form it has.</summary>
    public virtual void Initialize(CUIForm? formScript)
    {
        if (m_isInitialized)
            return;

        myForm = formScript;
        m_isInitialized = true;
        if (formScript is null)
            return;

        formScript.AddUIComponent(this);
        SetSortingOrder(formScript.GetSortingOrder());
    }

    public virtual void UnInitialize()
    {
        if (!m_isInitialized)
            return;

        myForm?.RemoveUIComponent(this);
        (myForm, m_belongedListScript, m_isInitialized) = (null, null, false);
    }

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public virtual void OnHide() { }

    public virtual void OnAppear() { }

    public virtual void SetSortingOrder(int sortingOrder) { }

    public virtual void CustomUpdate() { }

    public virtual void CustomLateUpdate() { }

    public void SetBelongedList(CUIList? list, int index) => (m_belongedListScript, m_indexInlist) = (list, index);

    /// <summary>Whether any of the calls in <paramref name="flag"/> is asked for.</summary>
    public bool HasCustomUpdateFlag(enCustomUpdateFlag flag) => (m_customUpdateFlags & flag) != 0;

    protected static T? GetComponentInChildren<T>(SceneObject? go) where T : class =>
        CUIUtility.GetComponentInChildren<T>(go);

    protected static SceneObject Instantiate(SceneObject src) => DuplicateGO(src);

    /// <summary>Has every form component of a tree, active or not, join this one's form.</summary>
    protected void InitializeComponent(SceneObject root)
    {
        foreach (var component in root.GetAllInTree<CUIComponent>(includeInactive: true))
            component.Initialize(myForm);
    }

    protected override void OnWake()
    {
        if (!m_isInitialized)
            Initialize(CUIUtility.GetFormScript(Object));
    }

    protected override void OnDestroy() => UnInitialize();
}
