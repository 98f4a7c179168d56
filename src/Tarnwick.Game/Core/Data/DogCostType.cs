namespace Vantric.Tarnwick.Data;

/// <summary>How a dog is earned.</summary>
public enum DogCostType
{
    GoldenBiscuit = 1,
    Puzzle = 2,
}
