namespace Vantric.Tarnwick.Game;

/// <summary>How far one step of the server start-up has got.</summary>
public enum ServerAPIStatus
{
    Pending = 1,
    InProgress,
    NotAvailable,
    Completed,
    Failed,
}
