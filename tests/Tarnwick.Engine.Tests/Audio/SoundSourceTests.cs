/*
 * Checks how long a source counts as playing, in frames of 0.1 seconds and with no mixer at work.
 */
namespace Vantric.Tarnwick.Engine.Tests;

public sealed class SoundSourceTests : EngineTest
{
    /// <summary>
    /// The factory throws, so playing time has to come from the stated length: 0.95 seconds last
    /// beyond 9 frames but not 10.
    /// </summary>
    private readonly SoundClip clip = new("Beep", 0.95f, () => throw new InvalidOperationException("No speakers."));
    private readonly SoundSource source = new();

    public SoundSourceTests() => Stage.Add(new SceneObject()).Attach(source);

    [Fact]
    public void A_one_shot_plays_for_its_length_even_on_a_looping_source()
    {
        source.Loop = true;
        source.PlayOneShot(clip);
        Step(9);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_paused_clip_goes_on_from_where_it_was()
    {
        source.Clip = clip;
        source.Play();
        Step(5);
        source.Pause();
        Step(20);
        source.Play();
        // 5 + 4 = 9 frames played; the 20 paused ones must not count.
        Step(4);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);
    }
}
