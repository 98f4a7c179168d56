namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>How much a line of the log matters.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the log goes.</summary>
public interface ILog
{
    void Write(Severity severity, string message);

    /// <summary>An exception that nothing expected. The game goes on; a test fails.</summary>
    void Fault(Exception exception);
}
