/*
 * Shows a warning on its own label, which grows and rises, then clears itself. OnCreate must have
 * stored the resting position first, since both the reset and the height of the rise are measured
 * from it.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The line that floats up from the spawn button to say why nothing happened. It sits on its label.</summary>
public sealed class CloningPodWarningController : Component
{
    private const float RestingScale = 0.95f;
    private const float GrowSeconds = 0.25f;
    private const float Rise = 40;
    private const float RiseSeconds = 2;

    private Vector3 initialPos;

    private Label WarningText => (Label)Object;

    public void AnimatedWarning(CloningBarWarning warning)
    {
        // Returns the label to rest, so a warning raised during another starts from the bottom and
        // not from wherever the last one had got to.
        Reset();
        WarningText.Text = Text(KeyOf(warning));
        WarningText.ScaleTo(1, GrowSeconds, Ease.OutSine);
        WarningText.MoveLocalTo(Axis.Y, initialPos.Y + Rise, RiseSeconds, Ease.OutSine).Then(Reset);
    }

    public void Reset()
    {
        WarningText.StopTweens();
        (WarningText.Text, WarningText.LocalPosition, WarningText.Scale) = ("", initialPos, RestingScale);
    }

    protected override void OnCreate() => initialPos = Object.LocalPosition;

    /// <summary>
    /// Any warning without a case of its own gets the internet text.
    /// </summary>
    private static string KeyOf(CloningBarWarning warning) => warning switch
    {
        CloningBarWarning.WarningPodOutOfSpace => Lang.WarningCloningSpace,
        CloningBarWarning.WarningHouseOutOfSpace => Lang.WarningHouseSpace,
        CloningBarWarning.LoadingAds => Lang.LoadingVideo,
        _ => Lang.InternetWarningText,
    };
}
