namespace Vantric.Tarnwick.Data;

/// <summary>How the forklifts work at one depot level. Rests are in seconds.</summary>
public sealed class ForklifterData
{
    public int shippingCenterLevel;
    public float travelSpeed;
    public int numberOfBoxes;
    public float minRestTime;
    public float maxRestTime;
}
