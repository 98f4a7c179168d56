namespace Vantric.Tarnwick.Iso;

/// <summary>Plays the effects of a tapped bird, each in its turn.</summary>
public sealed class DroneParticleController(IReadOnlyList<ParticleEmitter> particleEffects)
{
    private int particleCount = -1;

    public void PlayEffectAtPosition(Vector3 position)
    {
        particleCount = (particleCount + 1) % particleEffects.Count;
        var effect = particleEffects[particleCount];
        effect.Object.Position = position;
        effect.Play();
    }
}
