/*
 * Filters one signal in order, its state carried between samples; Step returns silence until Tune
 * sets the gain.
 */
namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its pitch sweeps.</summary>
internal sealed class ResonantFilter(float sharpness)
{
    private readonly float damping = 1 / sharpness;
    private float gain;
    private float bandState;
    private float lowState;

    public void Tune(float hertz) => gain = MathF.Tan(MathF.PI * hertz / SoundClip.SampleRate);

    public (float Low, float Band) Step(float sample)
    {
        // Already allows for this sample's low, which itself depends on band.
        var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + damping));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        // Damping brings the band's peak to 1, whatever the sharpness.
        return (low, band * damping);
    }
}
