namespace Vantric.Tarnwick.Art;

/// <summary>The instruments and noises that all of the farm's sounds are made from.</summary>
internal static class Band
{
    public static readonly Instrument Marimba =
        new(0.003f, 0.35f, new(1, 1, 0.2f), new(2, 0.08f, 0.1f), new(4, 0.25f, 0.035f), new(9.2f, 0.04f, 0.01f));

    public static readonly Instrument Kalimba =
        new(0.004f, 0.7f, new(1, 1, 0.42f), new(2, 0.2f, 0.22f), new(3, 0.07f, 0.1f), new(5.9f, 0.06f, 0.025f));

    public static readonly Instrument Bell =
        new(0.002f, 0.6f, new(1, 1, 0.25f), new(2, 0.18f, 0.15f), new(2.76f, 0.12f, 0.06f), new(5.4f, 0.04f, 0.03f));

    public static readonly Instrument Guitar = new(0.005f, 0.6f,
        new(1, 1, 0.35f), new(2, 0.5f, 0.22f), new(3, 0.26f, 0.13f), new(4, 0.1f, 0.08f), new(5, 0.06f, 0.05f));

    public static readonly Instrument Bass =
        new(0.012f, 0.3f, new(1, 1, 0.6f), new(2, 0.45f, 0.35f), new(3, 0.15f, 0.18f));

    /// <summary>Two fundamentals a hair apart beat against each other, which the ear takes for breath.</summary>
    public static readonly Instrument Flute =
        new(0.08f, 0.16f, new(1, 1, 3), new(1.007f, 0.14f, 4), new(2, 0.2f, 2), new(3, 0.07f, 1));

    public static readonly Instrument Strings =
        new(0.7f, 0.8f, new(0.998f, 0.6f, 6), new(1.002f, 0.4f, 6), new(2.003f, 0.25f, 4), new(2.997f, 0.08f, 3));

    public static readonly Instrument Horn = new(0.02f, 0.06f,
        new(1, 1, 2), new(2, 0.7f, 1.5f), new(3, 0.5f, 1), new(4, 0.25f, 0.7f), new(5, 0.12f, 0.5f));

    public static readonly Instrument Woodblock =
        new(0.001f, 0.06f, new(1, 1, 0.018f), new(2.4f, 0.35f, 0.008f), new(4.1f, 0.1f, 0.004f));

    /// <summary>Something soft and heavy landing.</summary>
    public static float[] Thump(float hertz, float seconds = 0.18f) =>
        Wave.Tone(seconds, Wave.Glide(hertz, hertz / 2.5f), 0.35f, 0.12f).Struck();

    public static float[] Bubble(float hertz) => Wave.Tone(0.09f, Wave.Glide(hertz, hertz * 2)).Struck();

    public static float[] Whoosh(float seconds, float fromHertz, float toHertz) =>
        Wave.Noise(seconds).BandPass(Wave.Glide(fromHertz, toHertz), sharpness: 2.5f).LowPass(4500).Swelled();

    /// <summary>Paper, leaves or feathers: noise that comes in a number of flurries.</summary>
    public static float[] Rustle(float seconds, float hertz, int flurries) =>
        Wave.Noise(seconds, seed: flurries).BandPass(hertz, sharpness: 1).LowPass(5000)
            .Shaped(progress => 0.6f - 0.4f * MathF.Cos(MathF.Tau * flurries * progress))
            .Faded(seconds / 6, seconds / 2);

    /// <summary>An animal's call: a buzzing throat heard through the two resonances of an open mouth.</summary>
    public static float[] Call(float seconds, Func<float, float> hertz, Func<float, float> jawHertz, float tongueHertz)
    {
        var throat = Wave.Tone(seconds, hertz, [.. Enumerable.Range(2, 12).Select(harmonic => 1f / harmonic)]);
        var jaw = throat.ToArray().BandPass(jawHertz, sharpness: 3);
        var tongue = throat.ToArray().BandPass(tongueHertz, sharpness: 5);
        return [.. throat.Select((buzz, i) => 0.12f * buzz + jaw[i] + 1.1f * tongue[i])];
    }
}
