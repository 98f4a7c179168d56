namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>An analytics service, which must be found available before it takes events.</summary>
public interface IAnalytics
{
    /// <summary>Names that the service predefines.</summary>
    const string LevelStart = "level_start", LevelUp = "level_up", LevelEnd = "level_end", Level = "level";

    /// <summary>Answers in a later frame with what is amiss, or with null if the service is available.</summary>
    void CheckDependencies(Action<string?> done);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
