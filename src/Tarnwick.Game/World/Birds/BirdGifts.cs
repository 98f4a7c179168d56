namespace Vantric.Tarnwick.Iso;

/// <summary>The draws for what a bird carries, before research and offers raise it.</summary>
public static class BirdGifts
{
    private const int Percent = 100;

    /// <summary>Golden wool; nothing if the draw falls beyond the rows.</summary>
    public static double DrawForEagle(List<RewardData> rows) => rows.RowAt(Dice.Range(1, Percent))?.RewardQuantity ?? 0;

    /// <summary>Cash: a huge, a medium or a small share of the farm's value.</summary>
    public static double DrawForStork(DroneData row, double farmValue)
    {
        var mediumOrBetter = row.CashRewardHugeProbability + row.CashRewardMediumProbability;
        var draw = Dice.Range(0, (int)(mediumOrBetter + row.CashRewardSmallProbability));
        var percentage = draw < row.CashRewardHugeProbability ? row.CashRewardHugePercentageFarmValue
            : draw < mediumOrBetter ? row.CashRewardMediumPercentageFarmValue
            : row.CashRewardSmallPercentageFarmValue;
        return farmValue * percentage / Percent;
    }
}
