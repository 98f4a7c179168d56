/*
 * Advance takes in one frame's seconds as the count, the frame's delta and the running total;
 * Delta gives the fixed step's length while InFixedStep is set.
 */
namespace Vantric.Tarnwick.Engine.Timing;

/// <summary>Counts frames and played time.</summary>
internal sealed class FrameClock
{
    public long Frame { get; private set; }

    public long FixedStep { get; set; }

    public double Elapsed { get; private set; }

    public float FrameDelta { get; private set; }

    public bool InFixedStep { get; set; }

    public float Delta => InFixedStep ? Time.FixedDelta : FrameDelta;

    public void Advance(float seconds)
    {
        Frame++;
        FrameDelta = seconds;
        Elapsed += seconds;
    }
}
