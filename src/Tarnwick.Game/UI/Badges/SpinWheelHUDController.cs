namespace Vantric.Tarnwick.Views;

/// <summary>The wheel's button, which stays on the HUD until the farm is reset.</summary>
public sealed class SpinWheelHUDController : DelayedButton
{
    public Element spinWheel = null!;

    protected override Element Button => spinWheel;
}
