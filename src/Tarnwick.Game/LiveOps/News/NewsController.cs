/*
 * Polls every 20 seconds and sends the next newspaper's vehicle once no news notification is
 * pending and level progress has reached that issue's threshold.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>Sends each of a farm level's newspapers once, in order, as the farm nears the next level.</summary>
public sealed class NewsController
{
    /// <summary>Seconds.</summary>
    private const float CheckInterval = 20;

    public readonly Dictionary<int, NewsFrequencyData> newsFrequencyData = [];

    /// <summary>
    /// Numbers must be unique, since Add throws on a repeat, and unbroken from 1, since a gap halts
    /// the sequence.
    /// </summary>
    public void SetNewsFrequencyData(NewsFrequencyData data) => newsFrequencyData.Add(data.newsNumber, data);

    public void CreateNewsPackage() => TheGame.isoController.isoRef.Every(CheckInterval, SpawnNewsPackage);

    private void SpawnNewsPackage()
    {
        var levels = TheGame.levelProgressionController;
        var countKey = Constants.NewsCountPerLevelKey + levels.woolLevel;
        var currentNewsCount = DatabaseManager.GetInt(countKey, 1);
        // With issues 1 to 3, the level's counter comes to rest at 4, where the lookup fails.
        if (TheGame.notificationController.IsNotificationAdded(NotificationType.NewsNotification)
            || !newsFrequencyData.TryGetValue(currentNewsCount, out var issue)
            || levels.GetLevelProgressInPercentage() < issue.percentageFarmValueNeeded)
        {
            return;
        }

        TheGame.isoController.vehicleMovementController.AddNewsVehicle(currentNewsCount);
        DatabaseManager.SetInt(countKey, currentNewsCount + 1);
    }
}
