namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>Nothing here needs a network, so it counts as reachable unless "Network" is told to fail.</summary>
public sealed class ConnectivityStandIn : IConnectivity
{
    public bool IsOnline => !StandIn.Fails("Network");
}
