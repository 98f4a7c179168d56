namespace Vantric.Tarnwick.Game;

/// <summary>Samples the fingers each frame, or else the mouse, for the camera and for world taps.</summary>
public sealed class GenericInput : Component
{
    private const int MostFingers = 5;

    public readonly MyInput[] touches = [.. Enumerable.Range(0, MostFingers).Select(_ => new MyInput())];

    /// <summary>How many of <see cref="touches"/> count in this frame.</summary>
    public int touchCount;

    public ReadOnlySpan<MyInput> Current => touches.AsSpan(0, touchCount);

    protected override void OnUpdate()
    {
        if (Pointer.Touches.Count > 0)
            SampleFingers(Pointer.Touches);
        else
            SampleMouse(touches[0]);
    }

    private void SampleFingers(IReadOnlyList<Touch> fingers)
    {
        touchCount = Math.Min(fingers.Count, MostFingers);
        for (var i = 0; i < touchCount; i++)
        {
            var (record, finger) = (touches[i], fingers[i]);
            if (finger.Phase == TouchPhase.Began || finger.FingerId != record.fingerId)
                record.Restart(finger.Position);
            record.MoveTo(finger.Position);
            (record.phase, record.fingerId) = (finger.Phase, finger.FingerId);
        }
    }

    private void SampleMouse(MyInput record)
    {
        // A stroke that went down on the UI is the UI's to the end, so the click that closes a screen taps nothing behind it.
        if (Pointer.IsStrokeOnUI)
        {
            touchCount = 0;
            return;
        }

        if (Pointer.WentDown)
            record.Restart(Pointer.Position);
        record.MoveTo(Pointer.Position);
        record.phase = !Pointer.IsDown ? (Pointer.IsOverUI ? TouchPhase.Canceled : TouchPhase.Ended)
            : Pointer.WentDown ? TouchPhase.Began
            : record.deltaPosition == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;

        // A release keeps the count for one frame more, so that the Ended record is seen once.
        if (!Pointer.WentUp)
            touchCount = Pointer.IsDown ? 1 : 0;
    }
}
