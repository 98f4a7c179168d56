/*
 * Checks routines, which are iterators that yield a Wait wherever they pause, and the repeated and
 * delayed calls a component can start. The constructor attaches a bare Runner to an object on the
 * stage to own them, and Step moves time on.
 */
namespace Vantric.Tarnwick.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Runner runner = new();

    public RoutineTests() => Stage.Add(new SceneObject()).Attach(runner);

    [Fact]
    public void A_routine_runs_at_once_and_then_honours_each_kind_of_wait()
    {
        var ready = false;
        IEnumerable<Wait> Steps()
        {
            Heard.Add("begun");
            // Two steps are too few for a wait of three frames; the third ends it. The
            // end-of-frame wait that follows is over within that same step.
            yield return Wait.Seconds(3 * FrameTime);
            Heard.Add("waited");
            yield return Wait.EndOfFrame;
            Heard.Add("same-frame");
            yield return Wait.Until(() => ready);
            Heard.Add("ready");
        }

        var routine = runner.Run(Steps());
        Step(2);
        AssertHeard("begun");
        Step();
        AssertHeard("waited same-frame");
        Step(5);
        AssertHeard("");
        ready = true;
        Step();
        AssertHeard("ready");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_delayed_calls_still_fire()
    {
        // The repeating call dies with the deactivation and does not come back, and one started
        // while inactive does not call either. The delayed call is not tied to the object being
        // active.
        runner.Every(FrameTime, Hear("routine"));
        runner.After(FrameTime, Hear("delayed"));
        runner.After(FrameTime, Hear("cancelled")).Stop();
        runner.Object.Active = false;
        runner.Every(FrameTime, Hear("started-inactive"));
        Step();
        runner.Object.Active = true;
        Step(2);

        AssertHeard("delayed");
    }

    [Fact]
    public void A_routine_can_stop_itself()
    {
        // The combined delegate logs first and then stops the runner's routines, among them the
        // one that is calling. Without that, three steps would log three times.
        runner.Every(FrameTime, Hear("once") + runner.StopRoutines);
        Step(3);

        AssertHeard("once");
    }

    private sealed class Runner : Component;
}
