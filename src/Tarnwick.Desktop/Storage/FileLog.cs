namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>The log file. Errors go to the console as well.</summary>
public sealed class FileLog(RollingFile file, TimeProvider clock) : ILog
{
    private readonly HashSet<string?> faultSites = [];

    public void Write(Severity severity, string message)
    {
        Append(severity, message);
        if (severity == Severity.Error)
            Console.Error.WriteLine(message);
    }

    /// <summary>Written once for each place: a fault in every frame would push all else out of the log.</summary>
    public void Fault(Exception exception)
    {
        lock (faultSites)
        {
            if (faultSites.Add(exception.StackTrace ?? exception.Message))
                Append(Severity.Error, exception.ToString());
        }
    }

    private void Append(Severity severity, string message) =>
        file.Append(FormattableString.Invariant($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {severity,-7} {message}"));
}
