namespace Vantric.Tarnwick.Game.Tests.Art;

public sealed class SoundQualityTests
{
    private static readonly SoundClip[] All = [.. SoundLibrary.Effects, .. SoundLibrary.Backgrounds];
    private static readonly SoundClip[] Loops = [Music.bgMusicSound, Outdoors.ambienceMusicSound, Outdoors.rainSound];

    [Fact]
    public void Every_clip_is_as_long_as_it_says_and_does_not_clip() => Assert.All(All, clip =>
    {
        Assert.Equal(Wave.SamplesIn(clip.Length), clip.Samples.Length);
        Assert.True(clip.Samples.All(sample => MathF.Abs(sample) < 0.96f), clip.Name);
    });

    [Fact]
    public void What_plays_once_starts_and_ends_in_silence() => Assert.All(All.Except(Loops), clip =>
        Assert.True(clip.Samples[..2].Concat(clip.Samples[^20..]).All(sample => MathF.Abs(sample) < 0.01f), clip.Name));

    [Fact]
    public void A_loop_has_neither_a_click_nor_a_hole_at_its_seam() => Assert.All(Loops, clip =>
    {
        var near = Wave.SamplesIn(0.05f);
        var (end, start) = (clip.Samples[^near..], clip.Samples[..near]);
        var steepest = end.Zip(end[1..], (first, next) => MathF.Abs(next - first)).Max();

        Assert.True(MathF.Abs(start[0] - end[^1]) <= steepest, clip.Name);
        Assert.True(end.Loudness() > -45 && start.Loudness() > -45, clip.Name);
    });

    [Fact]
    public void Effects_lie_within_six_decibels_of_each_other_and_above_the_music()
    {
        var effects = SoundLibrary.Effects.Select(clip => clip.Samples.Loudness()).ToList();

        Assert.InRange(effects.Max() - effects.Min(), 0, 6);
        Assert.All(SoundLibrary.Backgrounds, clip => Assert.True(clip.Samples.Loudness() < effects.Min(), clip.Name));
        Assert.True(Music.bgMusicSound.Length >= 60);
    }

    [Fact]
    public void A_score_gives_each_note_its_pitch_and_its_time() => Assert.Equal(
        [(440, 0, 1), (262, 1.5f, 2), (740, 1.5f, 2)],
        Score.Read("A4 -:0.5 | C4+F#5:2").Select(note => (MathF.Round(note.Hertz), note.Start, note.Beats)));
}
