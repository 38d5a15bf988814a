namespace Tilewright.Game.Framework;

/// <summary>Makes the particle effects on and below its object larger or smaller.</summary>
public sealed class ParticleScaler : Component, IPooledBehaviour
{
    /// <summary>The wanted scale; it takes effect with <see cref="CheckAndApplyScale"/>.</summary>
    public float particleScale = 1;

    public bool alsoScaleObject = true;

    /// <summary>Whether the effects were made at scale 1, not at the first <see cref="particleScale"/>.</summary>
    public bool scriptGenerated;

    private float prevScale = 1;
    private float initScale = 1;
    private bool m_gotten;
    private bool hasBaseline;

    public void OnCreate() { }

    public void OnGet()
    {
        if (m_gotten)
            return;
        if (!hasBaseline && !scriptGenerated)
            prevScale = particleScale;
        (m_gotten, hasBaseline, initScale) = (true, true, particleScale);
        CheckAndApplyScale();
    }

    public void OnRecycle() => m_gotten = false;

    /// <summary>Goes back to the scale that the object was lent with.</summary>
    public void RevertApplyScale()
    {
        particleScale = initScale;
        CheckAndApplyScale();
    }

    public void CheckAndApplyScale()
    {
        if (particleScale == prevScale || particleScale <= 0)
            return;
        if (alsoScaleObject)
            Object.Scaled(particleScale);
        ScaleParticleSystems(particleScale / prevScale);
        prevScale = particleScale;
    }

    public void ScaleParticleSystems(float factor)
    {
        foreach (var particles in Object.GetAllInTree<ParticleEmitter>(includeInactive: true))
        {
            particles.Speed = (particles.Speed.Min * factor, particles.Speed.Max * factor);
            particles.Scale = (particles.Scale.Min * factor, particles.Scale.Max * factor);
            particles.Gravity *= factor;
            particles.Stop();
            particles.Play();
        }
    }

    // Every effect, a trail too, is made of emitters, so these two find nothing left to scale.
    public void ScaleLegacySystems(float factor) { }

    public void ScaleTrailRenderers(float factor) { }

    protected override void OnStart() => OnGet();
}
