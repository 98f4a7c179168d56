namespace Vantric.Tarnwick.Iso;

/// <summary>The birds that carry gifts.</summary>
public enum DroneType
{
    /// <summary>A stork, with cash.</summary>
    Drone,

    /// <summary>An eagle, with golden wool.</summary>
    EliteDrone,
}
