namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>How far ahead a player plans, and for what share of that time they will be at the farm.</summary>
internal sealed record Outlook(TimeSpan Ahead, double Attendance)
{
    public static readonly Outlook Staying = new(TimeSpan.FromMinutes(5), Attendance: 1);
    public static readonly Outlook Leaving = new(TimeSpan.FromHours(3), Attendance: 0.05);
}
