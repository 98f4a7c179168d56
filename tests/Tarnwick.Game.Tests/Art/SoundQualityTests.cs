/*
 * Measures the sound clips as waves and as they are heard in a running game. Waves and Loudnesses
 * are worked out once for the clips in All and shared by the tests. Length, peak, silence and
 * seams are read from the waves alone; the mix is measured by triggering the effects and having
 * Heard add the volume of the source to the loudness of the clip.
 */
namespace Vantric.Tarnwick.Game.Tests.Art;

public sealed class SoundQualityTests
{
    private static readonly SoundClip[] All = [.. SoundLibrary.Effects, .. SoundLibrary.Backgrounds];
    private static readonly SoundClip[] Loops = [Music.bgMusicSound, Outdoors.ambienceMusicSound, Outdoors.rainSound];
    /// <summary>
    /// Samples scaled so that full scale is 1. Static fields are set from top to bottom, so All has
    /// to stand above this one, and this one above Loudnesses.
    /// </summary>
    private static readonly Dictionary<SoundClip, float[]> Waves = All.ToDictionary(
        clip => clip, clip => Array.ConvertAll(clip.Samples.ToArray(), sample => sample / SoundClip.FullScale));

    private static readonly Dictionary<SoundClip, float> Loudnesses =
        All.ToDictionary(clip => clip, clip => Waves[clip].Loudness());

    [Fact]
    public void Every_clip_is_as_long_as_it_says_and_does_not_clip() => Assert.All(All, clip =>
    {
        Assert.Equal(Wave.SamplesIn(clip.Length), clip.Samples.Length);
        Assert.True(Peak(Waves[clip]) < 0.94f, clip.Name);
    });

    /// <summary>
    /// The first 2 and last 20 samples have to stay below a fortieth of the clip's own peak, so a
    /// quiet clip is held to a lower limit.
    /// </summary>
    [Fact]
    public void What_plays_once_starts_and_ends_in_silence() => Assert.All(All.Except(Loops), clip =>
        Assert.True(Peak([.. Waves[clip][..2], .. Waves[clip][^20..]]) < Peak(Waves[clip]) / 40, clip.Name));

    [Fact]
    public void A_loop_has_neither_a_click_nor_a_hole_at_its_seam() => Assert.All(Loops, clip =>
    {
        var near = Wave.SamplesIn(0.05f);
        var (end, start) = (Waves[clip][^near..], Waves[clip][..near]);
        // The largest step between neighbouring samples near the end. A jump across the seam no
        // larger than this does not stand out as a click.
        var steepest = end.Zip(end[1..], (first, next) => MathF.Abs(next - first)).Max();

        Assert.True(MathF.Abs(start[0] - end[^1]) <= steepest, clip.Name);
        // Neither side of the seam, 50 milliseconds each, may be 25 decibels or more below the
        // clip as a whole.
        Assert.True(MathF.Min(end.Loudness(), start.Loudness()) > Loudnesses[clip] - 25, clip.Name);
    });

    /// <summary>A bleat is measured in the middle of the picture; further out it is softer.</summary>
    [Fact]
    public void At_the_volumes_they_are_played_effects_lie_within_six_decibels_and_well_above_the_music()
    {
        using var game = TestGame.PastTutorial();
        game.Run(12, frameSeconds: 0.5f);
        var music = Heard()[Music.bgMusicAfterVideoSound];
        var heard = new Dictionary<SoundClip, float>();
        // Found by name, so a new public static Play method joins the test by itself.
        var plays = typeof(SoundController).GetMethods()
            .Where(method => method.IsStatic && method.Name.StartsWith("Play", StringComparison.Ordinal));

        // Repeated, because some operations draw one of several clips.
        foreach (var play in plays)
        {
            for (var turn = 0; turn < 40; turn++)
            {
                SoundController.EnableSFX();
                // A method gets as many of these as it has parameters, so it may take nothing, a
                // place, or a place and a vehicle. One with another signature makes the call fail.
                object[] arguments = [Vector3.Zero, (VehicleType)(turn % FarmSounds.vehicleHornSound.Length)];
                play.Invoke(null, arguments[..play.GetParameters().Length]);
                foreach (var (clip, loudness) in Heard())
                    heard[clip] = loudness;
            }
        }

        // Looking a clip up fails if nothing above played it, so an effect that no Play method
        // reaches fails the test. The bleats are worked out at full volume instead.
        var effects = SoundLibrary.Effects.Except(FarmSounds.sheepSounds).Select(clip => heard[clip])
            .Concat(FarmSounds.sheepSounds.Select(clip => Heard(clip, volume: 1))).ToList();
        Assert.InRange(effects.Max(), -20, -15);
        Assert.InRange(effects.Max() - effects.Min(), 0, 6);
        // If the quietest effect lies at -22, both tunes have to lie between -32 and -26.
        Assert.All([music, heard[Music.storyBGSound]], tune => Assert.InRange(effects.Min() - tune, 4, 10));
        Assert.True(heard[Outdoors.ambienceMusicSound] < music);
    }

    [Fact]
    public void The_music_runs_for_a_minute_before_it_repeats() => Assert.True(Music.bgMusicSound.Length >= 60);

    /// <summary>
    /// A note without a length lasts 1 beat. The rest of 0.5 moves the chord to 1.5, both its notes
    /// start there, and the bar line takes no time.
    /// </summary>
    [Fact]
    public void A_score_gives_each_note_its_pitch_and_its_time() => Assert.Equal(
        [(440, 0, 1), (262, 1.5f, 2), (740, 1.5f, 2)],
        Score.Read("A4 -:0.5 | C4+F#5:2").Select(note => (MathF.Round(note.Hertz), note.Start, note.Beats)));

    /// <summary>
    /// A clip that sounds in several voices counts with the first one found; without that the
    /// dictionary would reject the second.
    /// </summary>
    private static Dictionary<SoundClip, float> Heard() => SoundSource.All
        .SelectMany(source => source.Voices, (source, voice) => (voice.Clip, source.Volume))
        .DistinctBy(it => it.Clip)
        .ToDictionary(it => it.Clip, it => Heard(it.Clip, it.Volume));

    /// <summary>
    /// Volume becomes decibels: half the volume takes off about 6, and a volume of 0 gives minus
    /// infinity.
    /// </summary>
    private static float Heard(SoundClip clip, float volume) =>
        Loudnesses[clip] + 20 * MathF.Log10(volume * SoundLibrary.Gain);

    private static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);
}
