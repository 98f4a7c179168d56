/*
 * Shows and hides a sponsor's card, moving the popup by a fixed offset each time. The card's
 * Active flag doubles as the record of whether the popup is raised, so the two must change
 * together.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The sponsor's card that hangs under a video's reward. The popup rises to make room for it.</summary>
public sealed class SponsorCard
{
    private const int NoIcon = -1;
    private const float TintSeconds = 0.1f;

    private static readonly Vector3 sponsorOffset = new(0, 60, 0);

    public Element popup = null!;
    public KitButton card = null!;
    public Image icon = null!;
    public Label header = null!;
    public Label body = null!;

    public void ShowSponsor(SponsorData data)
    {
        // Without this guard, two shows would raise the popup by 120 and one hide would lower it
        // by only 60.
        if (card.Active)
            return;

        card.Active = true;
        popup.LocalPosition += sponsorOffset;
        (header.Text, body.Text) = (data.headerText, data.bodyText);
        icon.Active = data.iconIndex != NoIcon;
        // With an iconIndex of -1 the texts still appear, but the card keeps the tint it had.
        if (!icon.Active)
            return;

        icon.Picture = Utility.GetSpriteForLevel(UIIconsData.sponsorIconSprites, data.iconIndex);
        card.TintTo(Utility.GetObjectForLevel(ColorConstants.sponsorColor, data.iconIndex), TintSeconds);
    }

    public void HideSponsor()
    {
        if (!card.Active)
            return;

        card.Active = false;
        popup.LocalPosition -= sponsorOffset;
    }
}
