namespace Vantric.Tarnwick.Data;

/// <summary>How long snow stays away and how long it falls, in minutes.</summary>
public sealed class SnowData
{
    public float minimumDelayInterval;
    public float maximumDelayInterval;
    public float minimumLifeInterval;
    public float maximumLifeInterval;
}
