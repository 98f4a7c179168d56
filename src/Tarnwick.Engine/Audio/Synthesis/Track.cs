namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>
/// A stretch of tape on which waves and notes are mixed. On a looping track whatever runs past the end carries on at
/// the start, so the loop has no seam.
/// </summary>
public sealed class Track(float seconds, bool loops = false)
{
    /// <summary>Peaks above the knee are rounded off so that they never pass the ceiling.</summary>
    private const float Knee = 0.7f, Ceiling = 0.95f;

    /// <summary>How long an echo takes to fall by 60 dB.</summary>
    private const float ReverbSeconds = 1.6f;

    /// <summary>In samples; primes, so that the echoes never line up.</summary>
    private static readonly int[] EchoDelays = [1433, 1601, 1867, 2053, 2251, 2399];

    private readonly float[] samples = new float[Wave.SamplesIn(seconds)];

    public float Seconds => seconds;

    public Track Add(float[] wave, float at = 0, float level = 1)
    {
        var start = Wave.SamplesIn(at);
        var count = loops ? wave.Length : Math.Min(wave.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += wave[i] * level;
        return this;
    }

    /// <summary>Plays a <see cref="Score"/> whose beat lasts <paramref name="beat"/> seconds.</summary>
    public Track Play(Instrument instrument, string score, float beat, float at = 0, float level = 1)
    {
        foreach (var note in Score.Read(score))
            Add(instrument.Play(note.Hertz, note.Beats * beat), at + note.Start * beat, level);
        return this;
    }

    /// <summary>Puts everything mixed so far in a room.</summary>
    public Track Reverb(float level)
    {
        var room = new float[samples.Length + Wave.SamplesIn(ReverbSeconds)];
        foreach (var delay in EchoDelays)
        {
            var feedback = MathF.Pow(0.001f, delay / (ReverbSeconds * SoundClip.SampleRate));
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < room.Length; i++)
            {
                ref var echo = ref line[i % delay];
                room[i] += echo;
                dulled = (dulled + echo) / 2;
                echo = dulled * feedback + (i < samples.Length ? samples[i] : 0);
            }
        }
        return Add(room, level: level / EchoDelays.Length);
    }

    /// <summary>
    /// The finished sound, at the given <see cref="Wave.Loudness"/> and free of clips and clicks. The track's own
    /// samples become it, so nothing more is recorded afterwards.
    /// </summary>
    public float[] Master(float loudness)
    {
        if (!loops)
            samples.Faded(0.002f, seconds / 5);

        var gain = MathF.Pow(10, (loudness - samples.Loudness()) / 20);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Limited(samples[i] * gain);
        return samples;
    }

    private static float Limited(float sample)
    {
        const float headroom = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
