namespace Vantric.Tarnwick.Iso;

/// <summary>The weather: long dry spells, and short showers that dim the sun.</summary>
public sealed class RainController : Component
{
    private const float LightStepSeconds = 0.2f;

    // Particles a second: in full rain, and gained or lost in each step.
    private const int rainMaxParticles = 170;
    private const int RampUpStep = 3;
    private const int RampDownStep = 5;
    private const float RampStepSeconds = 0.1f;

    public required ParticleEmitter rainParticle;
    public required ParticleEmitter ripple1Partical;
    public required ParticleEmitter ripple2Particle;
    public required Sun directionalLight;

    // Whole seconds of a dry spell and of a shower, up to but excluding the longest.
    public int sunnyMinTime = 120;
    public int sunnyMaxTime = 300;
    public int rainingMinTime = 40;
    public int rainingMaxTime = 50;

    /// <summary>How much of the sun's intensity a shower takes away.</summary>
    public float dimLightFactor = 0.3f;

    public void StartRainEffect() => Run(Weather());

    protected override void OnStart() => StartRainEffect();

    private IEnumerable<Wait> Weather()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(sunnyMinTime, sunnyMaxTime));
            StartRaining();
            yield return Wait.Seconds(Dice.Range(rainingMinTime, rainingMaxTime));
            StopRaining();
        }
    }

    public void StartRaining()
    {
        SoundController.PlayRainSound();
        Run(FadeLight(direction: -1));
        Run(RampUp());
        rainParticle.Play();
        ripple1Partical.Play();
        ripple2Particle.Play();
    }

    private void StopRaining()
    {
        SoundController.StopRainSound();
        Run(FadeLight(direction: 1));
        Run(RampDown());
        ripple1Partical.Stop();
        ripple2Particle.Stop();
    }

    /// <summary>The last step is cut short, or a day of showers would leave the farm dark or glaring.</summary>
    private IEnumerable<Wait> FadeLight(int direction)
    {
        for (var left = dimLightFactor; left > 0; left -= Time.Delta)
        {
            yield return Wait.Seconds(LightStepSeconds);
            directionalLight.Intensity += direction * Math.Min(Time.Delta, left);
        }
    }

    private IEnumerable<Wait> RampUp()
    {
        for (rainParticle.Rate = 0; rainParticle.Rate < rainMaxParticles; rainParticle.Rate += RampUpStep)
            yield return Wait.Seconds(RampStepSeconds);
    }

    private IEnumerable<Wait> RampDown()
    {
        while (rainParticle.Rate > 0)
        {
            rainParticle.Rate -= RampDownStep;
            yield return Wait.Seconds(RampStepSeconds);
        }

        rainParticle.Stop();
    }
}
