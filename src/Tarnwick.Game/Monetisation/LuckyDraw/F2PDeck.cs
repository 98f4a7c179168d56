using static Vantric.Tarnwick.Data.F2PRewardType;

namespace Vantric.Tarnwick.Monetisation;

/// <summary>The outcomes that are left in one deal of the lucky draw, and what the next try costs.</summary>
public sealed class F2PDeck
{
    public const int totalCards = 6;

    /// <summary>After this many draws, all the outcomes that are left are equally likely.</summary>
    private const int WeightedDraws = 2;

    private const int TotalWeight = 100;

    private static readonly float[] probabilities = [33, 33, 33, 0, 0, 0];

    private static readonly F2PRewardType[] probabilitiesType =
        [SiloPermit, PiggyBank, UnLucky, InApps, UnLucky, InApps];

    /// <summary>By the number of draws so far.</summary>
    private static readonly int[] requiredGoldenWools = [0, 2, 5, 10, 15, 30];

    public readonly List<F2PProbabilityData> probabilityDataList =
    [
        .. probabilitiesType.Zip(
            probabilities, (type, weight) => new F2PProbabilityData { f2pRewardType = type, probability = weight }),
    ];

    public int triesCount { get; private set; }

    public bool IsWorthAnotherTry => probabilityDataList is not ([] or [{ f2pRewardType: UnLucky }]);

    /// <summary>In golden wool.</summary>
    public int PriceOfNextTry => requiredGoldenWools[triesCount];

    public F2PRewardType GetNextCardToShow(int k) => probabilityDataList[k].f2pRewardType;

    public F2PRewardType Draw()
    {
        var weights = probabilityDataList.Select(entry => entry.probability).ToArray();
        var index = Utility.GetRandomProbabilityIndexWithMaxBound(weights);
        var drawn = GetNextCardToShow(index);
        probabilityDataList.RemoveAt(index);
        if (++triesCount >= WeightedDraws)
            probabilityDataList.ForEach(entry => entry.probability = TotalWeight / probabilityDataList.Count);
        return drawn;
    }
}
