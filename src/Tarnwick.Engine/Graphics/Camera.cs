namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>A perspective view of the world, along its +z. The one that came alive last fills the screen.</summary>
public sealed class Camera(string name = "Camera") : SceneObject(name)
{
    private static readonly PerRun<List<Camera>> OnScreen = new(() => []);

    public static Camera? Main => OnScreen.Value is [.., var last] ? last : null;

    /// <summary>Degrees from the bottom of the screen to the top.</summary>
    public float FieldOfView { get; set; } = 20;

    public float Near { get; set; } = 10;

    public float Far { get; set; } = 400;

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Never fills the screen: it is only drawn into textures.</summary>
    public bool IsOffScreen { get; init; }

    private float UnitsAtDepthOne => Screen.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>The ray through a point of the screen, which is given in canvas units from its centre.</summary>
    public Ray RayThrough(Vector2 screenPoint) =>
        new(Position, Vector3.Normalize(Vector3.Transform(new Vector3(screenPoint, UnitsAtDepthOne), Rotation)));

    /// <summary>Where a point of the world is seen, in canvas units from the screen's centre.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation));
        return seen.XY() * (UnitsAtDepthOne / seen.Z);
    }

    protected override void OnLivenessChanged()
    {
        OnScreen.Value.Remove(this);
        if (IsLive && !IsOffScreen)
            OnScreen.Value.Add(this);
    }
}
