namespace Vantric.Tarnwick.Iso;

/// <summary>Whether one boost runs, since when and for how long.</summary>
public sealed class BoostModel
{
    public BoostType type;
    public bool isActive;
    public DateTime timeWhenStarted;

    /// <summary>Seconds.</summary>
    public float boostTime;

    /// <summary>The multiplier of a cash boost that was started in this run.</summary>
    public float? value;

    /// <summary>Negative once the boost has run out.</summary>
    public TimeSpan GetRemainingTime() =>
        TimeSpan.FromSeconds(boostTime) - (Time.UtcNow - timeWhenStarted.ToUniversalTime());
}
