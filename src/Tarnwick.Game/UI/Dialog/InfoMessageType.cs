namespace Vantric.Tarnwick.Views;

/// <summary>How grave a dialog's message is.</summary>
public enum InfoMessageType
{
    NONE,
    Exception,
    Error,
    Warning,
    Log,
    Quit,
}
