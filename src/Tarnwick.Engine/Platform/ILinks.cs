namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Hands web and mail addresses to the system.</summary>
public interface ILinks
{
    /// <summary>False, with a line in the log, if the address is empty, of another kind, or cannot be opened.</summary>
    bool Open(string address);
}
