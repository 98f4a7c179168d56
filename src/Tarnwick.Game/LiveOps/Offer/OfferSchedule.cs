namespace Vantric.Tarnwick.LiveOps;

/// <summary>When an offer's message counts until it expires: on its own day, or every day, week or month.</summary>
public readonly record struct OfferSchedule(string Kind, DateTime Created, DateTime Expires)
{
    private const int MinutesPerDay = (int)TimeSpan.MinutesPerDay;

    public static OfferSchedule Of(string kind, LiveOpsInboxMessage message) =>
        new(kind, ToLocalTime(message.GetCreatedAt()), ToLocalTime(message.GetExpiryTimeStamp()));

    /// <summary>Never for a kind of schedule that does not exist.</summary>
    public bool IsDueAt(DateTime now) => Expires >= now && Kind switch
    {
        Constants.NowEvent => Created.DayOfYear == now.DayOfYear,
        Constants.WeeklyEvent => Created.DayOfWeek == now.DayOfWeek,
        Constants.MonthlyEvent => Created.Day == now.Day,
        _ => Kind == Constants.DailyEvent,
    };

    /// <summary>Cuts an offer's minutes back to midnight, and to its message's last minute.</summary>
    public int Shorten(int minutes, DateTime now)
    {
        var end = now.AddMinutes(minutes);
        if (end.DayOfYear != now.DayOfYear)
            minutes -= MinuteOfDay(end);

        if (Kind != Constants.NowEvent)
            return minutes;

        var lastMinute = now.Date < Expires.Date ? MinutesPerDay : MinuteOfDay(Expires);
        return minutes + Math.Min(lastMinute - MinuteOfDay(now.AddMinutes(minutes)), 0);
    }

    private static int MinuteOfDay(DateTime moment) => (int)moment.TimeOfDay.TotalMinutes;

    private static DateTime ToLocalTime(double unixSeconds) =>
        Utility.UnixTimeStampToDateTime(unixSeconds * TimeSpan.MillisecondsPerSecond);
}
