/*
 * Runs the bench command in two passes: one in this process, which only informs, and one in a
 * child process with few rasteriser threads, whose result becomes the exit code. A pass opens one
 * window and shares it among its measurements, while each measurement builds and disposes a game
 * of its own. Samples gathers the figures, Measure prints them as table rows, and the checks then
 * hold them against the limits below.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using Vantric.Tarnwick.Desktop.Window;

namespace Vantric.Tarnwick.Playtest.Bench;

/// <summary>
/// Times the game's step and its drawing on a busy farm, beside the plainest drawing of the same meshes, once with the
/// rasteriser's own number of threads and once with as many as a small computer has. It fails on a missed target.
/// </summary>
internal static class BenchCommand
{
    private const int UsualWalkers = 500;
    private const int MostWalkers = 2000;

    // The rasteriser threads of a four-core laptop, on which the targets must be met.
    private const int SmallThreads = 4;
    /// <summary>
    /// Mesa's software rasteriser reads this variable itself, which is why it goes into the
    /// environment of a new process.
    /// </summary>
    private const string RasteriserThreads = "LP_NUM_THREADS";

    // The targets, in milliseconds unless named otherwise.
    private const double LongestStep = 0.5;
    /// <summary>
    /// A factor, not a time: four times the walkers may take five times the step, so 0.5 * 5 = 2.5
    /// ms.
    /// </summary>
    private const double MostStepGrowth = 5;
    private const double MostBytesPerFrame = 1024;
    private const double LongestFrame = 33;
    private const double LongestCrowdedFrame = 50;
    /// <summary>
    /// A ratio of medians: at 1.0 the game's frame, step included, may take no longer than the
    /// plain drawing of its scene.
    /// </summary>
    private const double MostOverPlain = 1.0;
    /// <summary>
    /// This is summed over all threads, so it may exceed the 33 ms of a frame: four threads busy
    /// for 15 ms each make 60.
    /// </summary>
    private const double MostProcessorTime = 60;
    private const double LongestOpeningFrame = 100;

    // A tab has slid in and shown everything by then.
    private const int OpeningFrames = 30;

    private const string ResearchTab = "ResearchTab";

    public static Command Create()
    {
        var threads = new Option<int?>("--threads")
        {
            Description = "Runs only the pass with this many rasteriser threads, which the caller has set up",
            Hidden = true,
        };
        var command = new Command("bench", "Measures a busy farm, and fails if it is too slow. Build it for release.")
        {
            threads,
        };
        // Without the option the value is null and both passes run. Any number given, even 0, runs
        // a single pass here, and the child relies on that so as not to start a child itself.
        command.SetAction(parsed => parsed.GetValue(threads) is { } count ? RunPass(count) : Run());
        return command;
    }

    /// <summary>A pass with the rasteriser's own threads, then one with few, in a process of its own.</summary>
    private static int Run()
    {
        Console.WriteLine($"With the rasteriser's own threads ({Environment.GetEnvironmentVariable(RasteriserThreads)
            ?? "as many as it likes"}):");
        // The result can be dropped, since a pass with 0 threads is not judged and returns 0. Its
        // window is closed before the child starts, so the two do not compete for the processor.
        RunPass(threads: 0);

        Console.WriteLine();
        Console.WriteLine($"With {SmallThreads} rasteriser threads, as on a small computer:");
        var launch = new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--threads", $"{SmallThreads}"])
        {
            Environment = { [RasteriserThreads] = $"{SmallThreads}" },
        };
        // Under the dotnet host the process path is the host itself, which needs the assembly
        // before the command's own arguments: dotnet, assembly, bench, --threads, 4.
        if (Path.GetFileNameWithoutExtension(launch.FileName) == "dotnet")
            launch.ArgumentList.Insert(0, Assembly.GetEntryAssembly()!.Location);
        using var pass = Process.Start(launch)!;
        pass.WaitForExit();
        return pass.ExitCode;
    }

    /// <summary>Measures everything; with <paramref name="threads"/> as few as a small computer's, judges it too.</summary>
    private static int RunPass(int threads)
    {
        using var window = GameWindow.Open();
        Console.WriteLine("                step ms   bytes a frame   frame ms: median    95th   all threads   memory MB");
        Measure("empty window", window, EmptyStage, game => game.Step(), withPlain: false);
        Measure("0 walkers", window, () => new BusyFarm(0), farm => farm.Step());
        var usual = Measure($"{UsualWalkers} walkers", window, () => new BusyFarm(UsualWalkers), farm => farm.Step());
        var crowded = Measure($"{MostWalkers} walkers", window, () => new BusyFarm(MostWalkers), farm => farm.Step());

        Console.WriteLine();
        var judged = threads == SmallThreads;
        // The list is filled before anything is judged, so a missed target does not keep the later
        // checks from running and printing.
        bool[] met =
        [
            Check($"Step with {UsualWalkers} walkers, ms", usual.Step.Median, LongestStep),
            Check($"Step with {MostWalkers} walkers, ms", crowded.Step.Median, LongestStep * MostStepGrowth),
            Check("Bytes a frame", usual.Frame.BytesPerFrame, MostBytesPerFrame),
            Check("Frame, 95th percentile, ms", usual.Frame.Percentile95, LongestFrame),
            Check("Frame's median over the plain drawing's", usual.Frame.Median / usual.Plain!.Median, MostOverPlain),
            Check("Processor time a frame, all threads, ms", usual.Frame.ProcessorTime, MostProcessorTime),
            Check($"Frame with {MostWalkers} walkers, 95th percentile, ms", crowded.Frame.Percentile95,
                LongestCrowdedFrame),
            CheckTabs(window),
            CheckScreens(window),
        ];
        return judged && met.Contains(false) ? 1 : 0;
    }

    private static bool CheckTabs(GameWindow window)
    {
        using var farm = new BusyFarm(UsualWalkers);
        window.Present(framesPerSecond: 0);
        var tabs = farm.Game.Find<Button>(ResearchTab).Parent!.Children.OfType<Button>()
            .Where(tab => tab.IsLive).Select(tab => tab.Name);
        // False sorts before true, so research opens last and is still open for the samples below.
        // Sorting also reads the whole list of tabs before the first click can change it.
        var opening = tabs.OrderBy(tab => tab == ResearchTab).Max(tab => SlowestFrameOfOpening(tab, farm, window));
        var researching = new Samples(() => PlayFrame(farm.Step, window));
        // A single & runs both checks, so the second is printed even when the first is missed.
        return Check("The same with research open", researching.Percentile95, LongestFrame)
            & Check("Slowest frame of opening a tab, ms", opening, LongestOpeningFrame);
    }

    private static bool CheckScreens(GameWindow window)
    {
        var (name, slowest) = FirstOpenings.Measure(window).MaxBy(opening => opening.Milliseconds);
        return Check($"Slowest first opening of a screen ({name}), ms", slowest, LongestOpeningFrame);
    }

    /// <summary>Plays a game and then, on the same scene and without its step or UI, the plain drawing.</summary>
    private static (Samples Step, Samples Frame, Samples? Plain) Measure<TGame>(
        string name, GameWindow window, Func<TGame> start, Action<TGame> step, bool withPlain = true)
        where TGame : IDisposable
    {
        using var game = start();
        Action stepGame = () => step(game);
        // The step is sampled alone first, then together with the drawing. Each set warms up by
        // itself, so the game has already played for a while when its frames are timed.
        var steps = new Samples(stepGame);
        var frames = new Samples(() => PlayFrame(stepGame, window));
        // Read before the plain drawing starts, so that the figure is not swayed by it.
        var memory = Environment.WorkingSet / (1024.0 * 1024);
        Console.WriteLine(
            $"{name,-14}{steps.Median,9:0.000}{frames.BytesPerFrame,16}" +
            $"{frames.Median,19:0.0}{frames.Percentile95,8:0.0}{frames.ProcessorTime,14:0.0}{memory,12:0}");
        // Only a caller that turns the plain drawing off gets null here, so the others may use
        // Plain without a check.
        if (!withPlain)
            return (steps, frames, null);

        var plain = new Samples(window.PresentPlain);
        Console.WriteLine(
            $"{"  plain",-39}{plain.Median,19:0.0}{plain.Percentile95,8:0.0}{plain.ProcessorTime,14:0.0}");
        Console.WriteLine(
            $"{"  over plain",-39}{frames.Median / plain.Median,19:0.00}{frames.Percentile95 / plain.Percentile95,8:0.00}" +
            $"{frames.ProcessorTime / plain.ProcessorTime,14:0.00}");
        return (steps, frames, plain);
    }

    private static TestGame EmptyStage()
    {
        var game = TestGame.AtSplash();
        Stage.Root.DestroyChildren();
        return game;
    }

    /// <summary>
    /// Times the click and the 30 steps after it, 31 frames in all, and returns the slowest. There
    /// is no warm-up, as the cost of the opening itself is wanted.
    /// </summary>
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

    /// <summary>
    /// A figure equal to the limit is met. One that is not a number compares as false and so counts
    /// as missed.
    /// </summary>
    private static bool Check(string what, double figure, double limit)
    {
        Console.WriteLine($"{(figure <= limit ? "met   " : "MISSED")} {what}: {figure:0.###} (at most {limit})");
        return figure <= limit;
    }
}
