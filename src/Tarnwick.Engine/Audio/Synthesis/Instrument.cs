namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>One sine in an instrument's tone: its multiple of the note's pitch, its level and its half-life.</summary>
public readonly record struct Overtone(float Ratio, float Level, float HalfLifeSeconds);

/// <summary>A voice made of decaying sines. A note swells, is held, and then rings out.</summary>
public sealed class Instrument(float attackSeconds, float releaseSeconds, params Overtone[] overtones)
{
    /// <summary>Overtones above this pitch are only shrill.</summary>
    private const float HighestHertz = 9000;

    private const float Inaudible = 1e-5f;

    public float[] Play(float hertz, float heldSeconds)
    {
        var wave = new float[Wave.SamplesIn(heldSeconds + releaseSeconds)];
        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            // Turning a shrinking vector gives a decaying sine without a call to Sin for each sample.
            var decay = Math.Pow(0.5, 1.0 / (overtone.HalfLifeSeconds * SoundClip.SampleRate));
            var (sin, cos) = Math.SinCos(Math.Tau * hertz * overtone.Ratio / SoundClip.SampleRate);
            double x = overtone.Level, y = 0;
            for (var i = 0; i < wave.Length && x * x + y * y > Inaudible * Inaudible; i++)
            {
                wave[i] += (float)y;
                (x, y) = (decay * (x * cos - y * sin), decay * (x * sin + y * cos));
            }
        }
        return wave.Faded(attackSeconds, releaseSeconds);
    }
}
