namespace Vantric.Tarnwick.Views;

/// <summary>Tells a quick vertical flick from a slow drag that began by holding still.</summary>
public sealed class AdvanceScrollHandler : Component
{
    /// <summary>Canvas units in one frame beyond which a movement is a flick.</summary>
    private const float FlickDistance = 50;

    private const float HoldSeconds = 0.8f;
    private const int SlowStep = 2;

    private Routine? holdCheck;
    private bool isSlowDrag;

    public bool Getdrag { get; private set; }

    public bool GetSimpleDrag { get; private set; }

    /// <summary>1 or -1 after a flick; 2 or -2 during a slow drag.</summary>
    public float GetDirection { get; private set; } = 1;

    /// <summary>As <see cref="GetDirection"/> during a slow drag, but 0 while the pointer rests.</summary>
    public float SlowDirection { get; private set; }

    public bool GetSlowDrag => Math.Abs(GetDirection) == SlowStep;

    public void ResetDrag() => (Getdrag, GetDirection) = (false, 1);

    public void ResetSimpleDrag() => GetSimpleDrag = false;

    protected override void OnUpdate()
    {
        var movement = Pointer.Movement.Y;
        if (!Pointer.IsDown)
        {
            holdCheck?.Stop();
            (holdCheck, isSlowDrag, GetSimpleDrag, SlowDirection, GetDirection) = (null, false, false, 0, 1);
        }
        else if (isSlowDrag)
        {
            (Getdrag, GetDirection) = (true, movement <= -1 ? -SlowStep : SlowStep);
            SlowDirection = Math.Abs(movement) >= 1 ? GetDirection : 0;
        }
        else if (Math.Abs(movement) > FlickDistance)
        {
            (Getdrag, GetDirection) = (true, Math.Sign(movement));
        }
        else
        {
            holdCheck ??= After(HoldSeconds, BeginSlowDrag);
        }
    }

    private void BeginSlowDrag() => isSlowDrag = GetSimpleDrag = true;
}
