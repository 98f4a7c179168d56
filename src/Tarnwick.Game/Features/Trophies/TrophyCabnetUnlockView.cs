/*
 * Runs the cabinet's announcement as one timed sequence, in which the label springs up, rests and
 * shrinks together with the glow before the description grows in, and on closing removes itself
 * and opens the cabinet's tab.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Announces the cabinet with a fanfare, explains it, and leads to its tab.</summary>
public sealed class TrophyCabnetUnlockView : BaseView
{
    /// <summary>Of the fanfare at rest.</summary>
    public const float LabelScale = 0.5f;

    private const float StepSeconds = 0.2f, FanfareSeconds = 3.2f;

    public Element Label = null!, Glow = null!, Description = null!;

    public override void OnOpen(object? viewObject)
    {
        // A reopened view could still be mid-sequence, so the old tweens stop before the scales
        // return to their start.
        this.StopTweens();
        (Label.Scale, Glow.Scale, Description.Scale) = (0, 1, 0);
        new Sequence(this)
            .Append(Label.ScaleTo(LabelScale, StepSeconds, Ease.OutBounce))
            .Pause(FanfareSeconds)
            .Append(Label.ScaleTo(0, StepSeconds, Ease.InBack))
            .Join(Glow.ScaleTo(0, StepSeconds, Ease.InBack))
            .Append(Description.ScaleTo(1, StepSeconds, Ease.OutBack));
    }

    public override void OnClose()
    {
        ViewController.Instance.RemoveView();
        TabViewController.Instance.OpenTab((int)HUDTabButtons.TrophyCabnet);
    }
}
