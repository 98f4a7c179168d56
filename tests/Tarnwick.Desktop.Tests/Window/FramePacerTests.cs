/*
 * Steps a real runtime through the pacer on a fake clock and compares what a component wrote in
 * its diary. The pacer is also the runtime's TimeProvider, so the diary's dates are the pacer's
 * time, which can lag behind the clock.
 */
using Microsoft.Extensions.Time.Testing;
using Vantric.Tarnwick.Desktop.Window;
using Vantric.Tarnwick.Playtest.Harness;

namespace Vantric.Tarnwick.Desktop.Tests;

public sealed class FramePacerTests : IDisposable
{
    private readonly FakeTimeProvider clock = new(DateTimeOffset.UnixEpoch);
    private readonly Diary diary = new();
    private readonly FramePacer pacer;
    private readonly Runtime runtime;

    public FramePacerTests()
    {
        pacer = new FramePacer(clock);
        runtime = new Runtime(
            new TestMachine().Assemble(seed: 1).With<TimeProvider>(pacer),
            [new SceneDefinition("Diary", () => [new SceneObject { Components = [diary] }])]);
        // Sets the starting point at 0 seconds, from which the tests measure their gaps, and
        // leaves no entry in the diary.
        pacer.Step(runtime);
    }

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(0.05, "50 ms")]
    [InlineData(29, "333 ms")]
    [InlineData(3600, "pause at 0, resume at 3600, 33 ms")]
    public void A_gap_between_frames_is_paid_once(double seconds, string expected)
    {
        // A gap of 0.05 s passes whole and 29 s is cut to 333 ms. An hour becomes a pause dated at
        // the last frame, a resume at 3600 and a short frame.
        clock.Advance(TimeSpan.FromSeconds(seconds));
        pacer.Step(runtime);

        Assert.Equal(expected, diary.Text);
    }

    [Fact]
    public void Minimising_pauses_once_and_restoring_resumes()
    {
        for (var naps = 0; naps < 3; naps++)
        {
            clock.Advance(TimeSpan.FromSeconds(20));
            pacer.Pause(runtime);
        }

        pacer.Step(runtime);

        // Only the first of three naps is noted, at 20; the resume comes at 3 * 20 = 60.
        Assert.Equal("pause at 20, resume at 60, 33 ms", diary.Text);
    }

    [Fact]
    public void Quitting_while_minimised_does_not_swallow_the_time_away()
    {
        pacer.Pause(runtime);
        clock.Advance(TimeSpan.FromHours(1));
        pacer.Quit(runtime);

        // Quitting is dated at the pause, so the hour is still unspent.
        Assert.Equal("pause at 0, quit at 0", diary.Text);
    }

    private sealed class Diary : Component
    {
        private readonly List<string> entries = [];

        public string Text => string.Join(", ", entries);

        protected override void OnUpdate() => entries.Add($"{Time.Delta * 1000:0} ms");

        protected override void OnPause() => Note("pause");

        protected override void OnResume() => Note("resume");

        protected override void OnQuit() => Note("quit");

        private void Note(string what) => entries.Add($"{what} at {(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds}");
    }
}
