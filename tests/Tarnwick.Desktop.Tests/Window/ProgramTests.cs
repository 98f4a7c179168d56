/*
 * Starts the built game as a separate process and judges it from outside, by its exit code, its
 * error stream, its window and the files in its data folder. Most tests make a VirtualScreen first
 * and a RunningProgram on it second; usings end in reverse order, so the program is gone before
 * its display is. RunningProgram's constructor returns only when a picture shows, so a test can
 * act at once. The tests of a refused start go through AssertRefusesToStart instead, as no picture
 * ever comes there.
 */
using Vantric.Tarnwick.Desktop.Storage;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>The built program, started as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    // The consent question that a new farm opens with, in canvas units.
    private static readonly Rect ConsentQuestion = new(new(-190, -20), new(190, 35));

    // Text drawn at full density measures about 0.09 here, and at half the density, stretched, about 0.04.
    private const double FineDetailOfSharpText = 0.06;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void It_shows_a_picture_and_every_way_of_quitting_saves_and_succeeds()
    {
        using var screen = new VirtualScreen();
        // Each way sends its request, waits for the process to end and returns its exit code.
        Func<RunningProgram, int>[] waysOut = [it => it.Signal("TERM"), it => it.Signal("HUP"), it => it.CloseWindow()];
        foreach (var (index, quit) in waysOut.Index())
        {
            // A folder for each way, so that a save left by one cannot pass for the next one's.
            var folder = data[$"{index}"];
            using var program = new RunningProgram(screen, folder);

            Assert.Equal(0, quit(program));
            // Length throws if the file is missing, so this checks that the save exists as well as
            // that it holds something.
            Assert.NotEqual(0, new FileInfo(Path.Combine(folder, "save.db")).Length);
            Assert.Equal("", program.Complaints);
        }
    }

    [WindowFact]
    public void Without_a_sound_card_it_plays_on_in_silence_and_says_why_in_one_line_of_the_log()
    {
        using var screen = new VirtualScreen();
        // The inner block ends the program before its log is read.
        using (var program = new RunningProgram(screen, data.Location))
        {
            Assert.Equal(0, program.CloseWindow());
            Assert.Equal("", program.Complaints);
        }

        // A machine with a sound card has nothing to say about it.
        var log = File.ReadAllLines(Path.Combine(data.Location, "tarnwick.log"));
        var aboutSound = log.Where(line => line.Contains("audio", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.True(aboutSound.Count <= 1, string.Join('\n', aboutSound));
        if (!Directory.Exists("/dev/snd"))
            Assert.Contains("no audio device, so the game is silent", Assert.Single(aboutSound));
    }

    [WindowFact]
    public void On_a_high_density_screen_it_opens_as_large_as_fits_and_draws_its_text_at_full_density()
    {
        using (var cramped = new VirtualScreen(width: 1920, height: 1200, dotsPerInch: 192))
        using (var program = new RunningProgram(cramped, data["cramped"]))
        {
            // On this screen the limit is 0.9 × 1200 = 1080 pixels.
            Assert.True(program.Size.Y <= cramped.Size.Y * 0.9f, $"{program.Size} does not fit on {cramped.Size}.");
            Assert.Equal(0, program.Signal("TERM"));
        }

        using var roomy = new VirtualScreen(width: 3840, height: 2400, dotsPerInch: 192);
        using var sharp = new RunningProgram(roomy, data["roomy"]);
        // 192 dots per inch is twice the usual 96, hence two pixels to the unit each way.
        Assert.Equal(Screen.Column * 2, sharp.Size);
        // FineDetail gives 0 while the window cannot be captured, so a failed capture only
        // prolongs the wait.
        sharp.WaitUntil(
            "the consent question, sharp",
            () => sharp.FineDetail(ConsentQuestion) > FineDetailOfSharpText,
            TimeSpan.FromSeconds(60));
    }

    [WindowFact]
    public void Minimised_it_rests_and_can_still_be_told_to_quit()
    {
        using var screen = new VirtualScreen();
        using var program = new RunningProgram(screen, data.Location);

        program.Minimise();

        // The program may need a while to settle, so seconds are sampled until one costs at most
        // 10 ms of processor time, or 1% of one core.
        program.WaitUntil("a quiet second", () =>
        {
            var before = program.ProcessorTime;
            Thread.Sleep(TimeSpan.FromSeconds(1));
            return program.ProcessorTime - before <= TimeSpan.FromMilliseconds(10);
        });
        Assert.Equal(0, program.Signal("TERM"));
    }

    [WindowFact]
    public void Without_a_display_it_says_so() => AssertRefusesToStart("could not open a window");

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so()
    {
        // Held open by the test's own process until the other copy has been refused.
        using var first = DataFolder.Open(data.Location);

        AssertRefusesToStart("already running");
    }

    private void AssertRefusesToStart(string reason)
    {
        using var program = VirtualScreen.StartOn("", "dotnet", RunningProgram.Assembly, "--data-dir", data.Location);
        // Reading to the end comes before the wait, since a process that fills an unread pipe
        // would never exit.
        var message = program.StandardError.ReadToEnd().Trim();
        program.WaitForExit();

        // Single also fails on a second line, so a stack trace after the reason would not pass.
        Assert.Contains(reason, Assert.Single(message.Split('\n')));
        Assert.Equal(1, program.ExitCode);
    }
}
