namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>
/// Plays clips. It keeps time by their lengths alone, so it behaves the same with and without speakers; those only
/// read its <see cref="Voices"/>. A source falls silent when it stops running.
/// </summary>
public sealed class SoundSource : Component
{
    private static readonly PerRun<List<SoundSource>> Running = new(() => []);

    private readonly List<Voice> voices = [];

    /// <summary>Every source that can be heard now.</summary>
    public static IReadOnlyList<SoundSource> All => Running.Value;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>Whether the clip or any one-shot is sounding.</summary>
    public bool IsPlaying => !IsPaused && voices.Count > 0;

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>How far into its clip the source is, in seconds; 0 when the clip is not under way.</summary>
    public float ClipTime
    {
        get
        {
            foreach (var voice in voices)
            {
                if (IsOwnClip(voice))
                    return voice.Played;
            }

            return 0;
        }
    }

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        var resumes = IsPaused && voices.Exists(IsOwnClip);
        IsPaused = false;
        if (resumes)
            return;

        voices.RemoveAll(static voice => !voice.IsOneShot);
        if (Clip is not null)
            Begin(Clip, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    public void PlayOneShot(SoundClip clip) => Begin(clip, isOneShot: true);

    public void Pause() => IsPaused = true;

    public void Stop()
    {
        voices.Clear();
        IsPaused = false;
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnUpdate()
    {
        for (var i = voices.Count - 1; i >= 0 && !IsPaused; i--)
        {
            var voice = voices[i] = voices[i] with { Played = voices[i].Played + Time.Delta };
            if (voice.Played >= voice.Clip.Length && (voice.IsOneShot || !Loop))
                voices.RemoveAt(i);
        }
    }

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        Stop();
    }

    private bool IsOwnClip(Voice voice) => !voice.IsOneShot && voice.Clip == Clip;

    private void Begin(SoundClip clip, bool isOneShot)
    {
        if (IsRunning)
            voices.Add(new Voice(++Voice.LastId.Value, clip, isOneShot));
    }
}
