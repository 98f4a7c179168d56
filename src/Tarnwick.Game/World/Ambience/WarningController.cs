namespace Vantric.Tarnwick.Iso;

/// <summary>Swings a warning sign to and fro for as long as it is shown.</summary>
public sealed class WarningController : Component
{
    private const float SwingDegrees = 60;
    private const float SwingSeconds = 1;

    private Vector3 initialAngle;

    protected override void OnCreate() => initialAngle = Object.LocalAngles;

    protected override void OnEnable()
    {
        Object.LocalAngles = initialAngle;
        Object.RotateBy(Vector3.UnitY * SwingDegrees, SwingSeconds, Ease.InOutSine).BackAndForth().Forever();
    }

    protected override void OnDisable() => Object.StopTweens();
}
