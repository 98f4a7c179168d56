/*
 * Shows how many found pieces still await placing, read once on opening, and replays a shine with
 * two glints on a timer; dismissing the prompt hands control to the virality controller's button
 * handler.
 */
using System.Globalization;

namespace Vantric.Tarnwick.LiveOps;

/// <summary>Announces the pieces that friends have found, and leads to the board.</summary>
public sealed class ViralityPuzzlePieceFoundViewController : TrayPrompt
{
    private const float ReplaySeconds = 5;
    private const float ShineDelaySeconds = 1;
    private const float ShineSeconds = 1.3f;
    private const float GlintDelaySeconds = 2;
    private const float GlintSeconds = 0.2f;

    public Label piecesFoundText = null!;
    public Element shine = null!;
    public Vector2 shineStartPosition, shineEndPosition;
    public Image edgeGlow = null!, edgeGlowSpot = null!;

    public override void OnOpen(object? viewObject)
    {
        base.OnOpen(viewObject);
        var pieces = TheGame.viralityController.viralityPuzzleController.NewPiecesFound;
        piecesFoundText.Text = pieces.ToString(CultureInfo.InvariantCulture);
        PlayGlow();
        Every(ReplaySeconds, PlayGlow);
    }

    protected override void OnDismissed() => TheGame.viralityController.NewPieceFoundNotificationViewButtonClicked();

    private static Tween Glint(Image glow) => glow.FadeTo(1, GlintSeconds).Times(2).BackAndForth();

    /// <summary>
    /// In one run the shine slides from 1 s to 2.3 s and both glints start at 2 s, so they flash
    /// while it is still crossing. ReplaySeconds must stay longer than the run, or the next one
    /// cuts it short.
    /// </summary>
    private void PlayGlow()
    {
        shine.CompleteTweens();
        shine.AnchoredPosition = shineStartPosition;
        new Sequence(shine)
            .Insert(ShineDelaySeconds, shine.SlideTo(shineEndPosition, ShineSeconds))
            .Insert(GlintDelaySeconds, Glint(edgeGlow))
            .Insert(GlintDelaySeconds, Glint(edgeGlowSpot));
    }
}
