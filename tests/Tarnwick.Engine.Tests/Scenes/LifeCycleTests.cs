/*
 * Checks when the engine calls components, signal subscribers and a tween's follow-up, by
 * comparing the order in which they were heard with an expected string. Probe writes a word into a
 * list for each callback, Hear makes a handler that logs its word in the same way, and Step runs
 * frames. AssertHeard starts afresh after a check, so an expected string covers what was heard
 * since the check before. Other tests cover held loads, the bookkeeping of Signal and the way
 * poses combine.
 */
namespace Vantric.Tarnwick.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_component_is_silent_off_stage_and_hears_its_whole_life_in_order()
    {
        var thing = new SceneObject { Components = [new Probe(Heard)] };
        AssertHeard("");

        Stage.Add(thing);
        AssertHeard("create enable");

        // Two steps give one start but two rounds of update and late.
        Step(2);
        Runtime.Pause();
        Runtime.Resume();
        Runtime.Quit();
        thing.Destroy();
        Step();
        AssertHeard("start update late update late pause resume quit disable destroy");
        Assert.True(thing.IsGone);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_disables_a_subtree_and_its_subscriptions_at_once()
    {
        var (probe, signal) = (new Probe(Heard), new Signal());
        var thing = Stage.Add(new SceneObject { Children = [new SceneObject { Components = [probe] }] });
        // The owners differ: a subscription tied to WhileEnabled ends when the probe is disabled,
        // one tied to the probe itself outlasts that.
        signal.Subscribe(probe.WhileEnabled, Hear("while-enabled"));
        signal.Subscribe(probe, Hear("for-life"));

        Stage.Add(new SceneObject { Active = false }).Add(thing);
        // Raised before the next step, so the disabling has to happen inside the move. The probe
        // has not had a frame yet, which is why start is first heard after it has moved back.
        signal.Raise();
        Step();
        AssertHeard("create enable disable for-life");

        Stage.Add(thing);
        Step();
        AssertHeard("enable start update late");
    }

    [Fact]
    public void A_fault_in_one_component_does_not_stop_the_frame()
    {
        // The first probe logs into a list of its own, so the words checked come from the second,
        // which has to run after the throw.
        Stage.Add(new SceneObject
        {
            Components = [new Probe([], () => throw new InvalidOperationException()), new Probe(Heard)],
        });
        Step();

        AssertHeard("create enable start update late");
        Assert.Single(Faults);
        Faults.Clear();
    }

    /// <summary>
    /// The first probe asks for the load in its update. The second has started by then but gets no
    /// update, just disable and destroy. The tween would end in that same frame, yet its call is
    /// not made, and the subscription tied to the stage's lifetime is gone before the raise.
    /// </summary>
    [Fact]
    public void After_a_load_is_asked_for_nothing_of_the_old_scene_runs_or_listens()
    {
        var signal = new Signal();
        signal.Subscribe(Stage.Lifetime, Hear("stale"));
        var kept = Stage.Keep(new SceneObject());
        var old = Stage.Add(new SceneObject { Components = [new Probe([], () => Stage.Load(1)), new Probe(Heard)] });
        old.ScaleTo(2, FrameTime).Then(Hear("tween"));
        Assert.NotNull(Stage.TryFind<Probe>());

        Step();
        signal.Raise();

        AssertHeard("create enable start disable destroy");
        Assert.Equal("Second", Stage.SceneName);
        Assert.Null(Stage.TryFind<Probe>());
        Assert.True(kept.IsLive);
    }

    [Fact]
    public void A_background_load_is_held_until_it_is_activated()
    {
        var load = Stage.LoadInBackground("Second");
        Step(5);
        Assert.Equal("First", Stage.SceneName);

        load.Activate();
        Step();
        Assert.Equal("Second", Stage.SceneName);
    }

    [Fact]
    public void Subscribing_during_a_raise_waits_for_the_next_and_raising_allocates_nothing()
    {
        var signal = new Signal<int, int>();
        var sum = 0;
        Action<int, int> add = (a, b) => sum += a + b;
        Action<int, int> recruit = (_, _) => signal.Subscribe(Stage.Lifetime, add);
        // The handler that recruit adds during the raise is not called in it, so the sum stays 0.
        signal.Subscribe(Stage.Lifetime, recruit);
        signal.Raise(1, 2);
        Assert.Equal(0, sum);

        // Taken off first, so that the measured raise does nothing but call add once: 1 + 2 = 3.
        signal.Unsubscribe(recruit);
        var before = GC.GetAllocatedBytesForCurrentThread();
        signal.Raise(1, 2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(3, sum);
    }

    /// <summary>
    /// The first raise still makes 2 calls although removeCount, first in line, takes one
    /// subscription off: a removal during a raise counts from the next one. One count is left, so
    /// the second raise brings the calls to 3. Unsubscribing removeCount again finds nothing and
    /// changes nothing.
    /// </summary>
    [Fact]
    public void A_handler_subscribed_twice_is_called_twice_and_removed_one_subscription_at_a_time()
    {
        var signal = new Signal();
        var calls = 0;
        Action count = () => calls++;
        Action removeCount = () => signal.Unsubscribe(count);
        signal.Subscribe(Stage.Lifetime, removeCount);
        signal.Subscribe(Stage.Lifetime, count);
        signal.Subscribe(Stage.Lifetime, count);

        signal.Raise();
        Assert.Equal(2, calls);
        signal.Unsubscribe(removeCount);
        signal.Unsubscribe(removeCount);
        signal.Raise();
        Assert.Equal(3, calls);
        Assert.Equal(1, signal.ListenerCount);
    }

    /// <summary>
    /// The parent doubles the child's offset (0, 0, 1) and its yaw of 90 turns that towards +X, so
    /// 10 + 2 = 12. The new parent has a plain pose, so the kept world pose can be read from the
    /// local values; the pitch of -30 comes back as 330.
    /// </summary>
    [Fact]
    public void Poses_compose_left_handed_and_survive_a_change_of_parent()
    {
        var parent = new SceneObject { LocalPosition = new(10, 0, 0), LocalAngles = new(0, 90, 0), Scale = 2 };
        var child = parent.Add(new SceneObject { LocalPosition = Vector3.UnitZ, LocalAngles = new(-30, 0, 10) });
        AssertNear(new(12, 0, 0), child.Position);
        AssertNear(child.Position, child.WorldMatrix.Translation);

        new SceneObject().Add(child, keepWorldPose: true);
        AssertNear(new(12, 0, 0), child.LocalPosition);
        AssertNear(new(330, 90, 10), child.LocalAngles);
        Assert.Equal(2, child.Scale);
    }

    private sealed class Probe(List<string> heard, Action? onUpdate = null) : Component
    {
        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnUpdate()
        {
            // Logged before onUpdate runs, so an update that throws or loads a scene has still
            // been noted.
            heard.Add("update");
            onUpdate?.Invoke();
        }

        protected override void OnLateUpdate() => heard.Add("late");

        protected override void OnPause() => heard.Add("pause");

        protected override void OnResume() => heard.Add("resume");

        protected override void OnQuit() => heard.Add("quit");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
