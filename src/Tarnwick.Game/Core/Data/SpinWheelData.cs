namespace Vantric.Tarnwick.Data;

/// <summary>One prize on the wheel: a cash multiplier and its chance in percent.</summary>
public sealed class SpinWheelData
{
    public int spinID;
    public float spinReward;
    public float spinProbability;
}
