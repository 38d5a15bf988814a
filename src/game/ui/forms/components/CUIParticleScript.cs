namespace Tilewright.Game.Skrim;

/// <summary>Sorts, scales and hides the particle effect below it with its form.</summary>
public sealed class CUIParticleScript : CUIComponent
{
    public string m_resPath = "";

    /// <summary>Whether the effect is measured in the world's units, whatever the scale of the form.</summary>
    public bool m_isFixScaleToForm;

    /// <summary>Whether the particles follow a form that is narrower or wider than its reference.</summary>
    public bool m_isFixScaleToParticleSystem;

    /// <summary>Whether the effect runs on unseen while the form is hidden.</summary>
    public bool m_isEndlessPlay = true;

    private List<ParticleEmitter> m_renderers = [];

    public override void Initialize(CUIForm? formScript)
    {
        if (m_isInitialized)
            return;

        base.Initialize(formScript);
        FitToForm();
    }

    public override void UnInitialize()
    {
        if (m_isInitialized)
            (m_renderers, m_resPath) = ([], "");
        base.UnInitialize();
    }

    /// <summary>Replaces the effect by the template at a resource path, or by nothing when there is none.</summary>
    public void LoadRes(string resName)
    {
        if (!m_isInitialized)
            return;

        m_resPath = resName;
        Object.Children.FirstOrDefault()?.DestroyNow();

        // The new effect comes at its full size, whatever the scaler did to the last.
        if (m_isFixScaleToParticleSystem)
            ScaleParticles(1);
        Resources.Load<Template>(resName)?.Create(Object);
        FitToForm();
    }

    public override void SetSortingOrder(int sortingOrder)
    {
        foreach (var emitter in m_renderers)
            CUIUtility.SetSortingOrder(emitter.Object, sortingOrder);
    }

    public override void OnHide() => Show(false);

    public override void OnAppear() => Show(true);

    private void Show(bool show)
    {
        if (m_isEndlessPlay)
            CUIUtility.SetObjectLayer(Object, show ? CUIUtility.c_uiLayer : CUIUtility.c_hideLayer);
        else
            Object.SetActive(show);
    }

    private void FitToForm()
    {
        m_renderers = Object.GetAllInTree<ParticleEmitter>(includeInactive: true);
        if (myForm is not { } form)
            return;

        SetSortingOrder(form.GetSortingOrder());
        if (m_isFixScaleToForm)
            Object.Scale = new Vector2(1 / form.Object.Scale.X);
        if (m_isFixScaleToParticleSystem)
            ScaleParticles(Narrowness(form));
        if (form.IsHided())
            OnHide();
    }

    /// <summary>The form's width over its height, as a fraction of its reference's.</summary>
    private static float Narrowness(CUIForm form)
    {
        var stretch = form.Object.Bounds.Size / form.GetReferenceResolution();
        return form.canvasScaler is { Match: 0 } ? stretch.X / stretch.Y : 1;
    }

    private void ScaleParticles(float scale)
    {
        var scaler = Object.GetOrAdd<ParticleScaler>();
        scaler.alsoScaleObject = false;
        scaler.particleScale = scale;
        scaler.CheckAndApplyScale();
    }
}
