namespace Tilewright.Game.Skrim;

/// <summary>The root of a form: its settings, and its way from opening to closing.</summary>
public sealed partial class CUIForm : Component, IComparable<CUIForm>
{
    /// <summary>Whether reopening the form while it is open brings it to the top of its band.</summary>
    public bool m_isSingleton = true;

    /// <summary>Whether the forms under this one get no input while it shows.</summary>
    public bool m_isModal = true;

    /// <summary>Opening a form closes the others of its group; 0 is no group.</summary>
    public int m_group;

    /// <summary>Whether the form refuses to close.</summary>
    public bool m_isAlwaysExit;

    /// <summary>Inverts whether the form counts as taking input in <see cref="CUIManager.GetTopForm"/>.</summary>
    public bool m_isExceptionOfRaycastSorting;

    public bool m_useFormPool;

    private static int lastInstanceId;

    private bool m_isNeedClose;
    private bool m_isClosed;
    private bool m_isInitialized;
    private int m_sequence;

    public string? m_formPath { get; private set; }

    /// <summary>Tells this form from every other, and unlike the sequence stays the same when it is reopened.</summary>
    public int InstanceID { get; } = ++lastInstanceId;

    /// <summary>The template that the form was made from, held for as long as the form lives.</summary>
    public PoolItemHandle<CAsset> asset
    {
        get;
        set
        {
            field.handle?.Release(this, bRecursively: true);
            field = value;
            field.handle?.Retain(this);
        }
    }

    /// <summary>Makes a form from its template; null when there is none.</summary>
    public static CUIForm? LoadRes(string path)
    {
        var template = ABSystem.ui.bundle.LoadImme(AbTag.Null, enResType.ePrefab, path, true);
        if (template?.Instantiate() is not { } root)
            return null;

        if (root.Get<CUIForm>() is not { } form)
        {
            root.DestroyNow();
            throw new InvalidOperationException($"The template \"{path}\" is not a form.");
        }

        form.asset = new PoolItemHandle<CAsset>(template);
        return form;
    }

    /// <param name="camera">Without one, the form lies over whatever the cameras show.</param>
    public void Open(string formPath, Camera? camera, int sequence, bool exist, int openOrder)
    {
        m_formPath = formPath;
        Object.Layer = CUIUtility.c_uiLayer;
        canvas?.Camera = camera;
        canvas?.Mode = camera is null ? CanvasMode.Overlay : CanvasMode.Camera;
        canvasScaler?.Enabled = true;
        Open(sequence, exist, openOrder);
    }

    /// <param name="exist">Whether the form is open already, so that its components need not be told.</param>
    public void Open(int sequence, bool exist, int openOrder)
    {
        (m_isNeedClose, m_isClosed, m_sequence) = (false, false, sequence);
        SetDisplayOrder(openOrder);
        m_renderFrameStamp = 0;
        if (exist)
            return;

        Initialize();
        Tell(component => component.OnOpen());
        graphicRaycaster?.Enabled = !m_disableInput;
    }

    /// <summary>Tells the components and marks the form; the manager's next update takes it away.</summary>
    public void Close()
    {
        if (m_isAlwaysExit || m_isNeedClose || m_isClosed)
            return;

        m_isNeedClose = true;
        Tell(component => component.OnClose());
    }

    public bool TurnToClosed(bool ignoreFadeOut)
    {
        (m_isNeedClose, m_isClosed) = (false, true);
        EventRouter.Instance.BroadCastEvent(UIEventID.UI_FORM_CLOSED, m_formPath);
        return true;
    }

    public bool IsNeedClose() => m_isNeedClose;

    public bool IsClosed() => m_isClosed;

    public int GetSequence() => m_sequence;

    public void Initialize()
    {
        if (m_isInitialized)
            return;

        m_defaultPriority = m_priority;
        InitializeComponent(Object);
        m_isInitialized = true;
    }

    public void UnInitialize()
    {
        if (!m_isInitialized)
            return;

        Tell(component => component.UnInitialize());
        m_initWidgetPositions.Clear();
        m_relatedScenes.Clear();
        m_asyncLoadedImages.Clear();
        (m_formPath, m_isInitialized) = (null, false);
    }

    protected override void OnDestroy()
    {
        UnInitialize();
        asset = default;
    }
}
