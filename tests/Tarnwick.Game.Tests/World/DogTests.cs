/*
 * Watches the dog's behaviour in a running game: idling, chasing sheep, eating, going home and
 * being swapped for another dog. The constructor waits until dog 1 is out, so every test starts
 * with a current dog. Tests then raise events, tap or switch dogs, run the game for set times and
 * read the dog's state, position or agent. Timings matter, because many checks sit just before or
 * just after a change of state.
 */
using static Vantric.Tarnwick.Iso.DogState;

namespace Vantric.Tarnwick.Game.Tests.World;

public sealed class DogTests : IDisposable
{
    private readonly TestGame game = TestGame.PastTutorial();

    public DogTests() => game.AwaitDog(1);

    /// <summary>
    /// Looked up at each use, because choosing another dog can replace the current controller.
    /// </summary>
    private DogController Dog => game.Kennel.currentDogController!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Left_alone_the_dog_does_all_its_idle_things_on_the_green()
    {
        // The dog has to reach the green first, or the area check inside the loop would fail on
        // its way there.
        game.RunUntil(() => FarmPlan.DogArea.Contains(Dog.dogObject.Position), withinSeconds: 60, frameSeconds: 0.1f);
        var seen = new HashSet<DogState>();
        for (var frame = 0; frame < 2000; frame++)
        {
            game.Step(0.1f);
            seen.Add(Dog.currentDogState);
            Assert.True(FarmPlan.DogArea.Grown(0.5f).Contains(Dog.dogObject.Position));
        }

        // The states seen are sorted by enum value, so the expected list has to keep that order.
        Assert.Equal([Idle, Wander, TailChase, Sleeping], seen.Order());
    }

    [Fact]
    public void The_dog_chases_sheep_while_there_are_any_and_pounces_at_most_once_in_five_seconds()
    {
        var animator = Dog.dogObject.Get<DogAnimator>()!;
        var pounces = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            if (frame % 15 == 0)
                game.Controller.SpawnSheep(autoSpawning: true);
            // Read before the step, so that a pounce lasting several frames counts once, on the
            // frame where it begins.
            var wasPouncing = animator.Playing == DogAnimator.Attack;
            game.Step();
            pounces += !wasPouncing && animator.Playing == DogAnimator.Attack ? 1 : 0;
        }

        // A press during the chase must not take the dog out of it.
        Dog.BarkOnPress();
        Assert.Equal(SheepChase, Dog.currentDogState);
        Assert.InRange(pounces, 1, 4);

        game.RunUntil(() => game.Pod.GetActiveSheepCount() == 0, withinSeconds: 20);
        game.Run(0.4f);
        Assert.Equal(Wander, Dog.currentDogState);
    }

    [Fact]
    public void A_tap_makes_the_dog_stand_and_bark_and_the_meal_it_spoils_does_not_shorten_the_next()
    {
        game.Run(8);
        StartMeal();
        game.Tap(Dog.dogObject);
        game.Run(0.3f);
        var place = Dog.dogObject.Position;
        game.Run(0.5f);
        // The position is taken 0.3 seconds after the tap and compared half a second later, so the
        // dog must have stood still in between.
        Assert.Equal((death, place), (Dog.currentDogState, Dog.dogObject.Position));

        game.Run(4);
        StartMeal();
        // The second meal must still be going after 2.5 seconds and be over a second later. An end
        // time left from the spoilt meal would cut it short.
        game.Run(2.5f);
        Assert.Equal((EatFood, 0), (Dog.currentDogState, game.Kennel.dogLoveParticle.Particles.Length));

        game.Run(1);
        Assert.Equal(Wander, Dog.currentDogState);
        Assert.True(game.Kennel.dogLoveParticle.Particles.Length > 0 && game.IsShown("Kennel/Bowl"));
    }

    /// <summary>
    /// A null acceleration means that the value from before the switch must be kept. Only a dog
    /// that was stopped gets a new one: 2 at speed 3 normally, 4 at speed 5 in the tutorial.
    /// </summary>
    [Theory]
    [InlineData(false, false, null, 5)]
    [InlineData(false, true, 2f, 3)]
    [InlineData(true, true, 4f, 5)]
    public void A_dog_off_home_at_a_run_keeps_its_pace_and_one_brought_to_a_stop_sets_off_again(
        bool tutorial, bool stopped, float? acceleration, float speed)
    {
        var (agent, animator) = (Dog.dogObject.Get<Agent>()!, Dog.dogObject.Get<DogAnimator>()!);
        game.RunUntil(() => FarmPlan.DogArea.Contains(Dog.dogObject.Position), withinSeconds: 60, frameSeconds: 0.1f);
        var before = agent.Acceleration;
        Dog.SwitchState(BackToHome);
        game.Controller.IsTutorialMode = tutorial;
        if (stopped)
            agent.Speed = 0;

        // Zero serves as a marker: the wait ends once the running game has set the animator's
        // speed again.
        animator.Speed = 0;
        game.RunUntil(() => animator.Speed > 0, withinSeconds: 1, frameSeconds: 0.05f);

        Assert.Equal((acceleration ?? before, speed), (agent.Acceleration, agent.Speed));
    }

    [Fact]
    public void A_dog_chosen_while_the_crates_are_being_swapped_still_comes_out()
    {
        game.Kennel.UseDog(2);
        // Waits for the gap in which the first dog has gone in and its controller no longer runs,
        // then chooses a third.
        game.RunUntil(() => !Dog.IsRunning, withinSeconds: 10);

        game.Kennel.UseDog(3);

        game.AwaitDog(3);
        Assert.Single(Stage.FindAll<DogController>(), dog => dog.IsRunning);
        Assert.Single(Stage.FindAll<Confin>(), crate => crate.IsRunning);
    }

    [Fact]
    public void Dinner_does_not_distract_a_dog_on_its_way_home()
    {
        game.Run(5);
        game.Kennel.UseDog(2);

        game.Boosts.RunningBonusBoost();

        Assert.Equal(BackToHome, Dog.currentDogState);
        game.AwaitDog(2);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(4, 0)]
    [InlineData(-2.2f, 1)]
    [InlineData(-4, -7)]
    public void From_any_side_the_dog_goes_home_round_the_walls(float x, float z)
    {
        var dog = Dog.dogObject;
        dog.Position = FarmPlan.Kennel + new Vector3(x, 0, z);

        game.Kennel.UseDog(2);

        game.RunUntil(() =>
        {
            var at = dog.Position - FarmPlan.Kennel;
            // Checked on every frame through the wait's condition. The dog must be outside a box
            // of 1.3 by 1.2 around the kennel's centre, or in the passage less than 0.6 to either
            // side on the negative Z side, where the entrance is.
            Assert.True(Math.Abs(at.X) > 1.3f || Math.Abs(at.Z) > 1.2f || (Math.Abs(at.X) < 0.6f && at.Z < 0), $"{at}");
            return !dog.Active;
        }, withinSeconds: 8);
    }

    [Fact]
    public void The_dog_leaves_the_kennel_with_one_bound_over_the_sill_and_walks_on()
    {
        var agent = Dog.dogObject.Get<Agent>()!;
        // The agent stands still while the dog leaps, so its stop marks the take-off. After 0.35
        // seconds it must be moving again, 0.7 to 1 further towards negative Z.
        game.RunUntil(() => agent.IsStopped, withinSeconds: 30);
        var takeOff = Dog.dogObject.Position;

        game.Run(0.35f);

        Assert.False(agent.IsStopped);
        Assert.InRange(takeOff.Z - Dog.dogObject.Position.Z, 0.7f, 1);
    }

    /// <summary>
    /// Raises the boost that serves dinner and returns only when the dog is eating, so callers can
    /// time the meal from there.
    /// </summary>
    private void StartMeal()
    {
        EventManager.RunningBonusBoost.Raise(new BoostModel { type = BoostType.RunningBonus, isActive = true });
        game.RunUntil(Dog.IsEatingFood, withinSeconds: 10);
    }
}
