namespace Vantric.Tarnwick.Views;

/// <summary>The live offer's icon: it slides in above the other badges, and wiggles until it is claimed.</summary>
public sealed class LiveOfferBadge(StoreBadges neighbours)
{
    /// <summary>Canvas units to the left of its place, where it waits.</summary>
    public const float Retreat = 180;

    /// <summary>Canvas units that the other badges sink to make room.</summary>
    private const float Room = 70;

    private const float SlideSeconds = 0.3f;

    public Element liveOpsOfferContainer = null!;
    public Image liveOpsOfferImage = null!;

    private static LiveOpsContoller Offer => TheGame.liveOpsContoller;

    public void ShowOffer() => Slide(x: 0, neighboursY: -Room);

    public void HideOffer() => Slide(x: -Retreat, neighboursY: 0);

    public void EnableOfferIcon() => liveOpsOfferContainer.Active = true;

    public void DisableOfferIcon() => liveOpsOfferContainer.Active = false;

    public void SetOfferIcon(Picture sprite) => liveOpsOfferImage.Picture = sprite;

    public void LoadIcon() => SetOfferIcon(Offer.pictures.iconImageSprite);

    public void OfferNotification(bool status)
    {
        liveOpsOfferImage.StopTweens();
        (liveOpsOfferImage.LocalAngles, liveOpsOfferImage.Tint) = (Vector3.Zero, Palette.White);
        if (status && Offer.IsOfferAvailable() && !Offer.IsClaimed)
            Utility.PlayNotificationViewAnimation(liveOpsOfferImage);
    }

    private void Slide(float x, float neighboursY)
    {
        liveOpsOfferContainer.SlideTo(Axis.X, x, SlideSeconds);
        neighbours.PowerUpsContainer.SlideTo(Axis.Y, neighboursY, SlideSeconds);
    }
}
