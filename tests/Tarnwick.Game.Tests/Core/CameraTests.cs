/*
 * Drives a simulated game with presses, drags, wheel turns and pinches, then checks where the
 * world camera ends up. xUnit builds a new instance for each test case, so each starts with its
 * own game past the tutorial, disposed afterwards. The gestures only set things going: the
 * springs, flings, pans and flights need Run, Step or RunUntil to advance frames before a result
 * can be asserted. The rest state that many tests start from or come back to is a local position
 * of zero and a field of view of 20.
 */
namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 OverTheFarm = new(0, 100);

    private readonly TestGame game = TestGame.PastTutorial();

    /// <summary>
    /// Looked up on each use rather than stored, so the tests read whatever controller is the
    /// current instance.
    /// </summary>
    private static Camera Camera => CameraEffectsController.Instance.worldMainCamera;

    private static TouchCamera Control => CameraEffectsController.Instance.touchCamera;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_pulls_past_the_bounds_and_springs_back()
    {
        game.Press(OverTheFarm);
        game.Slide(new(-100, 0));
        // Undoing the camera's rotation turns its world offset into an offset as seen on screen,
        // where 100 units of drag give 100 * 34 / 960, about 3.54.
        var asSeen = Vector3.Transform(Camera.LocalPosition, Quaternion.Inverse(Camera.Rotation));
        Assert.Equal(0, Vector2.Distance(new(100 * 34 / 960f, 0), asSeen.AsVector2()), 0.01f);
        // By now the finger has moved 700, worth about 24.8 at that scale, but the pull stops at X
        // = 10. The next slide must change nothing at all, and release brings X back to the
        // resting bound of 8.
        game.Slide(new(-600, 0));
        var atTheLimit = Camera.LocalPosition;
        Assert.Equal((10, 0), (atTheLimit.X, atTheLimit.Z));
        game.Slide(new(-200, 0));
        Assert.Equal(atTheLimit, Camera.LocalPosition);

        game.Release();
        game.Run(5);
        Assert.Equal(8, Camera.LocalPosition.X, 0.01f);
        Assert.Equal(TouchMode.None, Control.mode);
    }

    [Fact]
    public void A_fling_coasts_on()
    {
        game.Drag(OverTheFarm, new(60, 0), seconds: 0.1f);
        var released = Camera.LocalPosition.X;
        game.Run(1);
        Assert.InRange(Camera.LocalPosition.X, released - 3, released - 1);
    }

    [Fact]
    public void The_bars_keep_drags_and_the_wheel_but_the_farm_beside_them_does_not()
    {
        game.Runtime.ScreenSize = new(1700, 960);
        game.Drag(new Vector2(-260, -210), new(40, 0));
        game.Wheel(1, at: new(0, -210));
        game.Wheel(1, at: new(0, 440));
        Assert.Equal((Vector3.Zero, 20), (Camera.LocalPosition, Camera.FieldOfView));

        // Same height as the ignored drag above but further left, so it is the sideways extent of
        // the bar that decides, not a whole strip of the screen.
        game.Drag(new Vector2(-600, -210), new(40, 0));
        Assert.True(Camera.LocalPosition.X < 0);
    }

    [Fact]
    public void Zooming_in_widens_the_bounds_and_a_reset_narrows_them_again()
    {
        game.Wheel(100);
        Assert.Equal(10, Camera.FieldOfView);
        // Halving the field of view from 20 to 10 doubles the resting bound from 8 to 16.
        Assert.Equal(16, FarthestRight(), 0.01f);
        game.Wheel(100);
        Assert.Equal(9, Camera.FieldOfView);

        Control.ResetCamera();
        Assert.Equal(8, FarthestRight(), 0.01f);
    }

    /// <summary>
    /// The gap ratio sets the zoom, up to a limit per step. From 50 to 100 would halve the view to
    /// 10, but one step takes off only 20 / 30, giving 19.33. From 100 to 101 asks for 20 / 1.01,
    /// about 19.8, which is within the limit and applies in full. A starting gap of zero gives no
    /// usable ratio and leaves 20.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 20 - 20 / 30f)]
    [InlineData(100, 101, 20 / 1.01f)]
    [InlineData(0, 100, 20)]
    [InlineData(0, 0, 20)]
    public void A_pinch_zooms_at_a_limited_pace(float gapBefore, float gapAfter, float fov)
    {
        foreach (var (phase, gap) in new[] { (TouchPhase.Began, gapBefore), (TouchPhase.Moved, gapAfter) })
        {
            game.Runtime.Input.Touches.Clear();
            // The ids 1 and 2 stay the same in both frames, so the second frame is the same two
            // fingers having moved.
            game.Runtime.Input.Touches.AddRange([new(1, phase, Vector2.Zero), new(2, phase, new(gap, 0))]);
            game.Step();
        }
        Assert.Equal(fov, Camera.FieldOfView, 0.001f);
    }

    [Fact]
    public void A_second_pan_keeps_gestures_out_and_the_first_restore_point()
    {
        game.Controller.PanCameraToPosition(new(-20, 0, 30), 12);
        game.Run(0.2f);
        game.Controller.PanCameraToPosition(new(10, 5, 0), 15);
        Assert.False(Control.enableTouch);
        game.RunUntil(() => Control.enableTouch);
        game.Run(1);
        Assert.Equal(0, Vector3.Distance(new(14.69f, 0, -7.344f), Camera.LocalPosition), 0.01f);

        // The second pan began with the view already under way, yet restoring leads to the rest
        // state from before the first pan, not to that halfway view.
        game.Controller.RestoreCamera();
        game.Run(0.4f);
        AssertAtRest();
    }

    [Fact]
    public void A_press_after_a_pan_leaves_the_view_still_and_then_eases_it_into_the_bounds()
    {
        game.Controller.PanCameraToPosition(new(-30, 0, 40), 12);
        game.RunUntil(() => Control.enableTouch);
        var panned = Camera.LocalPosition;

        // The pan left the view outside the drag bounds. Merely pressing must not make it jump;
        // the easing back starts after the release.
        game.Press(OverTheFarm);
        game.Run(0.2f);
        Assert.Equal(0, Vector3.Distance(panned, Camera.LocalPosition), 0.001f);

        game.Release();
        game.Run(5);
        Assert.Equal(0, Camera.LocalPosition.Z, 0.01f);
        Assert.InRange(Camera.LocalPosition.X, -8.01f, 8.01f);
    }

    [Fact]
    public void A_restore_during_a_pan_ends_the_pan()
    {
        game.Controller.PanCameraToPosition(new(-20, 0, 30), 12);
        game.Run(0.2f);
        game.Controller.RestoreCamera();
        game.Run(3);
        AssertAtRest();
    }

    [Fact]
    public void A_follow_outlives_a_restore_until_it_is_stopped()
    {
        game.Controller.MakeCameraFollowObject(Stage.Add(new SceneObject { LocalPosition = new(-5, 2, 9) }), 12);
        // The restore must not win over the follow: eight seconds later the camera still has the
        // object's X of -5 and the requested view of 12.
        game.Controller.RestoreCamera();
        game.Run(8);
        Assert.Equal(-5, Camera.LocalPosition.X, 0.01f);
        Assert.Equal(12, Camera.FieldOfView, 0.01f);

        game.Controller.StopCameraFollow();
        game.Run(3);
        Assert.InRange(Camera.LocalPosition.Y, -7.01f, 14);
    }

    [Fact]
    public void A_launch_flight_played_again_starts_over_and_calls_back_once()
    {
        var (effects, landings) = (CameraEffectsController.Instance, 0);
        effects.SetLaunchAnimation();
        effects.PlayLaunchAnimation(() => landings++);
        game.Run(1);
        // Both callbacks raise the same counter, so a leftover one from the first flight would
        // show as a second landing. Two seconds into the new flight nothing has landed; three
        // seconds later exactly one has.
        effects.PlayLaunchAnimation(() => landings++);
        game.Run(2);
        Assert.Equal(0, landings);
        Assert.Equal(0, Vector3.Distance(Camera.Position, effects.launchAnimCamera.Position), 0.01f);
        game.Run(3);
        Assert.Equal(1, landings);
    }

    private static void AssertAtRest()
    {
        Assert.Equal(0, Camera.LocalPosition.Length(), 0.001f);
        Assert.Equal((20, TouchMode.None, true), (Camera.FieldOfView, Control.mode, Control.enableTouch));
    }

    private float FarthestRight()
    {
        // Drags far beyond the limit, then waits for the spring to settle, so the result is the
        // resting bound and not the stretched one.
        game.Drag(OverTheFarm, new(-3000, 0));
        game.Run(6);
        return Camera.LocalPosition.X;
    }
}
