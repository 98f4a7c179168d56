/*
 * Copies the slider's value to the fill images on each late update, and starts or ends the glow
 * when the bar becomes full or stops being so. The previous value is kept in lastFillValue, so a
 * bar that stays full does not restart its pulse every frame.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Dresses the pod's bar, and makes it and the spawn button glow while the pod is full.</summary>
public sealed class ClickerController : Component
{
    /// <summary>The glow's alpha while the pod is not full.</summary>
    public const float RestingGlow = 0.4f;

    private const float PulseSeconds = 1;
    private const float DimSeconds = 0.1f;
    private const float ShineSeconds = 30;

    public IFilled[] imagesToFill = [];
    public Box[] borderGlow = [];
    public Slider targetSlider = null!;
    public MoveTransform shineMoveTransform = null!;

    private float lastFillValue;

    public void UpdateFillImages(float value)
    {
        foreach (var image in imagesToFill)
            image.Fill = value;
    }

    public void FillBarValueChanged()
    {
        var value = targetSlider.Value;
        UpdateFillImages(value);
        // True only on a crossing: 0.9 to 1 starts the pulse and 1 to 0.8 dims it, while 0.5 to
        // 0.6 or 1 to 1 changes nothing.
        if (value == 1 != (lastFillValue == 1))
            Glow(isFull: value == 1);

        lastFillValue = value;
    }

    public void ShowShineBar()
    {
        shineMoveTransform.Object.Active = true;
        shineMoveTransform.PlayAnimation();
        After(ShineSeconds, () => shineMoveTransform.Object.Active = false);
    }

    protected override void OnLateUpdate() => FillBarValueChanged();

    private void Glow(bool isFull)
    {
        foreach (var glow in borderGlow)
        {
            // Ends the endless pulse first, or it would compete with the new fade for the same
            // alpha.
            glow.CompleteTweens();
            if (isFull)
                glow.FadeTo(1, PulseSeconds).Forever().BackAndForth();
            else
                glow.FadeTo(RestingGlow, DimSeconds);
        }
    }
}
