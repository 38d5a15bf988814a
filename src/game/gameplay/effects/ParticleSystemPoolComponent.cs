namespace Tilewright.Game.Gameplay;

/// <summary>Holds the emitters of an effect, each with whether it was emitting, to restart it as it was.</summary>
public sealed class ParticleSystemPoolComponent : Component
{
    public ParticleSystemCache[] cache = [];
}

/// <summary>One emitter of a <see cref="ParticleSystemPoolComponent"/>, and whether it was emitting.</summary>
public readonly record struct ParticleSystemCache(ParticleEmitter par, bool emmitState);
