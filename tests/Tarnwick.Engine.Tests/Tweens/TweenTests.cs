/*
 * Checks tweens and sequences by stepping through them and reading the values they leave on one
 * object. A step lasts a tenth of a second: MoveX(10, 1) stands at 5 after Step(5). MoveX is
 * linear, so X can be worked out from the time passed, and Hear logs the calls made on the way or
 * at the end.
 */
namespace Vantric.Tarnwick.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    /// <summary>
    /// Inactive and not put on the stage, so these tests also show that a tween needs neither.
    /// </summary>
    private readonly SceneObject thing = new() { Active = false };

    [Fact]
    public void Every_ease_is_continuous_and_lands_exactly()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The last sample lies at 1 or a rounding error past it, so the arrival is covered
            // too.
            for (var t = 0f; t < 1; t += 0.001f)
                Assert.True(Math.Abs(ease.At(t + 0.001f) - ease.At(t)) < 0.06f, $"{ease} jumps at {t}.");

            // X depends on the ease, so there is something left to move on later rounds. The exact
            // comparison needs the end value itself to be set, not one interpolated up to it. The
            // 0.25 seconds run out in the third step.
            var end = new Vector3(0.1f * (int)ease, 7.3f, -1e6f);
            thing.MoveLocalTo(end, 0.25f, ease);
            Step(3);
            Assert.Equal(end, thing.LocalPosition);
        }
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_time_each_from_where_the_last_ended()
    {
        // The first move takes second 0 to 1 with the scaling beside it, the pause second 1 to 2,
        // the second move 2 to 3. After 25 steps the second move is half done, from 10 to 20, so X
        // is 15.
        new Sequence(thing)
            .Append(MoveX(10, 1))
            .Join(thing.ScaleTo(3, 0.5f))
            .Call(Hear("arrived"))
            .Pause(1)
            .Append(MoveX(20, 1))
            .Then(Hear("done"));

        Step(5);
        Assert.Equal((5, 3), (X, thing.Scale));
        Step(20);
        Assert.Equal(15, X);
        AssertHeard("arrived");
        Step(10);
        AssertHeard("done");
    }

    /// <summary>
    /// A pass takes 1 second, so 12 steps lie 0.2 into the second one: X is 2 after a restart, or
    /// 10 - 2 = 8 on the way back. After 22 steps both passes are over.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 10)]
    [InlineData(true, 8, 0)]
    public void Loops_restart_or_go_back_and_forth(bool backAndForth, float inSecondPass, float atEnd)
    {
        var loop = new Sequence(thing).Append(MoveX(5, 0.5f)).Append(MoveX(10, 0.5f)).Times(2);
        if (backAndForth)
            loop.BackAndForth();

        Step(12);
        Assert.Equal(inSecondPass, X);
        Step(10);
        Assert.Equal((atEnd, false), (X, loop.IsPlaying));
    }

    [Fact]
    public void A_looping_sequence_makes_its_calls_once_a_pass()
    {
        // One call sits at the start of a pass and one at its end, so b of the first pass and a of
        // the second fall on the same moment.
        new Sequence(thing).Call(Hear("a")).Pause(0.5f).Call(Hear("b")).Times(2);
        Step(20);

        AssertHeard("a b a b");
    }

    [Fact]
    public void Completing_jumps_to_the_end_at_once_even_of_an_endless_tween()
    {
        MoveX(10, 1).Forever().Then(Hear("done"));
        Step(13);
        thing.CompleteTweens();

        AssertHeard("done");
        Assert.Equal((10, false), (X, thing.IsTweening()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_that_is_stopped_or_loses_its_target_stays_put_and_calls_nothing(bool destroy)
    {
        MoveX(10, 1).Then(Hear("done"));
        Step(5);
        (destroy ? thing.Destroy : (Action)thing.StopTweens)();
        Step(10);

        AssertHeard("");
        Assert.Equal(5, X);
    }

    /// <summary>
    /// Halfway from 0 to -20 is -10, which reads as 350; the long way round would pass through 170.
    /// </summary>
    [Fact]
    public void A_rotation_goes_the_short_way_and_reads_back_within_a_circle()
    {
        thing.RotateTo(new(0, 0, -20), 1, Ease.Linear);
        Step(5);
        AssertNear(new(0, 0, 350), thing.LocalAngles);
    }

    [Fact]
    public void A_path_passes_through_its_points_and_a_jolt_leaves_no_trace()
    {
        thing.FollowPath([new(5, 5, 0), new(10, 0, 0)], 1, Ease.Linear);
        // At 0.5 seconds the punch is still under way; by 1 second it is over and the scale has to
        // be exactly 1 again.
        thing.PunchScale(Vector3.One, 0.7f);
        Step(5);
        AssertNear(new(5, 5, 0), thing.Position);
        Assert.NotEqual(1, thing.Scale);
        Step(5);
        Assert.Equal((10, 1), (X, thing.Scale));
    }

    private float X => MathF.Round(thing.LocalPosition.X, 3);

    private Tween MoveX(float to, float seconds) => thing.MoveLocalTo(Axis.X, to, seconds, Ease.Linear);
}
