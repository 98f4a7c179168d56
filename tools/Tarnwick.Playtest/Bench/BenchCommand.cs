using System.CommandLine;
using System.Diagnostics;
using Vantric.Tarnwick.Desktop.Window;

namespace Vantric.Tarnwick.Playtest.Bench;

/// <summary>Times the game's step and its drawing on a busy farm, against their targets.</summary>
internal static class BenchCommand
{
    private const int UsualWalkers = 500;
    private const int MostWalkers = 2000;

    // The targets, in milliseconds unless named otherwise.
    private const double LongestStep = 0.5;
    private const double MostStepGrowth = 5;
    private const double MostBytesPerFrame = 1024;
    private const double LongestFrame = 33;
    private const double LongestOpeningFrame = 100;

    // A tab has slid in and shown everything by then.
    private const int OpeningFrames = 30;

    private const string ResearchTab = "ResearchTab";

    public static Command Create()
    {
        var command = new Command("bench", "Measures a busy farm, and fails if it is too slow. Build it for release.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var window = GameWindow.Open();
        Console.WriteLine("                step ms   bytes a frame   frame ms: median    95th   all cores");
        MeasureEmptyWindow(window);
        MeasureFarm(window, walkers: 0);
        var usual = MeasureFarm(window, UsualWalkers);
        var crowded = MeasureFarm(window, MostWalkers);

        Console.WriteLine();
        bool[] met =
        [
            Check($"Step with {UsualWalkers} walkers, ms", usual.Step.Median, LongestStep),
            Check($"Step with {MostWalkers} walkers, ms", crowded.Step.Median, LongestStep * MostStepGrowth),
            Check("Bytes a frame", usual.Frame.BytesPerFrame, MostBytesPerFrame),
            Check("Frame, 95th percentile, ms", usual.Frame.Percentile95, LongestFrame),
            CheckTabs(window),
            CheckScreens(window),
        ];
        return met.Contains(false) ? 1 : 0;
    }

    private static bool CheckTabs(GameWindow window)
    {
        using var farm = new BusyFarm(UsualWalkers);
        window.Present(framesPerSecond: 0);
        var tabs = farm.Game.Find<Button>(ResearchTab).Parent!.Children.OfType<Button>()
            .Where(tab => tab.IsLive).Select(tab => tab.Name);
        var opening = tabs.OrderBy(tab => tab == ResearchTab).Max(tab => SlowestFrameOfOpening(tab, farm, window));
        var researching = new Samples(() => PlayFrame(farm.Step, window));
        return Check("The same with research open", researching.Percentile95, LongestFrame)
            & Check("Slowest frame of opening a tab, ms", opening, LongestOpeningFrame);
    }

    private static bool CheckScreens(GameWindow window)
    {
        var (name, slowest) = FirstOpenings.Measure(window).MaxBy(opening => opening.Milliseconds);
        return Check($"Slowest first opening of a screen ({name}), ms", slowest, LongestOpeningFrame);
    }

    private static void MeasureEmptyWindow(GameWindow window)
    {
        using var game = TestGame.AtSplash();
        Stage.Root.DestroyChildren();
        Measure("empty window", () => game.Step(), window);
    }

    private static (Samples Step, Samples Frame) MeasureFarm(GameWindow window, int walkers)
    {
        using var farm = new BusyFarm(walkers);
        return Measure($"{walkers} walkers", farm.Step, window);
    }

    private static (Samples Step, Samples Frame) Measure(string name, Action step, GameWindow window)
    {
        var steps = new Samples(step);
        var frames = new Samples(() => PlayFrame(step, window));
        Console.WriteLine(
            $"{name,-14}{steps.Median,9:0.000}{frames.BytesPerFrame,16}" +
            $"{frames.Median,19:0.0}{frames.Percentile95,8:0.0}{frames.ProcessorTime,12:0.0}");
        return (steps, frames);
    }

    private static double SlowestFrameOfOpening(string tab, BusyFarm farm, GameWindow window) => Enumerable
        .Repeat(farm.Step, OpeningFrames)
        .Prepend(() => farm.Game.Click(tab))
        .Max(step =>
        {
            var start = Stopwatch.GetTimestamp();
            PlayFrame(step, window);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });

    private static void PlayFrame(Action step, GameWindow window)
    {
        step();
        window.Present(framesPerSecond: 0);
    }

    private static bool Check(string what, double figure, double limit)
    {
        Console.WriteLine($"{(figure <= limit ? "met   " : "MISSED")} {what}: {figure:0.###} (at most {limit})");
        return figure <= limit;
    }
}
