using System.Text.Json;

namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>Writes analytics events to a file in the data folder, one JSON object a line, and nowhere else.</summary>
public sealed class AnalyticsStandIn : IAnalytics, ICustomEvents
{
    public const string FileName = "analytics.jsonl";

    public void CheckDependencies(Action<string?> done) => StandIn.Later(() => done(StandIn.FailureOf("Analytics")));

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Record("kit", name, parameters);

    public void Send(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Record("engine", name, parameters);

    private static void Record(string via, string name, IReadOnlyDictionary<string, object>? parameters) =>
        Device.Files.AppendLine(FileName, JsonSerializer.Serialize(new { time = Time.UtcNow, via, name, parameters }));
}
