/*
 * Runs one endless loop that flips a particle emitter between snowing and dry. Initialize starts
 * the loop with the stored rest of the last phase, and OnPause and OnQuit store that rest. The
 * emitter's own playing state tells which phase it is, and phaseEnd tells when it ends.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>Alternates snowfall with dry spells, carrying on across restarts. It is off unless switched on.</summary>
public sealed class SnowController(ParticleEmitter snowParticle) : Component
{
    private double? phaseEnd;

    private static GameMetaData Tables => TheGame.gameMetaData;

    private string TimeLeftKey => Constants.RemainingTimeForKey + Object.Name;

    public static bool IsSnowEnabled() => DatabaseManager.GetBool(Constants.SnowEnabledKey, false);

    public void Initialize()
    {
        // Once phaseEnd is set a further call does nothing, so two loops can't flip the same
        // emitter against each other.
        if (IsSnowEnabled() && Tables.snowData is not null && phaseEnd is null)
            Run(UpdateSnowState(ResumeSnow()));
    }

    public void StartSnowParticle() => snowParticle.Play();

    public void EndSnowParticle() => snowParticle.Stop();

    protected override void OnPause()
    {
        if (phaseEnd is not { } end)
            return;
        DatabaseManager.SetFloat(TimeLeftKey, (float)Math.Max(end - Time.Elapsed, 0));
        DatabaseManager.SetBool(Constants.SnowSessionStateKey, snowParticle.IsPlaying);
    }

    protected override void OnQuit() => OnPause();

    private static float GetSnowParticleLife() => Tables.GetSnowEffectLife() * TimeSpan.SecondsPerMinute;

    private static float GetSnowParticleDelay() => Tables.GetSnowEffectDelay() * TimeSpan.SecondsPerMinute;

    private float ResumeSnow()
    {
        // Without a stored rest, a full dry spell comes first. With zero left the emitter stays
        // off, so the loop's first flip brings snow.
        var timeLeft = DatabaseManager.GetFloat(TimeLeftKey, GetSnowParticleDelay());
        if (timeLeft > 0 && DatabaseManager.GetBool(Constants.SnowSessionStateKey, false))
            StartSnowParticle();
        return timeLeft;
    }

    private IEnumerable<Wait> UpdateSnowState(float seconds)
    {
        while (true)
        {
            phaseEnd = Time.Elapsed + seconds;
            yield return Wait.Seconds(seconds);
            if (snowParticle.IsPlaying)
                EndSnowParticle();
            else
                StartSnowParticle();
            // Read after the flip, so the length belongs to the phase just begun. A table value of
            // 2 gives 120 seconds.
            seconds = snowParticle.IsPlaying ? GetSnowParticleLife() : GetSnowParticleDelay();
        }
    }
}
