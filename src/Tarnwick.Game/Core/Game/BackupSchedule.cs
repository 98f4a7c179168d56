namespace Vantric.Tarnwick.Game;

/// <summary>Asks for a backup after progress, or else every half minute. No service is there to take it.</summary>
public sealed class BackupSchedule : Component
{
    private const float TickSeconds = 1;
    private const float DelaySeconds = 1;

    /// <summary>Seconds since the last request.</summary>
    public float timePassedBackup;

    public void StartTicking() => Every(TickSeconds, () =>
    {
        timePassedBackup += TickSeconds;
        if (timePassedBackup >= Constants.TIME_BACKUP)
            Request();
    });

    public void RequestSoon() => After(DelaySeconds, Request);

    public void Request()
    {
        timePassedBackup = 0;
        if (TheGame.thirdPartyController is { ReadyForBackup: true } signIn)
            AnalyticsController.SendBackupUserEvent(signIn.GetPlatform());
    }
}
