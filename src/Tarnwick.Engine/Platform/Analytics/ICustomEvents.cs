namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>The engine's own analytics, which need no setting up.</summary>
public interface ICustomEvents
{
    void Send(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
