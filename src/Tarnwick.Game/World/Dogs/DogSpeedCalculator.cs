/*
 * Divides the distance moved since the last update by the frame time, starting afresh from
 * wherever the object is when enabled.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>Measures how fast its object really moves.</summary>
public sealed class DogSpeedCalculator : Component
{
    private Vector3 lastFramePosition;

    /// <summary>Units a second.</summary>
    public float currentSpeed { get; private set; }

    protected override void OnEnable() => lastFramePosition = Object.Position;

    protected override void OnUpdate()
    {
        var position = Object.Position;
        // A frame of zero length keeps the previous speed.
        if (Time.Delta > 0)
            currentSpeed = Vector3.Distance(lastFramePosition, position) / Time.Delta;
        lastFramePosition = position;
    }
}
