/*
 * Checks that rain comes and goes in its time and dims the sun meanwhile, first with the game's
 * own settings and then with short ones set by the test.
 */
namespace Vantric.Tarnwick.Game.Tests.World;

public sealed class WeatherTests
{
    [Fact]
    public void A_shower_builds_up_dims_the_sun_and_clears_again()
    {
        using var game = TestGame.PastTutorial();
        var weather = Stage.Find<RainController>();
        var (rain, sun) = (weather.rainParticle, weather.directionalLight);
        game.Run(110, frameSeconds: 1);
        Assert.False(rain.IsPlaying);

        game.RunUntil(() => rain.IsPlaying, withinSeconds: 190, frameSeconds: 1);
        game.Run(8);
        Assert.Equal(171, rain.Rate);
        Assert.Equal(0.7f, sun.Intensity, tolerance: 0.001f);

        game.Run(30, frameSeconds: 1);
        Assert.True(weather.ripple1Partical.IsPlaying);
        game.RunUntil(() => !rain.IsPlaying, withinSeconds: 18, frameSeconds: 0.06f);
        Assert.Equal(1, sun.Intensity, tolerance: 0.001f);
        Assert.False(weather.ripple1Partical.IsPlaying || weather.ripple2Particle.IsPlaying);
    }

    [Fact]
    public void The_farm_may_choose_its_own_weather()
    {
        using var game = TestGame.PastTutorial();
        var weather = Stage.Find<RainController>();
        // The routines are stopped before the times change and started afterwards, so that the new
        // cycle runs wholly on the new values.
        weather.StopRoutines();
        (weather.sunnyMinTime, weather.sunnyMaxTime, weather.rainingMinTime, weather.rainingMaxTime) = (10, 11, 5, 6);
        weather.dimLightFactor = 0.5f;
        weather.StartRainEffect();

        // Rain may begin after 10 to 11 seconds and end 5 to 6 later, so between 15 and 17. The
        // looks at 9.9, 14 and 19 seconds therefore fall before, during and after it.
        game.Run(9.9f);
        Assert.False(weather.rainParticle.IsPlaying);
        game.Run(4.1f);
        Assert.True(weather.rainParticle.IsPlaying);
        Assert.Equal(0.5f, weather.directionalLight.Intensity, tolerance: 0.001f);
        game.Run(5);
        Assert.Equal(1, weather.directionalLight.Intensity, tolerance: 0.001f);
    }
}
