namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>
/// Turns what the sound sources are playing into samples. The game's thread calls <see cref="Follow"/> after each
/// frame and the speakers' thread calls <see cref="Fill"/>. Every change of level is a short ramp, so nothing clicks.
/// </summary>
/// <param name="gain">What the sum of all sounds is multiplied by.</param>
public sealed class Mixer(float gain = 1)
{
    /// <summary>The most that a level moves in one sample: from full to silent takes 20 ms.</summary>
    private const float Ramp = 50f / SoundClip.SampleRate;

    /// <summary>When a crowd of sounds would pass this level, all are turned down together.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>How much of the way back from being turned down is made in one sample.</summary>
    private const float Recovery = 3f / SoundClip.SampleRate;

    private readonly List<Channel> channels = [];
    private readonly Lock mixing = new();
    private float duck = 1;

    public void Follow(IReadOnlyList<SoundSource> sources)
    {
        lock (mixing)
        {
            foreach (var channel in channels)
                channel.IsWanted = false;

            for (var i = 0; i < sources.Count; i++)
            {
                for (var v = 0; v < sources[i].Voices.Count; v++)
                    Follow(sources[i], sources[i].Voices[v]);
            }

            channels.RemoveAll(static channel => channel is { IsWanted: false, Level: 0 });
        }
    }

    /// <summary>Holds every sound where it is, until the next <see cref="Follow"/>.</summary>
    public void Hush()
    {
        lock (mixing)
        {
            foreach (var channel in channels)
                channel.IsPaused = true;
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (mixing)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
        }

        foreach (ref var sample in output)
        {
            sample *= gain;
            duck = MathF.Min(duck + (1 - duck) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= duck;
        }
    }

    private void Follow(SoundSource source, Voice voice)
    {
        var volume = source.Mute ? 0 : source.Volume;
        var channel = Find(voice.Id);
        if (channel is null)
        {
            // Synthesis can take longer than a frame: a clip joins in, from where it should be, once it is ready.
            if (!voice.Clip.IsReady)
                return;

            channels.Add(channel = new Channel(voice) { Level = voice.Played <= Time.Delta ? volume : 0 });
        }

        channel.IsWanted = true;
        (channel.Volume, channel.IsPaused, channel.Loops) = (volume, source.IsPaused, source.Loop && !voice.IsOneShot);
    }

    private Channel? Find(long voiceId)
    {
        foreach (var channel in channels)
        {
            if (channel.VoiceId == voiceId)
                return channel;
        }

        return null;
    }

    private sealed class Channel(Voice voice)
    {
        private readonly ReadOnlyMemory<short> samples = voice.Clip.Samples;
        private int position = voice.Played <= Time.Delta ? 0 : Wave.SamplesIn(voice.Played);

        public long VoiceId { get; } = voice.Id;

        public bool IsWanted { get; set; }

        public bool IsPaused { get; set; }

        public bool Loops { get; set; }

        public float Volume { get; set; }

        public float Level { get; set; }

        public void AddTo(Span<float> output)
        {
            var target = IsWanted && !IsPaused ? Volume : 0;
            var kept = samples.Span;
            for (var i = 0; i < output.Length && !(IsPaused && Level == 0); i++)
            {
                Level = Maths.MoveTowards(Level, target, Ramp);
                if (Loops)
                    position %= kept.Length;

                if (position < kept.Length)
                    output[i] += kept[position++] * (Level / SoundClip.FullScale);
            }
        }
    }
}
