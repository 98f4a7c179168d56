namespace Vantric.Tarnwick.Art;

/// <summary>Beats a wing that reaches along x to one side, 1 or −1. Its tip trails its arm, as feathers do.</summary>
internal sealed class Wingbeat(SceneObject tip, int side, float beatsPerSecond) : Component
{
    // Degrees.
    private const float Lift = 10;
    private const float ArmSwing = 30;
    private const float TipSwing = 28;

    /// <summary>Radians of a beat.</summary>
    private const float TipLag = 1.1f;

    private float phase;

    protected override void OnUpdate()
    {
        phase = (phase + MathF.Tau * beatsPerSecond * Time.Delta) % MathF.Tau;
        Object.LocalAngles = Vector3.UnitZ * side * (Lift + ArmSwing * MathF.Sin(phase));
        tip.LocalAngles = Vector3.UnitZ * side * (TipSwing * MathF.Sin(phase - TipLag) - Lift);
    }
}
