using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>
/// The whole game without a window, on a fake clock and seeded dice. <see cref="PlayerInput"/> plays it. A set-up
/// action runs before the first frame, to store values through <see cref="DatabaseManager"/> or to change the
/// <see cref="Machine"/>. Any fault that the game logs is thrown from the call that ran its frame.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    /// <summary>Seconds in each step through the fade and the launch flight.</summary>
    private const float LaunchStep = 0.1f;

    // Meshes and sounds are made on first use anyway, and most tests never need them.
    private static readonly SceneDefinition[] Scenes = [.. GameScenes.All.Select(it => it with { Preparations = [] })];

    private int seed;

    private TestGame(int seed)
    {
        this.seed = seed;
        Runtime = NewRun();
    }

    /// <summary>A frame has ended, and what it stored is committed.</summary>
    public event Action? Stepped;

    public TestMachine Machine { get; } = new();

    /// <summary>The present run; a restart makes a new one.</summary>
    public Runtime Runtime { get; private set; }

    /// <summary>On the real clock.</summary>
    public TimeSpan LastStepTook { get; private set; }

    public GameController Controller => GameController.SharedInstance;

    /// <summary>A first start, in the first frame of the loading scene.</summary>
    public static TestGame AtSplash(Action<TestGame>? setUp = null, int seed = 1)
    {
        var game = new TestGame(seed);
        setUp?.Invoke(game);
        game.Step();
        return game;
    }

    /// <summary>A first start, just after loading: in the tutorial, unless the set-up rules it out.</summary>
    public static TestGame Start(Action<TestGame>? setUp = null, int seed = 1)
    {
        var game = AtSplash(setUp, seed);
        game.FinishLoading();
        return game;
    }

    /// <summary>A new farm, just after loading, whose owner has been through the tutorial and rated the game.</summary>
    public static TestGame PastTutorial(
        double cash = 0, double goldenWool = 0, Action<TestGame>? setUp = null, int seed = 1) => Start(game =>
    {
        StoreVeteran(cash, goldenWool);
        setUp?.Invoke(game);
    }, seed);

    /// <summary>Saves the owner of <see cref="PastTutorial"/>. For a set-up action.</summary>
    public static void StoreVeteran(double cash, double goldenWool)
    {
        DatabaseManager.SetBool(Constants.TutorialCompletedKey, true);
        DatabaseManager.SetBool(Constants.isAppRated, true);
        DatabaseManager.SetDouble(Constants.TotalCash, cash);
        DatabaseManager.SetDouble(Constants.GoldenWool, goldenWool);
    }

    /// <summary>Plays on the tables that players get. For a set-up action.</summary>
    public void UseShippedTables() => Machine.Tables.Clear();

    public void Step(float seconds = FrameSeconds)
    {
        Machine.Clock.Advance(TimeSpan.FromSeconds(seconds));
        var start = Stopwatch.GetTimestamp();
        Runtime.Step(seconds);
        LastStepTook = Stopwatch.GetElapsedTime(start);
        Machine.Log.ThrowIfFaulted();
        Stepped?.Invoke();
    }

    /// <summary>Plays for a while. Longer frames get through a long wait sooner.</summary>
    public void Run(float seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = (int)MathF.Round(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 60,
        float frameSeconds = FrameSeconds,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var deadline = Time.Elapsed + withinSeconds; !condition(); Step(frameSeconds))
        {
            if (Time.Elapsed > deadline)
                throw new PlaytestException($"Still waiting after {withinSeconds} s: {awaited}");
        }
    }

    /// <summary>Leaps over the rest of the loading scene, app-open ad and all. The wall clock stands still.</summary>
    public void SkipSplash()
    {
        for (var leaps = 0; leaps < 3 && Stage.SceneName != FarmScene.Name; leaps++)
            Runtime.Step(LoadingViewController.SplashSeconds + 1);
        Machine.Log.ThrowIfFaulted();
    }

    /// <summary>Hurries from the loading scene, at a start or after a reload, to a farm that takes input.</summary>
    public void FinishLoading()
    {
        Step();
        SkipSplash();
        RunUntil(() => Controller.gameLoaded, withinSeconds: 10, LaunchStep);
        Step();
    }

    public void Pause() => Deliver(run => run.Pause());

    public void Resume(TimeSpan after = default)
    {
        Machine.Clock.Advance(after);
        Deliver(run => run.Resume());
    }

    public void Quit() => Deliver(run => run.Quit());

    /// <summary>Quits as the window's close button does, and starts again after a while.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Kill(after);
    }

    /// <summary>Ends the run without warning, as a power cut does, and starts again after a while.</summary>
    public void Kill(TimeSpan restartAfter = default)
    {
        Machine.Clock.Advance(restartAfter);
        Relaunch();
        FinishLoading();
    }

    /// <summary>Drops this run for a new one that has yet to play its first frame.</summary>
    public void Relaunch()
    {
        var screenSize = Runtime.ScreenSize;
        Runtime = NewRun();
        Runtime.ScreenSize = screenSize;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Machine.Log.ThrowIfFaulted();
    }

    private Runtime NewRun() => new(Machine.Assemble(seed++), Scenes);

    private void Deliver(Action<Runtime> callback)
    {
        callback(Runtime);
        Machine.Log.ThrowIfFaulted();
    }
}
