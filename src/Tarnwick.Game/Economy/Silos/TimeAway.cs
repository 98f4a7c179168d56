using System.Globalization;

namespace Vantric.Tarnwick.Iso;

/// <summary>
/// The saved account of the player's absence: the minutes that are counted but not collected, and the moment from
/// which the next ones count.
/// </summary>
public static class TimeAway
{
    public static float UncollectedMinutes
    {
        get => DatabaseManager.GetFloat(Constants.ApplicationPauseIntervalKey, 0);
        set => DatabaseManager.SetFloat(Constants.ApplicationPauseIntervalKey, value);
    }

    /// <summary>None if the moment is missing, unreadable or still to come.</summary>
    public static float MinutesSincePause => DateTimeOffset.TryParse(
        DatabaseManager.GetString(Constants.ApplicationPauseTimeKey, ""), CultureInfo.InvariantCulture, out var pause)
        ? (float)Math.Max((Time.UtcNow - pause.UtcDateTime).TotalMinutes, 0)
        : 0;

    /// <summary>The local time is stored with its offset, so that it means the same in any culture or zone.</summary>
    public static void CountFromNow() => DatabaseManager.SetString(
        Constants.ApplicationPauseTimeKey, new DateTimeOffset(Time.Now).ToString(CultureInfo.InvariantCulture));
}
