namespace Tilewright.Game.Framework;

/// <summary>Makes one effect below itself when its form opens, and keeps it some steps above the form.</summary>
public sealed class CUIParticleScript : CUIComponent
{
    /// <summary>Without one, the effect is the template at <see cref="m_resPath"/>.</summary>
    public Template? effect;

    public string m_resPath = "";
    public int addSortingOrder;

    private SceneObject? m_fxObj;

    public override void OnOpen()
    {
        if (m_fxObj is { IsAlive: true } || (effect ?? Resources.Load<Template>(m_resPath)) is not { } template)
            return;

        m_fxObj = template.Create(Object);
        (m_fxObj.LocalPosition, m_fxObj.Rotation, m_fxObj.Scale) = (default, 0, Vector2.One);
        Object.GetOrAdd<UIDepth>().order = addSortingOrder;
        SetSortingOrder();
    }

    public void LoadRes(string resName)
    {
        if (!m_isInitialized)
            return;

        m_resPath = resName;
        OnOpen();
    }

    /// <summary>Joins the form that the object now stands in.</summary>
    public void InitPS()
    {
        UnInitialize();
        Initialize(CUIUtility.GetFormScript(Object));
    }

    public void SetSortingOrder() => Object.Get<UIDepth>()?.ResetOrder();
}
