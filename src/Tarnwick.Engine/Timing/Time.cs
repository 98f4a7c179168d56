namespace Vantric.Tarnwick.Engine.Timing;

/// <summary>Played time, which stands still while the game is paused, and the wall clock, which does not.</summary>
public static class Time
{
    /// <summary>Seconds in one fixed step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds by which a sum of frame times may fall short of a duration and still reach it.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>Seconds that this frame covers; inside a fixed step, that step's.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Seconds played since the run began.</summary>
    public static double Elapsed => Runtime.Current.Clock.Elapsed;

    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>The wall clock, as a local time.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    public static DateTime UtcNow => Device.Get<TimeProvider>().GetUtcNow().UtcDateTime;
}
