namespace Vantric.Tarnwick.LiveOps;

/// <summary>Knows the wheel's prizes and their odds.</summary>
public sealed class SpinWheelController
{
    public readonly Dictionary<float, SpinWheelData> spinWheelDataDict = [];

    public void AddSpinData(SpinWheelData data) => spinWheelDataDict.Add(data.spinID, data);
}
