using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Vantric.Tarnwick.Desktop;
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>The pretend computer that a <see cref="TestGame"/> runs on. All of it outlasts a restart.</summary>
public sealed class TestMachine : IFiles, ISettings, ILinks
{
    public FakeTimeProvider Clock { get; } = new(new DateTime(2026, 6, 10, 9, 0, 0, DateTimeKind.Local));

    public MemoryPreferenceStore Preferences { get; } = new();

    public TestLog Log { get; } = new();

    /// <summary>Texts that take the place of built-in files, under names such as "Files/metaData".</summary>
    public Dictionary<string, string> Tables { get; } = FixtureTables.Load();

    public Dictionary<string, byte[]> Files { get; } =
        new() { [AdConsentStandIn.FileName] = [.. AdConsentStandIn.Granted] };

    /// <summary>The lines of the analytics file, the only one that the game adds lines to.</summary>
    public List<string> AnalyticsLines { get; } = [];

    /// <summary>At first these keep away every ad that the player does not ask for; clear them to meet those.</summary>
    public Dictionary<string, string> Settings { get; } =
        new() { ["AdsEnabled"] = "false", [StandIn.FailingSetting] = nameof(AdFormat.Banner) };

    /// <summary>The names of the analytics events sent so far.</summary>
    public IEnumerable<string> AnalyticsEvents => AnalyticsLines.Select(line => (string)JsonNode.Parse(line)!["name"]!);

    public List<string> OpenedLinks { get; } = [];

    string? ISettings.this[string name] => Settings.GetValueOrDefault(name);

    public Services Assemble(int seed) => DesktopServices
        .Assemble(Clock, new Random(seed), Log, Preferences, files: this, settings: this, links: this)
        .With<IPhotographer>(new BlankPhotographer())
        .With(new BuiltInFiles(Tables));

    byte[]? IFiles.Read(string name) => Files.GetValueOrDefault(name);

    bool IFiles.Write(string name, byte[] content)
    {
        Files[name] = content;
        return true;
    }

    void IFiles.AppendLine(string name, string line) => AnalyticsLines.Add(line);

    void IFiles.Delete(string name) => Files.Remove(name);

    bool ILinks.Open(string address)
    {
        OpenedLinks.Add(address);
        return address != "";
    }
}
