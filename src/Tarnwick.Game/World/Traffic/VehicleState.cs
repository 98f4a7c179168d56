namespace Vantric.Tarnwick.Iso;

/// <summary>What a vehicle is doing on its run along the road.</summary>
public enum VehicleState
{
    Heading,
    Waiting,
    Staying,
    Waypoint,
    Ended,
}
