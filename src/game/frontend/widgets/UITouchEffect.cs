/*
 * Grows a pool by one emitter per request up to the limit, then reuses the emitters in rotation.
 * GetEffect queues each one with its start time, and CustomUpdate hides those whose second is
 * over. Disabling the component hides all that still play.
 */
namespace Tilewright.Game.Frontend;

/// <summary>Lends out a few particle effects in turn, each for a second.</summary>
public sealed class UITouchEffect : CUIComponent
{
    private const float EffectSeconds = 1;

    /// <summary>Carries a particle emitter.</summary>
    public Template effectTemplate = null!;

    public int maxEffectNum = 5;

    private readonly List<ParticleEmitter> m_effects = [];
    private readonly Dictionary<ParticleEmitter, double> m_effectPlayTime = [];
    private readonly Queue<ParticleEmitter> m_useEffects = [];
    private int m_effectPlayIndex;

    private int m_effectSpawnNum => m_effects.Count;

    public override void Initialize(CUIForm? formScript)
    {
        m_customUpdateFlags |= enCustomUpdateFlag.eUpdate;
        base.Initialize(formScript);
    }

    /// <summary>A started effect for the caller to place; when all are playing, the oldest starts again.</summary>
    public ParticleEmitter GetEffect()
    {
        if (m_effectSpawnNum < maxEffectNum)
            m_effects.Add(effectTemplate.Create(Object).Require<ParticleEmitter>());
        // Only a full pool gets here with every emitter queued; the oldest must leave the queue
        // first, or it would stand in it twice.
        if (m_useEffects.Count == m_effectSpawnNum)
            HideOldest();

        // With five emitters, index 5 wraps to 0, the one started longest ago.
        m_effectPlayIndex %= m_effectSpawnNum;
        var effect = m_effects[m_effectPlayIndex++];
        m_useEffects.Enqueue(effect);
        m_effectPlayTime[effect] = Time.Now;
        effect.Object.SetActive(true);
        effect.Play();
        return effect;
    }

    public override void CustomUpdate()
    {
        // The queue is in starting order, so the first unexpired emitter ends the search.
        while (m_useEffects.TryPeek(out var oldest) && Time.Now - m_effectPlayTime[oldest] >= EffectSeconds)
            HideOldest();
    }

    protected override void OnDisable()
    {
        while (m_useEffects.Count > 0)
            HideOldest();
    }

    private void HideOldest() => m_useEffects.Dequeue().Object.SetActive(false);
}
