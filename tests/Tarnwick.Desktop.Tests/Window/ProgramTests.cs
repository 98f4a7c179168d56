using Vantric.Tarnwick.Desktop.Storage;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>The built program, started as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void It_shows_a_picture_and_every_way_of_quitting_saves_and_succeeds()
    {
        using var screen = new VirtualScreen();
        Func<RunningProgram, int>[] waysOut = [it => it.Signal("TERM"), it => it.Signal("HUP"), it => it.CloseWindow()];
        foreach (var (index, quit) in waysOut.Index())
        {
            var folder = data[$"{index}"];
            using var program = new RunningProgram(screen, folder);

            Assert.Equal(0, quit(program));
            Assert.NotEqual(0, new FileInfo(Path.Combine(folder, "save.db")).Length);
        }
    }

    [WindowFact]
    public void Minimised_it_rests_and_can_still_be_told_to_quit()
    {
        using var screen = new VirtualScreen();
        using var program = new RunningProgram(screen, data.Location);

        program.Minimise();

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
        using var first = DataFolder.Open(data.Location);

        AssertRefusesToStart("already running");
    }

    private void AssertRefusesToStart(string reason)
    {
        using var program = VirtualScreen.StartOn("", "dotnet", RunningProgram.Assembly, "--data-dir", data.Location);
        var message = program.StandardError.ReadToEnd().Trim();
        program.WaitForExit();

        Assert.Contains(reason, Assert.Single(message.Split('\n')));
        Assert.Equal(1, program.ExitCode);
    }
}
