using System.Globalization;

namespace Vantric.Tarnwick.Iso;

/// <summary>
/// The saved account of the player's absence: the minutes that are counted but not collected, and the moment from
/// which the next ones count.
/// </summary>
public static class TimeAway
{
    /// <summary>Round-trip form: to the tick, with its offset, so that it means the same in any culture or zone.</summary>
    private const string MomentFormat = "O";

    public static float UncollectedMinutes
    {
        get => DatabaseManager.GetFloat(Constants.ApplicationPauseIntervalKey, 0);
        set => DatabaseManager.SetFloat(Constants.ApplicationPauseIntervalKey, value);
    }

    /// <summary>None if the moment is missing or unreadable. Older saves hold it to the second, which still reads.</summary>
    public static DateTimeOffset? PauseMoment => DateTimeOffset.TryParse(
        DatabaseManager.GetString(Constants.ApplicationPauseTimeKey, ""), CultureInfo.InvariantCulture, out var pause)
        ? pause
        : null;

    /// <summary>None if there is no moment, or it is still to come.</summary>
    public static float MinutesAwayUntil(DateTimeOffset returned) => PauseMoment is { } pause
        ? (float)Math.Max((returned - pause).TotalMinutes, 0)
        : 0;

    public static DateTimeOffset Now => new(Time.Now);

    public static void CountFromNow() => CountFrom(Now);

    public static void CountFrom(DateTimeOffset moment) => DatabaseManager.SetString(
        Constants.ApplicationPauseTimeKey, moment.ToString(MomentFormat, CultureInfo.InvariantCulture));
}
