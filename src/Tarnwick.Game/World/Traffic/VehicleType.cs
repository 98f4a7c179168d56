namespace Vantric.Tarnwick.Iso;

/// <summary>The class of a vehicle, which decides how its brakes and horn sound.</summary>
public enum VehicleType
{
    Light,
    Medium,
    Heavy,
    Future,
}
