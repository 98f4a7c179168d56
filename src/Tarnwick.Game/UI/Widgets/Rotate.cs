namespace Vantric.Tarnwick.Views;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 5;

    public Vector3 rotationAxis = Vector3.UnitY;

    protected override void OnUpdate() => Object.Turn(rotationAxis * rotationSpeed * Time.Delta);
}
