namespace Vantric.Tarnwick.Data;

/// <summary>One outcome of a weighted draw.</summary>
public sealed class RewardData
{
    public float RewardQuantity;
    public float Probability;
}
