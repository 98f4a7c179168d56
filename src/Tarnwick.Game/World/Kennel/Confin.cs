/*
 * Turns a crate's door about the vertical axis, to 90 degrees in 1 second or back to 0 in 0.2.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>A dog's travel crate, whose door swings open and snaps shut.</summary>
public sealed class Confin(SceneObject confinDoor) : Component
{
    private const float OpenDegrees = 90;
    private const float OpeningSeconds = 1;
    private const float ClosingSeconds = 0.2f;

    public void OpenCofin(Action? callback = null) => Swing(OpenDegrees, OpeningSeconds, callback);

    public void CloseCofin(Action? callback = null) => Swing(0, ClosingSeconds, callback);

    private void Swing(float degrees, float seconds, Action? callback)
    {
        // Stops a swing still under way, so that an opening and a closing don't drive the door
        // together.
        confinDoor.StopTweens();
        confinDoor.RotateTo(Vector3.UnitY * degrees, seconds).Then(() => callback?.Invoke());
    }
}
