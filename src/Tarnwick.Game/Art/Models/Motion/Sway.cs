namespace Vantric.Tarnwick.Art;

/// <summary>Drifts its object to and fro about where it was put, and spins it, in degrees a second.</summary>
internal sealed class Sway(Vector3 reach, float periodSeconds, Vector3 spin = default) : Component
{
    private Vector3 rest;

    protected override void OnCreate() => rest = Object.LocalPosition;

    protected override void OnUpdate()
    {
        Object.LocalPosition = rest + reach * (float)Math.Sin(Time.Elapsed / periodSeconds * Math.Tau);
        Object.Turn(spin * Time.Delta);
    }
}
