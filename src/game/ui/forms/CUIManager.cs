namespace Tilewright.Game.Skrim;

/// <summary>Opens forms by path, keeps them in order, and closes, pools or destroys them.</summary>
public sealed partial class CUIManager : CSingleton<CUIManager>
{
    public const float s_orthographicSize = 5;
    public const string s_uiCameraName = "UICamera";

    /// <summary>The reference resolution of a form whose template gives none.</summary>
    public static readonly Vector2 s_resolution = new(750, 1334);

    // Far from anything that the main camera looks at.
    private static readonly Vector2 RootPosition = new(1000);

    // The topmost form is the last; one that is marked for closing stays here until the next update.
    private readonly List<CUIForm> m_forms = [];
    private readonly List<CUIForm> m_pooledForms = [];
    private readonly List<int> m_existFormSequences = [];
    private SceneObject m_uiRoot = null!;
    private EventSystem m_uiInputEventSystem = null!;
    private int m_formSequence;

    public Camera uiCamera { get; private set; } = null!;

    /// <summary>Gives the form of a path: the one that is open already, one from the pool or a new one.</summary>
    /// <param name="useFormPool">Whether the form is kept for reuse once it has closed.</param>
    /// <param name="useCameraRenderMode">Whether it is seen through the UI camera, or lies over all cameras.</param>
    /// <param name="bReopen">Whether an open single-instance form comes to the top of its band.</param>
    public CUIForm OpenForm(string formPath, bool useFormPool, bool useCameraRenderMode = true, bool bReopen = false)
    {
        var form = m_forms.Find(open => open.m_formPath == formPath && !open.IsClosed());
        if (form is null)
        {
            form = TakeFromPool(formPath) ?? CUIForm.LoadRes(formPath)
                ?? throw new ArgumentException($"There is no form \"{formPath}\".", nameof(formPath));
            PutInService(form, formPath, useCameraRenderMode ? uiCamera : null);
        }
        else if (bReopen && form.m_isSingleton)
        {
            RemoveFromExistFormSequenceList(form.GetSequence());
            var sequence = IssueSequence();
            form.Open(sequence, exist: true, GetFormOpenOrder(sequence));
        }

        form.m_useFormPool |= useFormPool;
        return form;
    }

    public void AddToExistFormSequenceList(int formSequence) => m_existFormSequences.Add(formSequence);

    public void RemoveFromExistFormSequenceList(int formSequence) => m_existFormSequences.Remove(formSequence);

    /// <summary>The form's place among the open ones, from 1 for the oldest; 0 when it is not open.</summary>
    public int GetFormOpenOrder(int formSequence) => m_existFormSequences.IndexOf(formSequence) + 1;

    public EventSystem GetEventSystem() => m_uiInputEventSystem;

    public void DisableInput() => m_uiInputEventSystem.Object.SetActive(false);

    public void EnableInput() => m_uiInputEventSystem.Object.SetActive(true);

    public void ClearEventGraphicsData() => Raycaster.ForgetHits();

    public void OnScreenResolutionChanged()
    {
        foreach (var form in m_forms.Concat(m_pooledForms))
            form.OnScreenResolutionChanged();
    }

    protected override void Init()
    {
        m_uiRoot = Stage.Add(Node("UIRoot").At(RootPosition));
        m_uiRoot.IsKeptAcrossScenes = true;

        m_uiInputEventSystem = EventSystem.Current ?? Node("EventSystem").Add<EventSystem>();
        m_uiInputEventSystem.Object.SetParent(m_uiRoot);

        uiCamera = Node(s_uiCameraName).Add(new Camera
        {
            HalfHeight = s_orthographicSize,
            LayerMask = 1 << CUIUtility.c_uiLayer,
        });
        uiCamera.Object.SetParent(m_uiRoot);
    }

    private CUIForm? TakeFromPool(string formPath)
    {
        var form = m_pooledForms.Find(pooled => formPath.Equals(pooled.m_formPath, StringComparison.OrdinalIgnoreCase));
        if (form is not null)
            m_pooledForms.Remove(form);
        return form;
    }

    private void PutInService(CUIForm form, string formPath, Camera? camera)
    {
        form.Object.SetActive(true);
        if (form.Object.Parent != m_uiRoot)
            form.Object.SetParent(m_uiRoot);

        var sequence = IssueSequence();
        m_forms.Add(form);
        form.Open(formPath, camera, sequence, exist: false, GetFormOpenOrder(sequence));
        if (form.m_group > 0)
            CloseWhere(other => other != form && other.m_group == form.m_group);
        form.Appear(enFormHideFlag.HideByCustom);
    }

    private int IssueSequence()
    {
        m_needSortForms = true;
        AddToExistFormSequenceList(++m_formSequence);
        return m_formSequence;
    }
}
