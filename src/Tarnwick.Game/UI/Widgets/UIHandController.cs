/*
 * Runs an endless loop from each enabling: rest with the open hand, move to the next place, rest,
 * then press and fire the rings. A round takes 1.2 s, longer than the rings' 0.5 s, so one burst
 * has faded before the next begins or the ring object moves.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>A hand that goes round a few places and taps each, sending out rings.</summary>
public sealed class UIHandController : Component
{
    private const float RestSeconds = 0.5f;
    private const float MoveSeconds = 0.1f;
    private const float PressSeconds = 0.2f;
    private const float RingSeconds = 0.5f;
    private const float RingStartScale = 0.01f;

    private static readonly Vector3 Fingertip = new(-20, 50, 0);

    public required (Picture Open, Picture Pressed) handSprites;
    public required Image bigHand;
    public required SceneObject ringObject;
    public required Image[] rings;
    public required Vector3[] handPositions;
    public float ringScale = 0.8f;

    private int posIndex;

    protected override void OnEnable() => Run(TapInTurn());

    /// <summary>It points at the farm's own buttons, so it keeps out of sight while anything is opened over them.</summary>
    protected override void OnLateUpdate() =>
        ((Element)Object).Opacity = TheGame.IsAnyViewShown || TheGame.IsTabPanelOpen() ? 0 : 1;

    private IEnumerable<Wait> TapInTurn()
    {
        while (true)
        {
            bigHand.Picture = handSprites.Open;
            yield return Wait.Seconds(RestSeconds);
            // Advances before use, so with three places the first tap is at index 1, then 2, then
            // 0. There must be at least one place, as the remainder by zero throws.
            posIndex = (posIndex + 1) % handPositions.Length;
            ringObject.LocalPosition = handPositions[posIndex] + Fingertip;
            // Not waited for: the move takes 0.1 s and is over well within the rest that follows.
            bigHand.MoveLocalTo(handPositions[posIndex], MoveSeconds);
            yield return Wait.Seconds(RestSeconds);
            bigHand.Picture = handSprites.Pressed;
            FireRings();
            yield return Wait.Seconds(PressSeconds);
        }
    }

    private void FireRings()
    {
        ringObject.Active = true;
        // The last burst left the rings grown and transparent, so each starts again tiny and
        // opaque.
        foreach (var ring in rings)
        {
            (ring.Scale, ring.Tint) = (RingStartScale, ring.Tint.WithAlpha(1));
            ring.ScaleTo(ringScale, RingSeconds);
            ring.FadeTo(0, RingSeconds);
        }
    }
}
