namespace Vantric.Tarnwick.Data;

/// <summary>Where a building of one level stands on its plot, and where its warning sign floats.</summary>
public sealed class PositionData
{
    public int level;
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 warningPosition;
    public Vector3 warningRotation;

    /// <summary>Depots only.</summary>
    public Vector3 vehicleStayLocalPosition;
}
