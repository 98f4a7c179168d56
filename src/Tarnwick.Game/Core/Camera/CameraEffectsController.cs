/*
 * Runs the launch and boost flights, each on its own camera while the world camera's rig is
 * switched off. BeginFlight swaps the cameras, Fly drives a pose from CameraFlights, and the
 * matching Stop method swaps them back when the tween ends. PlayLaunchAnimation does not swap, so
 * SetLaunchAnimation has to come first.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>Owns the farm's cameras, and swaps a flying one in for the launch and for a warp.</summary>
public sealed class CameraEffectsController : Component
{
    private const float LaunchSeconds = 2.03f;
    private const float BoostSeconds = 0.6f;

    public required Camera worldMainCamera;

    /// <summary>The world camera's rig, which is switched off during a flight.</summary>
    public required SceneObject worldCameraObj;

    public required Camera launchAnimCamera;
    public required Camera boostAnimCamera;
    public required TouchCamera touchCamera;

    private Action? callback;

    public static CameraEffectsController Instance => Stage.Find<CameraEffectsController>();

    public void StartBoostAnimation()
    {
        // The warp's lunge is zero at both ends, so the flight starts and finishes on the world
        // camera's own view and neither swap shows.
        BeginFlight(boostAnimCamera);
        Fly(boostAnimCamera, BoostSeconds, share => CameraFlights.Warp(boostAnimCamera, worldMainCamera, share))
            .Then(StopBoostAnimation);
    }

    public void StopBoostAnimation() => EndFlight(boostAnimCamera);

    /// <summary>Holds the view at the start of the launch flight.</summary>
    public void SetLaunchAnimation()
    {
        BeginFlight(launchAnimCamera);
        PoseLaunchCamera(0);
    }

    public void PlayLaunchAnimation(Action? mcallback)
    {
        callback = mcallback;
        Fly(launchAnimCamera, LaunchSeconds, PoseLaunchCamera).Then(StopLaunchAnimation);
    }

    public void StopLaunchAnimation()
    {
        // Resetting first puts the world camera at rest, where the flight ends, before it is
        // shown. The callback comes last and finds it active.
        touchCamera.ResetCamera();
        EndFlight(launchAnimCamera);
        callback?.Invoke();
    }

    private static Tween Fly(Camera camera, float seconds, Action<float> pose)
    {
        // Ends any earlier flight that would fight over the camera, then poses it at once so that
        // no old view shows. The tween is linear because the poses do their own easing.
        camera.StopTweens();
        pose(0);
        return Tween.Value(camera, 0, 1, seconds, pose, Ease.Linear);
    }

    private void PoseLaunchCamera(float share) =>
        CameraFlights.Launch(launchAnimCamera, new Ray(worldCameraObj.Position, worldMainCamera.Forward), share);

    private void BeginFlight(Camera camera) => (worldCameraObj.Active, camera.Active) = (false, true);

    private void EndFlight(Camera camera) => (worldCameraObj.Active, camera.Active) = (true, false);
}
