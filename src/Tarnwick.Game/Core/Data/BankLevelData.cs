namespace Vantric.Tarnwick.Data;

/// <summary>A level of the piggy bank.</summary>
public sealed class BankLevelData
{
    public int level;
    public float rewardPercentage;
    public float incrementFactor;
}
