/*
 * Shows the running offer, counts it down and takes the claim. OnOpen fills the amounts on the
 * first opening only, but renews prices, dog and entrance each time before it starts the
 * countdown. That loop drives StarterPack.starterPackTimer, which itself ends an expired offer,
 * and then removes the view. A claim plays its animation first, then requests the purchase and
 * removes the view.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The popup that offers the starter pack, for as long as it is on sale.</summary>
public sealed class StarterPackViewController : BaseView
{
    private const float TickSeconds = 0.5f;
    private const float PressScale = 0.85f, PressSeconds = 0.1f;
    private const float FlashAlpha = 200 / 255f, FlashInSeconds = 0.07f, FlashOutSeconds = 0.15f;
    private const float AfterFlashSeconds = 0.2f;

    public readonly StarterPackStall stall = new();
    public Label timerClock = null!, goldenWoolAmount = null!, cashAmount = null!, multiplierValue = null!;
    public Label purchasePrice = null!, multiplierPrice = null!;
    public Box offerClaimedFlash = null!;
    public Element offerClaimButton = null!;

    private bool isInitialized;
    /// <summary>
    /// Kept so that ClaimClicked can ignore clicks while a claim is under way; a second one would
    /// request the purchase twice.
    /// </summary>
    private Routine? claim;

    private static StarterPack Pack => TheGame.starterPack;

    public static void SendStarterPackViewAnalytics()
    {
        AnalyticsController.SendUINotificationViewedAnalytics(NotificationType.StarterPackNotification);
        AnalyticsController.SendUIStarterPackAnalytics();
    }

    public override void OnOpen(object? viewObject)
    {
        if (!isInitialized)
            Initialization();
        InitializeIAPText();
        // A claim cut short during the press could have left the button shrunk.
        offerClaimButton.Scale = 1;
        SoundController.PlayDeliveryNotificationClickSound();
        DogReset();
        stall.StartAnimations();
        // The flag is stored, so the view is reported once and not at every opening.
        if (!DatabaseManager.GetBool(Constants.SPFirstOpened, false))
        {
            SendStarterPackViewAnalytics();
            DatabaseManager.SetBool(Constants.SPFirstOpened, true);
        }

        InitializeTimer();
    }

    /// <summary>Only the cross closes an offer.</summary>
    public override void OnClose()
    {
    }

    public void ClaimClicked()
    {
        if (claim is not { IsRunning: true })
            claim = Run(Claim());
    }

    private void Initialization()
    {
        isInitialized = true;
        // Writes the stored flag only; Pack.IsStarterPackClaimed stays false until Pack.Initialize
        // reads it back.
        if (Pack is { isStarterPackRunning: true, IsStarterPackClaimed: false })
        {
            DatabaseManager.SetBool(Constants.IsStarterPackClaimed, true);
            StarterPack.StartHudCounter();
        }

        goldenWoolAmount.Text = $"{Pack.GoldenWoolAmount}";
        cashAmount.Text = Text(Lang.StarterPackMillions, Pack.CashAmount);
        multiplierValue.Text = Text(Lang.StarterPackValue, Pack.MultiplierValue);
    }

    /// <summary>The player may have come by the dog on offer since the last opening.</summary>
    private void DogReset() => stall.ShowDog(Pack.DogId = Pack.PurchasableDogId());

    private void InitializeIAPText()
    {
        // Without a store text a dash is shown, not a dollar price. The truck load's price is the
        // one struck through beside it.
        purchasePrice.Text = IAPManager.Instance.PriceText(Catalog.StarterPack) ?? "-";
        multiplierPrice.Text = IAPManager.Instance.PriceText(Catalog.TruckLoad) ?? "-";
    }

    /// <summary>It runs only while the popup is shown, so the view that it closes is never another.</summary>
    private void InitializeTimer() => Run(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        // The flag is tested first, so an offer ended elsewhere is not ended again by asking for
        // its time.
        while (Pack.isStarterPackRunning && Pack.starterPackTimer() > 0)
        {
            timerClock.Text = Utility.ToClockText(TimeSpan.FromSeconds(Pack.Timer));
            yield return Wait.Seconds(TickSeconds);
        }

        ViewController.Instance.RemoveView();
    }

    private IEnumerable<Wait> Claim()
    {
        // Two legs of 0.1 seconds, down to 0.85 and back.
        yield return Wait.For(offerClaimButton.ScaleTo(PressScale, PressSeconds).Times(2).BackAndForth());
        yield return Wait.For(OfferClaimedAnimationEvent());
        StarterPack.OfferClaimed();
        ViewController.Instance.RemoveView();
    }

    private Sequence OfferClaimedAnimationEvent() => new Sequence(offerClaimedFlash)
        .Append(offerClaimedFlash.FadeTo(FlashAlpha, FlashInSeconds))
        .Append(offerClaimedFlash.FadeTo(0, FlashOutSeconds))
        .Pause(AfterFlashSeconds);
}
