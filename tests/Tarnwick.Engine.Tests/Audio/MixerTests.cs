/*
 * Plays a clip of constant level through the mixer and checks the samples that come out, so that
 * any change in them is the mixer's doing. Listen drives everything: it steps the scene, lets the
 * mixer follow the sources and collects a frame of sound.
 */
namespace Vantric.Tarnwick.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private const float Level = 0.5f;

    private Mixer mixer = new();
    /// <summary>
    /// At 0.25 seconds the clip outlasts a frame of 0.1, and six frames cross its loop point at
    /// least twice.
    /// </summary>
    private readonly SoundClip hum = new("Hum", 0.25f, () => [.. Enumerable.Repeat(Level, Wave.SamplesIn(0.25f))]);

    [Fact]
    public void A_clip_joins_in_once_it_is_ready_and_loops_without_a_gap()
    {
        Source().Play();
        Assert.All(Listen(frames: 2), sample => Assert.Equal(0, sample));

        // Read only for its effect: it makes the samples ready.
        _ = hum.Samples;
        AssertGlides(Listen(), from: 0, to: Level);
        Assert.All(Listen(frames: 6), sample => Assert.Equal(Level, sample));
    }

    [Fact]
    public void Every_way_of_falling_silent_is_a_ramp()
    {
        _ = hum.Samples;
        Action<SoundSource>[] ways = [it => it.Stop(), it => it.Pause(), it => it.Mute = true, it => it.Destroy()];
        foreach (var silence in ways)
        {
            var source = Source();
            source.Play();
            // One frame brings the sound to its full level, from which the fall is measured.
            Listen();

            silence(source);

            AssertGlides(Listen(), from: Level, to: 0);
        }
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(1, 10)]
    public void What_a_crowd_or_the_gain_makes_too_loud_is_turned_down_instead_of_clipped(int sounds, float gain)
    {
        mixer = new Mixer(gain);
        _ = hum.Samples;
        for (var i = 0; i < sounds; i++)
            Source().Play();

        // Both cases add up to 10 × 0.5 = 5, far above full scale, yet must peak just below 1.
        Assert.InRange(Listen(frames: 3).Max(), 0.9f, 0.96f);
    }

    /// <summary>
    /// Neighbouring samples may differ by at most 0.01, so a change of 0.5 must take at least 50 of
    /// them.
    /// </summary>
    private static void AssertGlides(float[] heard, float from, float to)
    {
        Assert.Equal(from, heard[0], 0.01f);
        Assert.Equal(to, heard[^1]);
        Assert.InRange(heard.Zip(heard[1..], (first, next) => MathF.Abs(next - first)).Max(), 0, 0.01f);
    }

    private SoundSource Source() => Stage.Add(new SceneObject()).Attach(new SoundSource { Clip = hum, Loop = true });

    private float[] Listen(int frames = 1)
    {
        var frame = Wave.SamplesIn(FrameTime);
        var heard = new float[frames * frame];
        for (var i = 0; i < frames; i++)
        {
            Step();
            mixer.Follow(SoundSource.All);
            mixer.Fill(heard.AsSpan(i * frame, frame));
        }

        return heard;
    }
}
