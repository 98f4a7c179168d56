/*
 * Builds the farm's view around a single GenericInput, which the touch camera and the tap handler
 * share. The effects controller gets the same touch camera together with all three cameras.
 * FarmScene stages the result beside the world, so it does not wait for the start screen as the
 * world does.
 */
namespace Vantric.Tarnwick.Scenes;

/// <summary>The farm's three cameras, with the input that moves the first and taps through it.</summary>
public static class FarmCameras
{
    /// <summary>
    /// The rig holds the place and the camera inside it the direction, so a change to this or to
    /// ViewAngles alone shifts what the view is centred on.
    /// </summary>
    private static readonly Vector3 RigPosition = new(41.57f, 56, -72);
    private static readonly Vector3 ViewAngles = new(30, -30, 0);

    public static SceneObject Build()
    {
        var input = new GenericInput();
        var touchCamera = new TouchCamera(input);
        var world = new Camera("WorldCamera") { LocalAngles = ViewAngles, Components = [touchCamera] };
        var effects = new CameraEffectsController
        {
            touchCamera = touchCamera,
            worldMainCamera = world,
            worldCameraObj = new SceneObject("WorldCameraRig") { LocalPosition = RigPosition, Children = [world] },
            launchAnimCamera = new Camera("LaunchCamera") { Active = false },
            boostAnimCamera = new Camera("BoostCamera") { Active = false },
        };
        return new SceneObject("Cameras")
        {
            Components = [input, effects, new IsoEventHandler(input, world)],
            Children = [effects.worldCameraObj, effects.launchAnimCamera, effects.boostAnimCamera],
        };
    }
}
