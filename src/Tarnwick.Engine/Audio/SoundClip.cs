namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>
/// A mono sound, kept in 16-bit samples: half the memory of floats, in steps finer than anyone hears. Its length is
/// known at once; its samples are made when something first needs them.
/// </summary>
public sealed class SoundClip(string name, float length, Func<float[]> render)
{
    /// <summary>Samples a second.</summary>
    public const int SampleRate = 44_100;

    /// <summary>What a sample of 1 is kept as.</summary>
    public const float FullScale = 32_768;

    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(render(), Kept));

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>From −1 to 1 in steps of 1 / <see cref="FullScale"/>. Safe to read from any thread.</summary>
    public ReadOnlyMemory<short> Samples => samples.Value;

    private static short Kept(float sample) =>
        (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);
}
