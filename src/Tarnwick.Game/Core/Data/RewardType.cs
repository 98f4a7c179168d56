namespace Vantric.Tarnwick.Data;

/// <summary>What a reward is paid in. The numbers appear in the tables and in the save.</summary>
public enum RewardType
{
    Cash = 0,
    GoldenWool = 1,
    SpiritWool = 2,
    Spin = 3,
    F2PGatcha = 4,
    GoldenBiscuit = 5,
    SiloPermit = 6,
}
