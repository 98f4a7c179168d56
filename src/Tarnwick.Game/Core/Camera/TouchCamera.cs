namespace Vantric.Tarnwick.Game;

/// <summary>
/// Moves the world camera, which rests at the origin of its rig: by drag, pinch and wheel, and by script to show the
/// player something. It sleeps until the game has loaded.
/// </summary>
public sealed class TouchCamera(GenericInput genericInput) : Component
{
    public const int defaultFOV = 20;
    public const int ClosestFOV = 9;

    /// <summary>World units that a drag over half the screen's height covers at the default field of view.</summary>
    private const float OrthographicSize = 17;

    private const float PinchDegreesPerSecond = 20;
    private const float WheelDegreesPerNotch = 1.5f;
    private const float MostWheelDegreesPerFrame = 10;

    // Shares of the remaining gap that are closed in a second.
    private const float SpringBackRate = 3;
    private const float FollowRate = 5;
    private const float FollowZoomRate = 1;

    /// <summary>World units by which the camera sinks while it follows something.</summary>
    private const float FollowDrop = 8;

    /// <summary>World units a second.</summary>
    private const float PanSpeed = 15;

    private const float RestoreSeconds = 0.3f;

    /// <summary>Divided by the field of view, the shift that puts a building above an open tab panel.</summary>
    private static readonly Vector3 PanOffset = new(39.082638f * 1.8f, 0, -73.443f * 1.5f);

    /// <summary>Gestures move the camera only while this is on.</summary>
    public bool enableTouch;

    public TouchMode mode;

    private readonly List<MyInput> touches = [];
    private readonly Fling fling = new();
    private Camera mainCamera = null!;
    private bool isInitialised;
    private CameraBounds bounds;
    private Vector3 cameraOriginalPosition;
    private SceneObject? followObject;
    private float followObjectFOV;
    private (Vector3 Position, float Fov)? restorePoint;

    private float Fov
    {
        get => mainCamera.FieldOfView;
        set => mainCamera.FieldOfView = value;
    }

    public void PanToPosition(Vector3 position, float fov)
    {
        if (!isInitialised)
            return;
        FollowObjectCall();
        followObject = null;
        var target = cameraOriginalPosition + position.OnGround() + PanOffset / fov;
        var seconds = Vector3.Distance(Object.Position, target) / PanSpeed;
        Object.MoveTo(target, seconds).Then(() => enableTouch = true);
        mainCamera.ZoomTo(fov, seconds);
    }

    public void FollowObject(SceneObject flwObj, float fov)
    {
        if (!isInitialised)
            return;
        FollowObjectCall();
        (followObject, followObjectFOV) = (flwObj, fov);
    }

    /// <summary>Takes the camera from the player. The first of several moves sets where it returns to.</summary>
    public void FollowObjectCall()
    {
        if (!isInitialised)
            return;
        Object.CompleteTweens();
        restorePoint ??= (Object.Position, Fov);
        mode = TouchMode.ForcedPan;
        enableTouch = false;
    }

    public void StopFollowing() => followObject = null;

    /// <summary>Returns to the view from before the scripted moves. A follow carries on until it is stopped.</summary>
    public void RestoreCamera()
    {
        if (restorePoint is not var (position, fov))
            return;
        Object.StopTweens();
        enableTouch = false;
        restorePoint = null;
        Object.MoveTo(position, RestoreSeconds);
        mainCamera.ZoomTo(fov, RestoreSeconds).Then(() =>
        {
            SetZoom(fov);
            enableTouch = true;
            mode = TouchMode.None;
        });
    }

    public void ResetCamera()
    {
        if (!isInitialised)
            return;
        Object.LocalPosition = Vector3.Zero;
        SetZoom(defaultFOV);
    }

    protected override void OnUpdate()
    {
        if (!TheGame.gameLoaded)
            return;
        if (!isInitialised)
            Initialise();
        if (followObject is { IsGone: false })
            Follow(followObject);
        if (TheGame.IsAnyViewShown || !enableTouch || !TheGame.IsCameraTouchEnabled())
            return;

        GatherTouches();
        if (touches.Count > 0)
            Drag();
        else if (mode == TouchMode.Drag)
            Coast();
        AdjustCameraBounds();
        ZoomByWheel();
    }

    private void Initialise()
    {
        mainCamera = (Camera)Object;
        SetZoom(defaultFOV);
        cameraOriginalPosition = Object.Position;
        enableTouch = isInitialised = true;
    }

    private void Follow(SceneObject followed)
    {
        var target = cameraOriginalPosition + (followed.Position with { Y = -FollowDrop });
        Object.Position = Vector3.Lerp(Object.Position, target, Maths.Clamp01(FollowRate * Time.Delta));
        Fov = float.Lerp(Fov, followObjectFOV, Maths.Clamp01(FollowZoomRate * Time.Delta));
    }

    private void GatherTouches()
    {
        touches.Clear();
        foreach (var touch in genericInput.Current)
        {
            if (TouchZone.AllowsDrag(touch.position))
                touches.Add(touch);
        }
    }

    private void Drag()
    {
        if (touches.Count > 1)
            ZoomCamera(touches[0], touches[^1]);
        mode = TouchMode.Drag;

        var sum = Vector2.Zero;
        foreach (var touch in touches)
            sum += touch.deltaPosition;
        var deltaAllTouches = sum / touches.Count * (Fov / defaultFOV);
        MoveCamera(deltaAllTouches);

        fling.Record(deltaAllTouches);
        if (touches.TrueForAll(static touch => touch.IsLifting))
            fling.Release();
    }

    private void Coast()
    {
        if (!fling.IsSpent)
        {
            MoveCamera(fling.Coast());
            return;
        }
        mode = TouchMode.None;
        fling.Stop();
    }

    // The rig's x runs aslant across the screen, so its y makes up for the drift: the farm follows the pointer.
    private void MoveCamera(Vector2 delta)
    {
        var shift = delta * (-2 * OrthographicSize / Screen.Size.Y);
        var right = Vector3.Transform(Vector3.UnitX, Object.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, Object.Rotation);
        var from = Object.LocalPosition;
        var across = bounds.ClampDrag(from, from + Vector3.UnitX * (shift.X / right.X), Fov);
        var rise = (shift.Y - Vector3.Dot(across - from, up)) / up.Y;
        Object.LocalPosition = bounds.ClampDrag(from, across + Vector3.UnitY * rise, Fov);
    }

    private void AdjustCameraBounds()
    {
        if (touches.Count > 0 || mode == TouchMode.ForcedPan)
            return;
        var (from, share) = (Object.LocalPosition, Maths.Clamp01(SpringBackRate * Time.Delta));

        // The depth that a pan has left is undone along the line of sight, which holds the middle of the picture still.
        if (followObject is null)
            from -= Object.Forward * (from.Z * share / Object.Forward.Z);
        Object.LocalPosition = bounds.PullIn(from, share);
    }

    private void ZoomCamera(MyInput first, MyInput last)
    {
        var before = Vector2.Distance(first.lastPosition, last.lastPosition);
        var now = Vector2.Distance(first.position, last.position);
        if (before > 0 && now > 0)
            SetZoom(Maths.MoveTowards(Fov, Fov * before / now, PinchDegreesPerSecond * Time.Delta));
    }

    // Over the tab panel the wheel belongs to its list, and over the bars and buttons to nothing.
    private void ZoomByWheel()
    {
        if (Pointer.Wheel != 0 && !Pointer.IsOverUI && TouchZone.AllowsDrag(Pointer.Position))
            SetZoom(Maths.MoveTowards(Fov, Fov - Pointer.Wheel * WheelDegreesPerNotch, MostWheelDegreesPerFrame));
    }

    private void SetZoom(float fov)
    {
        Fov = Math.Clamp(fov, ClosestFOV, defaultFOV);
        bounds = CameraBounds.CalculateBounderies(Fov);
    }
}
