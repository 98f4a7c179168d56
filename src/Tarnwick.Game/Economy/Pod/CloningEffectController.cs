/*
 * Emits one particle from every bolt and spark emitter at each start, so the pod can call it for
 * sheep after sheep without stopping in between.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>The lightning and sparks that fly from the pod with every sheep.</summary>
public sealed class CloningEffectController(
    IReadOnlyList<ParticleEmitter> lightningBolts, IReadOnlyList<ParticleEmitter> electricSparks)
{
    public void Initialize() => StopEffect();

    public void UpdateEffect(bool status)
    {
        if (status)
            StartEffect();
        else
            StopEffect();
    }

    public void StartEffect()
    {
        for (var i = 0; i < lightningBolts.Count; i++)
            lightningBolts[i].Emit(1);
        for (var i = 0; i < electricSparks.Count; i++)
            electricSparks[i].Emit(1);
    }

    public void StopEffect()
    {
        // Only the sparks are cleared; bolts already emitted are left to their emitters.
        foreach (var sparks in electricSparks)
            sparks.Clear();
    }
}
