/*
 * Fetches ILog from the current run's services on each call and caches nothing, so a new run's log
 * is picked up.
 */
namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Writes to the host's log.</summary>
public static class Log
{
    public static void Info(string message) => Device.Get<ILog>().Write(Severity.Info, message);

    public static void Warning(string message) => Device.Get<ILog>().Write(Severity.Warning, message);

    public static void Error(string message) => Device.Get<ILog>().Write(Severity.Error, message);

    /// <summary>
    /// Hands over the exception itself, without a severity.
    /// </summary>
    public static void Fault(Exception exception) => Device.Get<ILog>().Fault(exception);
}
