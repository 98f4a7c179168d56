/*
 * Picks a pose for the tutorial step and copies its picture, glow position and glow scale onto the
 * two images in one assignment.
 */
using static Vantric.Tarnwick.Features.TutorialState;

namespace Vantric.Tarnwick.Features;

/// <summary>Strikes the guide's pose for each step, with a glow behind whatever the pose is about.</summary>
public sealed class TutorialBubbleCharacterController
{
    private static readonly Pose Waving = new(Pictures.Named("GuideWaving"), new Vector2(0, 30), 1);
    private static readonly Pose Pointing = new(Pictures.Named("GuidePointing"), new Vector2(0, 10), 0.9f);
    private static readonly Pose Startled = new(Pictures.Named("GuideStartled"), new Vector2(0, 30), 0.8f);
    private static readonly Pose Inspired = new(Pictures.Named("GuideInspired"), new Vector2(-62, 74), 0.5f);
    private static readonly Pose Cheering = new(Pictures.Named("GuideCheering"), new Vector2(0, 24), 1.15f);

    public Image characterImage = null!;
    public Image glowImage = null!;

    /// <summary>
    /// Intro has no arm of its own and gets the waving pose, as does any state added later without
    /// one.
    /// </summary>
    public void UpdateCharacter(TutorialState state) => UpdateCharacterSprite(state switch
    {
        Clicker or LastStep => Pointing,
        RoamingFlock => Startled,
        ShearingCenter1 => Inspired,
        ShearingCenter2 or ShearingCenter3 => Cheering,
        _ => Waving,
    });

    /// <summary>
    /// The record's deconstruction yields its values in the order of its parameters, so the targets
    /// on the left must keep to that order.
    /// </summary>
    private void UpdateCharacterSprite(Pose pose) =>
        (characterImage.Picture, glowImage.AnchoredPosition, glowImage.Scale) = pose;

    private sealed record Pose(Picture Picture, Vector2 GlowPosition, float GlowScale);
}
