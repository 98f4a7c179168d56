namespace Vantric.Tarnwick.Iso;

/// <summary>The permits; each value is also the permit's id in the tables.</summary>
public enum PermitType
{
    VehiclePermit = 1,
    HousingPermit = 2,
    ResearchPermit = 3,
}
