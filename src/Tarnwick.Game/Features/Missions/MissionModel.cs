namespace Vantric.Tarnwick.Features;

/// <summary>How far the player has got with one mission.</summary>
public sealed class MissionModel(MissionData data)
{
    public readonly MissionData Data = data;

    public double CurrentValue;

    /// <summary>From 0 to 1. It follows the feeds, so it can lag behind <see cref="CurrentValue"/>.</summary>
    public float PercentageAchived;

    public bool Accomplished;

    /// <summary>What is missing to the target, in whole units.</summary>
    public double StillToGo => Math.Round(Data.TargetValue * (1 - PercentageAchived));

    internal string AccomplishedKey => Constants.MissionAccomplishedIdKey + Data.Id;

    internal string QuantityKey => Constants.MissionQuantityCollectedKey + Data.Id;

    public void SetProgress(double value) =>
        (CurrentValue, PercentageAchived) = (value, Maths.Clamp01((float)(value / Data.TargetValue)));
}
