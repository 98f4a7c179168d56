/*
 * Feeds the desktop storage and link classes awkward input, such as broken settings, escaping file
 * names and unwanted addresses, and checks both the result and what was logged. xUnit makes a new
 * instance for each case, so each has its own temporary folder and its own log, and a count of log
 * lines covers that case alone.
 */
using Vantric.Tarnwick.Desktop.Storage;
using Vantric.Tarnwick.Playtest.Harness;

namespace Vantric.Tarnwick.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly TestLog log = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Settings_of_every_kind_read_as_text()
    {
        // The trailing comma is accepted, and an explicit null reads like a missing key.
        var settings = Settings("""{ "Page": "https://example.org", "On": false, "Seconds": 45, "Unset": null, }""");

        Assert.Equal<IEnumerable<string?>>(
            ["https://example.org", "false", "45", null, null],
            [settings["Page"], settings["On"], settings["Seconds"], settings["Unset"], settings["Missing"]]);
    }

    [Fact]
    public void Bad_settings_are_named_with_their_line_but_never_quoted()
    {
        var settings = Settings("{\n\"On\": true,\n\"Key\": s3cret\n}");

        Assert.Null(settings["On"]);
        Assert.Contains("settings.json has a mistake in line 3", Assert.Single(log.Lines));
        Assert.DoesNotContain("s3cret", log.Lines[0]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "AdsEnabled": tr""")]
    [InlineData("""{ "AdsEnabled": "\ud800" }""")]
    public void The_game_starts_on_damaged_settings(string json)
    {
        using var game = TestGame.PastTutorial(setUp: game => game.Runtime.Services.With<ISettings>(Settings(json)));
        game.Run(1);

        Assert.Contains("the defaults apply", Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:farm@example.org?subject=Baa", "mailto:farm@example.org?subject=Baa")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_addresses_reach_the_system(string address, string? expected)
    {
        string? launched = null;

        var opened = new SystemLinks(log, it => launched = it).Open(address);

        Assert.Equal((expected, expected is not null, opened ? 0 : 1), (launched, opened, log.Lines.Count));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_folder_and_a_failed_write_keeps_the_old_content()
    {
        var files = new FolderFiles(temp.Location, log);
        Assert.True(files.Write("../Cover", [1]));
        // A folder in the draft's place makes the next write fail before it can touch Cover.
        Directory.CreateDirectory(temp["Cover.draft"]);

        Assert.False(files.Write("/Cover", [2]));

        Assert.Equal([1], File.ReadAllBytes(temp["Cover"]));
        Assert.Null(files.Read("Missing"));
    }

    [Fact]
    public void A_file_of_lines_keeps_only_its_newest()
    {
        // The limit is checked against what the file already holds. Each long line exceeds 10
        // bytes, so the next append moves it to the old file, replacing the one there. "third" and
        // its line break stay under 10, so "fourth" joins it.
        var file = new RollingFile(temp["events.log"], limitInBytes: 10);

        foreach (var line in new[] { "the first line", "the second line", "third", "fourth" })
            file.Append(line);

        Assert.Equal(["the second line"], File.ReadAllLines(temp["events.old.log"]));
        Assert.Equal(["third", "fourth"], File.ReadAllLines(temp["events.log"]));
    }

    private JsonSettings Settings(string json)
    {
        File.WriteAllText(temp["settings.json"], json);
        return JsonSettings.Load(temp["settings.json"], log);
    }
}
