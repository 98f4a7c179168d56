namespace Vantric.Tarnwick.Data;

/// <summary>The size of flock that earns a trophy.</summary>
public sealed class TrophyCabnetGoals
{
    public int TrophyID;
    public int Goal;
}
