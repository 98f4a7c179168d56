/*
 * Plays the celebration of a new farm level as a chain of timed tweens. StartAnimation fills in
 * the level's name and picture, resets the pieces and darkens the screen; the callbacks then open
 * the circle and call Reveal. A timer calls StopAnimation, which fades the pieces and starts the
 * camera flight. Two callbacks end it: WelcomeNewFarm when the overlay has gone, and ClearAway
 * when the slower character has.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The celebration that covers a farm reset: the new wool takes a bow, then the camera flies in.</summary>
public sealed class LevelUpgradeAnimation : Component
{
    /// <summary>
    /// Counted from StartAnimation, so it must outlast the entrance: 0.5 s for the overlay, 0.5 s
    /// for the circle and 0.2 s for the reveal leave 2.8 s of the 4 to look at the result.
    /// </summary>
    private const float ShowSeconds = 4;
    private const float BeatSeconds = 0.5f;
    private const float MoveAnimDuration = 0.2f;
    private const float GlowSeconds = 1;
    /// <summary>
    /// Must stay the longest of the closing fades, since its end calls ClearAway, which would cut
    /// off a fade still running.
    /// </summary>
    private const float CharacterLeaveSeconds = 2;

    /// <summary>Seconds for one turn.</summary>
    private const float glowRotationSpeed = 5;

    /// <summary>Seconds in which the overlay and the texts go.</summary>
    private const float finishingAlphaDelay = 0.3f;

    private const float OverlayAlpha = 0.8f;
    private const float FullScale = 1.5f;
    private const float RibbonWaitsAtX = -530;

    private static readonly Vector3 QuarterTurn = Vector3.UnitZ * 90;
    private static readonly Vector3 FullTurn = Vector3.UnitZ * 360;

    /// <summary>Holds everything else, and is active only during a celebration.</summary>
    public Element scene = null!;

    public Box overlay = null!;
    public Element particles = null!, character = null!, glow1 = null!, glow2 = null!, ribbon = null!, circle = null!;
    public Image woolImage = null!;
    public Label woolName = null!, spiritWoolText = null!;

    /// <summary>The spirit wool's icon and text.</summary>
    public Element spiritWool = null!;

    /// <summary>
    /// The pieces that share one closing fade. The overlay, the character, the name and the spirit
    /// wool are left out because StopAnimation gives them times of their own.
    /// </summary>
    private Element[] imagesToFadeatEnd => [particles, glow1, glow2, ribbon, circle, woolImage];

    public void StartAnimation(bool isPrestige)
    {
        // The controller must already hold the new level, as the name and picture are taken from
        // it here.
        var level = TheGame.levelProgressionController.woolLevel;
        woolName.Text = WoolKinds.Title(level);
        woolImage.Picture = WoolKinds.Picture(level);
        spiritWoolText.Text = Utility.ToNumberString(TheGame.currencyController.SpiritWool, 0);
        SoundController.FadeAndStopBGMusic();
        TakePlaces();
        // Set on each run, so that a celebration without prestige does not show the line left from
        // an earlier one. The fade below runs either way.
        spiritWool.Active = isPrestige;

        spiritWool.OpacityTo(1, GlowSeconds).Delayed(BeatSeconds);
        overlay.FadeTo(OverlayAlpha, BeatSeconds).Then(() =>
        {
            SoundController.PlayLevelUpSound();
            circle.ScaleTo(FullScale, BeatSeconds, Ease.OutBack).Then(Reveal);
        });
        After(ShowSeconds, StopAnimation);
    }

    public void StopAnimation()
    {
        // The sparkles pulse without end, and that tween would work against the fade to 0 below.
        particles.StopTweens();
        spiritWool.OpacityTo(0, finishingAlphaDelay);
        woolName.OpacityTo(0, finishingAlphaDelay);
        foreach (var image in imagesToFadeatEnd)
            image.OpacityTo(0, BeatSeconds);
        character.OpacityTo(0, CharacterLeaveSeconds).Then(ClearAway);
        // The overlay is gone after 0.3 s, so the farm is welcomed while the character still has
        // 1.7 s to fade.
        overlay.FadeTo(0, finishingAlphaDelay).Then(WelcomeNewFarm);

        CameraEffectsController.Instance.SetLaunchAnimation();
        CameraEffectsController.Instance.PlayLaunchAnimation(mcallback: null);
    }

    private void TakePlaces()
    {
        // Stops what is left of an earlier run before the pieces are reset, or its tweens would go
        // on moving them.
        ClearAway();
        scene.Active = overlay.Active = true;
        overlay.Tint = overlay.Tint.WithAlpha(0);
        ribbon.Opacity = circle.Opacity = woolImage.Opacity = woolName.Opacity = 1;
        glow1.Opacity = glow2.Opacity = spiritWool.Opacity = particles.Opacity = character.Opacity = 0;
        // Both are opaque already and stay out of sight only by their scale.
        circle.Scale = woolImage.Scale = 0;
        glow1.LocalAngles = glow2.LocalAngles = Vector3.Zero;
        // Reveal turns it by a quarter the other way, from -90 to 0 degrees, so it ends upright.
        woolImage.LocalAngles = -QuarterTurn;
        ribbon.AnchoredPosition = ribbon.AnchoredPosition with { X = RibbonWaitsAtX };
    }

    private void Reveal()
    {
        Shine(glow1, FullTurn);
        Shine(glow2, -FullTurn);
        woolImage.ScaleTo(FullScale, MoveAnimDuration, Ease.Linear);
        woolImage.RotateBy(QuarterTurn, MoveAnimDuration, Ease.Linear);
        ribbon.SlideTo(Axis.X, 0, MoveAnimDuration, Ease.OutBack);
        // The pulse starts only once the character is fully there, and goes on until
        // StopAnimation.
        character.OpacityTo(1, MoveAnimDuration)
            .Then(() => particles.OpacityTo(1, GlowSeconds).BackAndForth().Forever());
    }

    private static void Shine(Element glow, Vector3 turn)
    {
        glow.OpacityTo(1, GlowSeconds, Ease.InCirc);
        glow.RotateBy(turn, glowRotationSpeed, Ease.Linear).Forever();
    }

    private void WelcomeNewFarm()
    {
        // The overlay catches the pointer, so it is switched off here instead of waiting for
        // ClearAway.
        overlay.Active = false;
        var woolIconOnHud = HudPanelViewController.Instance.woolLevelUpgradeObjectForAnimation;
        Utility.GetAnimationSequence(woolIconOnHud, loops: 1, interval: 0, duration: 1);
        SoundController.PlayNewFarmSound();
        SoundController.Instance.PlayBGMusic();
        // Feeds the missions that ask for a wool level, which therefore move on only after the
        // overlay has gone.
        MissionEvents.ReachXWoolLevelEvent.Raise(TheGame.levelProgressionController.woolLevel);
    }

    /// <summary>
    /// Also ends the turning of the glows, which runs without end and which StopAnimation leaves
    /// alone.
    /// </summary>
    private void ClearAway()
    {
        foreach (var piece in scene.FindAll<Element>())
            piece.StopTweens();
        scene.Active = false;
    }
}
