/*
 * Steps emitters by frames of 0.1 seconds and checks the particles they hold against values worked
 * out by hand.
 */
namespace Vantric.Tarnwick.Engine.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    [Theory]
    [InlineData(2.5f, 5)]
    [InlineData(170, 340)]
    [InlineData(-4, 0)]
    public void A_stream_keeps_its_rate_and_what_it_emitted_outlives_a_stop(float rate, int inTwoSeconds)
    {
        var emitter = Place(new ParticleEmitter { Rate = rate, Life = (5, 5), PlaysOnEnable = true });

        Step(20);
        emitter.Stop();
        Step(20);
        Assert.Equal(inTwoSeconds, emitter.Particles.Length);

        // After 4 seconds the oldest particle is still within its life of 5. Another 3.1 make even
        // the youngest, emitted by second 2, at least 5.1 old.
        Step(31);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void A_burst_falls_grows_and_fades_in_the_world_wherever_its_object_goes()
    {
        var emitter = Place(new ParticleEmitter
        {
            Burst = 1,
            Velocity = Vector3.UnitZ,
            Gravity = 10,
            Size = (1, 1),
            Growth = 3,
            FadeShare = 1,
        });
        emitter.Object.LocalAngles = new Vector3(0, 90, 0);

        emitter.Play();
        emitter.Object.Position = new Vector3(100);
        Step(5);

        // Speed gains 1 each frame before the particle moves, so it falls 0.1 × (1 + 2 + 3 + 4 +
        // 5) = 1.5. Half way through its life, growth from 1 to 3 gives size 2.
        var particle = emitter.Particles[0];
        AssertNear(new Vector3(0.5f, -1.5f, 0), particle.Position);
        Assert.Equal(2, particle.Size, 3);
        Assert.Equal(0.5f, particle.Colour.A, 3);
    }

    private static ParticleEmitter Place(ParticleEmitter emitter) => Stage.Add(new SceneObject()).Attach(emitter);
}
