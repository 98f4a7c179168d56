using static Vantric.Tarnwick.Data.TrophyCabnetEnum;

namespace Vantric.Tarnwick.Features;

/// <summary>The cabinet's goals, rewards and place, for which the balancing file has no sections.</summary>
public static class TrophyTables
{
    /// <summary>Sheep in the houses, from bronze to platinum.</summary>
    private static readonly int[] Goals = [10_000, 100_000, 1_000_000, 4_000_000];

    /// <summary>What bronze pays, by farm level from 1.</summary>
    private static readonly (double Amount, TrophyCabnetEnum Type)[] BronzeRewards =
    [
        (10, GoldenWool), (15, GoldenWool), (20, GoldenWool), (50, SpiritWool), (30, GoldenWool),
        (40, GoldenWool), (500, SpiritWool), (50, GoldenWool), (60, GoldenWool), (5000, SpiritWool),
    ];

    // What the higher trophies pay, in bronzes.
    private const int SilverWorth = 2, GoldWorth = 5, PlatinumWorth = 10;

    /// <summary>Adds each row that is missing.</summary>
    public static void Fill(GameMetaData tables, IsoPositionController positions)
    {
        foreach (var (id, goal) in Goals.Index())
            tables.trophyCabnetGoalsDict.TryAdd(id, new TrophyCabnetGoals { TrophyID = id, Goal = goal });

        foreach (var level in tables.levelDict.Keys)
        {
            var (bronze, type) = Utility.GetObjectForLevel(BronzeRewards, level - 1);
            tables.trophyCabnetDict.TryAdd(level, new TrophyCabnetData
            {
                WoolID = level,
                Bronze = bronze,
                Silver = bronze * SilverWorth,
                Gold = bronze * GoldWorth,
                Platinum = bronze * PlatinumWorth,
                Type = type,
            });
        }

        positions.trophyCabnetPositionDict.TryAdd(0, new PositionData());
    }

    extension(TrophyCabnetData row)
    {
        public RewardType Currency => row.Type == GoldenWool ? RewardType.GoldenWool : RewardType.SpiritWool;

        /// <summary>Past the last trophy, the last one's.</summary>
        public double RewardFor(int trophy) => (TrophyCabnetTrophies)trophy switch
        {
            TrophyCabnetTrophies.Bronze => row.Bronze,
            TrophyCabnetTrophies.Silver => row.Silver,
            TrophyCabnetTrophies.Golden => row.Gold,
            _ => row.Platinum,
        };
    }
}
