namespace Vantric.Tarnwick.Data;

/// <summary>How far towards the next farm level the player is when a newspaper arrives.</summary>
public sealed class NewsFrequencyData
{
    public int newsNumber;
    public float percentageFarmValueNeeded;
}
