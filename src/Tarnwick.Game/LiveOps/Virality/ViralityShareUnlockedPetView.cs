/*
 * Plays an opening sequence of confetti, flash, glow and buttons, then leaves the frame pulsing
 * until the view is disabled. Sharing photographs the pet on a temporary off-screen canvas, saves
 * the picture and, a moment later, fills ShareMessage. Closing removes the view and then asks
 * ViralityController to unlock the pet and show the kennel.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>Celebrates the pet that the puzzle unlocked, and leads to it in the kennel.</summary>
public sealed class ViralityShareUnlockedPetView : BaseView
{
    public const float ShareButtonScale = 0.5f;
    public const float CloseButtonScale = 0.8f;

    private const string Boast = "*Quorrel* : Check out my new pet! Get yours too!";
    private const int PicturePixels = 512;
    private const float MessageDelaySeconds = 0.1f;
    private const float FlashSeconds = 0.1f;
    private const float GlowGrowSeconds = 0.5f;
    private const float GlowFadeSeconds = 0.25f;
    private const float ButtonSeconds = 0.6f;
    private const float PulseDelaySeconds = 0.7f;
    private const float PulseSeconds = 1.3f;
    private const float PulseOpacity = 0.4f;

    public Image unlockedPet = null!;
    public Element shareButton = null!, closeButton = null!, outerGlow = null!, frameGlow = null!, instantFlash = null!;

    /// <summary>What would go with the picture. It is not sent anywhere.</summary>
    public string? ShareMessage { get; private set; }

    public static void CreateConfetti() => Confetti.Throw();

    public static void ClosedButtonClicked()
    {
        ViewController.Instance.RemoveView();
        ViralityController.Instance.UnlockPetAndShowKennel();
    }

    public override void OnOpen(object? viewObject)
    {
        CreateConfetti();
        this.StopTweens();
        // The pulse runs on frameGlow itself, outside the sequence tied to this view, so it needs
        // a stop of its own.
        frameGlow.StopTweens();
        // Puts back what an earlier run changed: the buttons and glow must start at 0 to grow, and
        // the outer glow must be opaque again to be seen before it fades.
        shareButton.Scale = closeButton.Scale = outerGlow.Scale = 0;
        outerGlow.Opacity = frameGlow.Opacity = 1;
        instantFlash.Active = true;
        // The flash ends at 0.1 s, the glow is grown by 0.6 s and gone by 0.85 s, the buttons are
        // in by 1.45 s, and the pulse starts at 2.15 s.
        new Sequence(this)
            .Pause(FlashSeconds).Call(() => instantFlash.Active = false)
            .Append(outerGlow.ScaleTo(1, GlowGrowSeconds, Ease.InBack))
            .Append(outerGlow.OpacityTo(0, GlowFadeSeconds))
            .Append(shareButton.ScaleTo(ShareButtonScale, ButtonSeconds, Ease.OutBounce))
            .Join(closeButton.ScaleTo(CloseButtonScale, ButtonSeconds, Ease.OutBack))
            .Pause(PulseDelaySeconds)
            .Then(() => frameGlow.OpacityTo(PulseOpacity, PulseSeconds, Ease.Linear).Forever().BackAndForth());
    }

    public override void OnClose() { }

    public void ShareUnlockedPetClicked()
    {
        var easel = Stage.Add(new Canvas("PetPicture")
        {
            IsOffScreen = true,
            Children = [Kit.Picture(unlockedPet.Picture, PicturePixels)],
        });
        var texture = Device.Get<IPhotographer>().Photograph(easel, PicturePixels, PicturePixels);
        // The canvas is needed just for the photograph; without this, each share would leave
        // another on the stage.
        easel.Destroy();
        OfferPictures.SaveTextureToFile(texture, Constants.unlockedPetImageName);
        After(MessageDelaySeconds, () => ShareMessage = $" {Boast} \n{Constants.viralityPetUnlockShareLink}");
    }

    protected override void OnDisable() => frameGlow.StopTweens();
}
