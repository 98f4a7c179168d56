namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made when something first needs them.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> render)
{
    /// <summary>Samples a second.</summary>
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>From −1 to 1. Safe to read from any thread.</summary>
    public float[] Samples => samples.Value;
}
