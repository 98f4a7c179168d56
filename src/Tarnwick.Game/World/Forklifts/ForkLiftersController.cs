namespace Vantric.Tarnwick.Iso;

/// <summary>Knows how the forklifts work at each depot level.</summary>
public sealed class ForkLiftersController
{
    public readonly Dictionary<int, ForklifterData> forklifterDataDict = [];

    public void AddForkLifersData(ForklifterData data) => forklifterDataDict[data.shippingCenterLevel] = data;
}
