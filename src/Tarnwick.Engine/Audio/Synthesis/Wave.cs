namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>
/// The raw stuff of sound: mono samples, and the ways to shape them. Shaping works in place and returns its input.
/// A curve is a function of progress through the wave, from 0 to 1.
/// </summary>
public static class Wave
{
    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);

    /// <summary>A tone whose pitch follows a curve; <paramref name="harmonics"/> are its overtones' levels.</summary>
    public static float[] Tone(float seconds, Func<float, float> hertz, params ReadOnlySpan<float> harmonics)
    {
        var wave = new float[SamplesIn(seconds)];
        var phase = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            phase = (phase + MathF.Tau * hertz((float)i / wave.Length) / SoundClip.SampleRate) % MathF.Tau;
            wave[i] = MathF.Sin(phase);
            for (var overtone = 0; overtone < harmonics.Length; overtone++)
                wave[i] += harmonics[overtone] * MathF.Sin(phase * (overtone + 2));
        }
        return wave;
    }

    /// <summary>White noise, the same for the same seed.</summary>
    public static float[] Noise(float seconds, int seed = 0)
    {
        var random = new Random(seed);
        var wave = new float[SamplesIn(seconds)];
        for (var i = 0; i < wave.Length; i++)
            wave[i] = random.NextSingle() * 2 - 1;
        return wave;
    }

    /// <summary>A curve between two pitches that sounds even to the ear.</summary>
    public static Func<float, float> Glide(float from, float to) => progress => from * MathF.Pow(to / from, progress);

    public static float[] Shaped(this float[] wave, Func<float, float> level)
    {
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= level((float)i / wave.Length);
        return wave;
    }

    /// <summary>Rises from silence and returns to it. Two such fades laid over each other keep an even power.</summary>
    public static float[] Faded(this float[] wave, float inSeconds, float outSeconds)
    {
        var rise = Math.Min(SamplesIn(inSeconds), wave.Length);
        var fall = Math.Min(SamplesIn(outSeconds), wave.Length);
        for (var i = 0; i < rise; i++)
            wave[i] *= MathF.Sin(MathF.PI / 2 * i / rise);
        for (var i = 0; i < fall; i++)
            wave[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / fall);
        return wave;
    }

    /// <summary>Starts at once and dies away, like something hit.</summary>
    public static float[] Struck(this float[] wave) =>
        wave.Shaped(progress => MathF.Pow(1 - progress, 3)).Faded(0.003f, 0);

    /// <summary>Grows to its middle and shrinks again, like something passing.</summary>
    public static float[] Swelled(this float[] wave) =>
        wave.Shaped(progress => 0.5f - 0.5f * MathF.Cos(MathF.Tau * progress));

    public static float[] LowPass(this float[] wave, float hertz)
    {
        var filter = new ResonantFilter(sharpness: 0.7f);
        filter.Tune(hertz);
        for (var i = 0; i < wave.Length; i++)
            wave[i] = filter.Step(wave[i]).Low;
        return wave;
    }

    public static float[] BandPass(this float[] wave, float hertz, float sharpness) =>
        wave.BandPass(_ => hertz, sharpness);

    public static float[] BandPass(this float[] wave, Func<float, float> hertz, float sharpness)
    {
        const int samplesPerTuning = 16;
        var filter = new ResonantFilter(sharpness);
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % samplesPerTuning == 0)
                filter.Tune(hertz((float)i / wave.Length));
            wave[i] = filter.Step(wave[i]).Band;
        }
        return wave;
    }

    /// <summary>The mean power of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Loudness(this float[] wave)
    {
        const int window = SoundClip.SampleRate / 10;
        double energy = 0, greatest = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            energy += wave[i] * wave[i];
            if (i >= window)
                energy -= wave[i - window] * wave[i - window];
            greatest = Math.Max(greatest, energy);
        }
        return 10 * (float)Math.Log10(greatest / window);
    }
}
