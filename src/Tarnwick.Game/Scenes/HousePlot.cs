namespace Vantric.Tarnwick.Scenes;

/// <summary>Where a house stands and, in degrees, how far it is turned from facing −z.</summary>
public readonly record struct HousePlot(Vector3 Position, float Yaw)
{
    /// <summary>In front of the door of every house, relative to its plot.</summary>
    public static Vector3 Doorstep => new(0, 0, -3.3f);

    /// <summary>Just inside every house, relative to its plot.</summary>
    public static Vector3 Indoors => new(0, 0, -1);

    public Vector3 EntryPoint => ToWorld(Doorstep);

    public Vector3 DestinationPoint => ToWorld(Indoors);

    /// <summary>The foot of the warning sign, beside the door.</summary>
    public Vector3 WarningPoint => ToWorld(new Vector3(2.4f, 0, -3.1f));

    public Vector3 ToWorld(Vector3 local) =>
        Position + Vector3.Transform(local, Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)));
}
