namespace Vantric.Tarnwick.Game;

/// <summary>
/// Decides, after each frame's updates, which object of the farm is pressed. A bird is pressed as soon as a finger
/// touches it; anything else when a finger lifts from the kind of thing it went down on.
/// </summary>
public sealed class IsoEventHandler(GenericInput genericInput, Camera worldCamera) : Component
{
    /// <summary>Canvas units of movement from which a touch is a drag.</summary>
    private const float TapLimit = 10;

    protected override void OnLateUpdate()
    {
        foreach (var touch in genericInput.Current)
        {
            // The last touch may have ended where it was not heard, and must not decide this one.
            if (touch.phase == TouchPhase.Began)
                touch.tapObject = IsoObject.None;
        }
        if (!TheGame.gameLoaded || !TheGame.IsISOTouchEnabled() || TheGame.IsAnyViewShown)
            return;

        try
        {
            foreach (var touch in genericInput.Current)
            {
                if (TouchZone.AllowsTap(touch.position))
                    Handle(touch);
            }
        }
        catch (Exception fault)
        {
            Log.Info("Exception in Class : IsoEventHandler" + fault.Message);
            Log.Fault(fault);
        }
    }

    private void Handle(MyInput touch)
    {
        switch (touch.phase)
        {
            case TouchPhase.Began or TouchPhase.Moved when touch.tapObject != IsoObject.Drone && CheckBirdTap(touch):
                touch.tapObject = IsoObject.Drone;
                break;
            case TouchPhase.Began:
                touch.tapObject = CheckIsoTouchBegin(touch);
                break;
            case TouchPhase.Ended:
                CheckIsoTouchEnded(touch);
                touch.tapObject = IsoObject.None;
                break;
            case TouchPhase.Canceled:
                touch.tapObject = IsoObject.None;
                break;
        }
    }

    private bool CheckBirdTap(MyInput touch)
    {
        if (TappableUnder(touch)?.Handler is not { objectType: IsoObject.Drone } bird)
            return false;
        bird.OnPress(Vector3.Zero);
        return true;
    }

    private IsoObject CheckIsoTouchBegin(MyInput touch) => TappableUnder(touch)?.Handler.objectType ?? IsoObject.None;

    private void CheckIsoTouchEnded(MyInput touch)
    {
        if (touch.tapObject == IsoObject.Drone || touch.totalMovement.Length() >= TapLimit)
            return;
        if (TappableUnder(touch) is var (handler, point) && handler.objectType == touch.tapObject)
            handler.OnPress(point);
    }

    private (GenericIsoEventHandler Handler, Vector3 Point)? TappableUnder(MyInput touch) =>
        worldCamera.IsLive
        && Collider.Raycast(worldCamera.RayThrough(touch.position)) is var (collider, point)
        && collider.Object.Get<GenericIsoEventHandler>() is { } handler
            ? (handler, point)
            : null;
}
