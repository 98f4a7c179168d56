/*
 * Keeps three looping sources and moves their volumes with tweens, while SoundController decides
 * when the settings allow them. Choose sets the music's clip, and Play then brings it in from
 * silence beside the ambience. Pausing holds music and ambience but only mutes the rain, so
 * UnmuteRain is needed to hear it again.
 */
using static Vantric.Tarnwick.Art.Music;
using static Vantric.Tarnwick.Art.Outdoors;

namespace Vantric.Tarnwick.Game;

/// <summary>The three sources that the music setting governs, and their fades: music, ambience and rain.</summary>
internal sealed class Soundscape
{
    public const float bgVolume = 0.45f, BirdVolume = 0.16f, RainVolume = 0.2f;
    private const float FadeInSeconds = 10, FadeOutSeconds = 2, RainFadeSeconds = 3;

    private readonly SoundSource bgAudio = new() { Clip = bgMusicSound, Loop = true, Volume = bgVolume };
    private readonly SoundSource ambienceAudio = new() { Clip = ambienceMusicSound, Loop = true, Volume = BirdVolume };
    /// <summary>
    /// Starts at zero because StartRain fades up from whatever volume the source has.
    /// </summary>
    private readonly SoundSource rainEffectAudio = new() { Clip = rainSound, Loop = true, Volume = 0 };

    public IEnumerable<SoundSource> Sources => [bgAudio, ambienceAudio, rainEffectAudio];

    public bool IsMusicPlaying => bgAudio.IsPlaying;

    /// <summary>Seconds left of the music's clip: all of it when it has not started, the rest when paused.</summary>
    public float MusicLeft => (bgAudio.Clip?.Length ?? 0) - bgAudio.ClipTime;

    public void Choose(SoundClip music, bool loop)
    {
        // Only a change of clip stops the source. Choosing the same clip again leaves it playing,
        // or paused at its place, for Play to carry on.
        if (bgAudio.Clip != music)
            bgAudio.Stop();

        (bgAudio.Clip, bgAudio.Loop) = (music, loop);
    }

    /// <summary>Starts the music and the ambience, leaving alone whichever can be heard already.</summary>
    public void Play()
    {
        // A faded-out source goes on playing at volume 0, so IsPlaying alone would leave the music
        // inaudible.
        if (!bgAudio.IsPlaying || bgAudio.Volume == 0)
        {
            // An unfinished fade is brought to its end first, so that it cannot write over the
            // zero set next.
            bgAudio.CompleteTweens();
            bgAudio.Volume = 0;
            Fade(bgAudio, bgVolume, FadeInSeconds);
            bgAudio.Play();
        }

        if (!ambienceAudio.IsPlaying)
            ambienceAudio.Play();
    }

    public void Pause()
    {
        PauseMusic();
        ambienceAudio.Pause();
        if (rainEffectAudio.IsPlaying)
            rainEffectAudio.Mute = true;
    }

    public void PauseMusic() => bgAudio.Pause();

    public void FadeOutMusic()
    {
        if (bgAudio.IsPlaying)
            Fade(bgAudio, 0, FadeOutSeconds);
    }

    public void UnmuteRain() => rainEffectAudio.Mute = false;

    public void StartRain()
    {
        rainEffectAudio.Play();
        Fade(rainEffectAudio, RainVolume, RainFadeSeconds);
    }

    /// <summary>
    /// The source stops only once the fade has reached zero, so the rain does not break off.
    /// </summary>
    public void StopRain() => Fade(rainEffectAudio, 0, RainFadeSeconds).Then(rainEffectAudio.Stop);

    private static Tween Fade(SoundSource source, float to, float seconds)
    {
        // Two tweens would both write the volume, so the earlier one ends. The new one sets out
        // from the present volume, which avoids a jump when a fade is interrupted.
        source.StopTweens();
        return Tween.Value(source, source.Volume, to, seconds, volume => source.Volume = volume);
    }
}
