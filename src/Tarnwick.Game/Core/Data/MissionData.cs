namespace Vantric.Tarnwick.Data;

/// <summary>One link of the mission chain.</summary>
public sealed class MissionData
{
    public int Id;
    public double TargetValue;

    /// <summary>Makes progress before its turn has come.</summary>
    public bool Passive;

    public string Description = "";
    public RewardType RewardType;
    public double RewardQuantity;
    public MissionType Type;
}
