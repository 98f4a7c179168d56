/*
 * Picks at most one analytics event for the flock's size and keeps no record of it, so a count
 * that moves within a band, say from 6 to 7, sends again.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>Reports how far a new player's first flock has grown.</summary>
public static class FlockMilestones
{
    public static void Report(double sheep)
    {
        // Floored, 5.9 counts as 5; as it stands it would fit neither of the first two bands.
        Action? send = Math.Floor(sheep) switch
        {
            >= 1 and <= 5 => AnalyticsController.SendSheepClone1Analytics,
            >= 6 and <= 10 => AnalyticsController.SendSheepClone6Analytics,
            >= 51 and <= 55 => AnalyticsController.SendSheepClone51Analytics,
            >= 101 and <= 105 => AnalyticsController.SendSheepClone101Analytics,
            >= 251 and <= 255 => AnalyticsController.SendSheepClone251Analytics,
            _ => null,
        };
        if (send is not null && !Utility.GetActivatedUser())
            send();
    }
}
