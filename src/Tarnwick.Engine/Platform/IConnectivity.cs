namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Whether the machine can reach a network.</summary>
public interface IConnectivity
{
    bool IsOnline { get; }
}
