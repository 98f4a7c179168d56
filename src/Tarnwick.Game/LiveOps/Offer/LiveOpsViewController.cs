/*
 * Drives the offer popup from the state of the shared LiveOpsContoller, which owns the offer and
 * its remaining seconds. OnOpen fills the widgets and starts a one-second refresh. A successful
 * claim either ends an instant offer at once or animates the button into the remaining time. The
 * flag releventMenuOpened links such a claim to the later close, which then opens the tab where
 * the offer can be used. LiveOpsLayout must have set the widget fields before OnOpen runs.
 */
using static Vantric.Tarnwick.Utils.EventTypes;

namespace Vantric.Tarnwick.LiveOps;

/// <summary>The live offer's popup: claims it, shows its countdown, and leads to where it can be used.</summary>
public sealed class LiveOpsViewController : BaseView
{
    private const string EndedMessage = "Event Ended";
    private const float FlashSeconds = 0.1f;
    private const float SwapSeconds = 0.4f;
    private const float SwapPauseSeconds = 0.2f;

    public Label HeaderText = null!, DescriptionText = null!, menuTime = null!;
    public Image CoverImage = null!, IconImage = null!;
    public Box offerClaimedFlash = null!;
    public KitButton menuButton = null!, holidayBundleButton = null!, goButton = null!;

    /// <summary>
    /// False while a claim still owes the player a jump to the offer's tab. True at first, so
    /// closing an unclaimed offer just closes it.
    /// </summary>
    private bool releventMenuOpened = true;
    private Routine? countdown;
    private Tween? claimAnimation;

    private static LiveOpsContoller Offer => TheGame.liveOpsContoller;

    private static ViewController Views => ViewController.Instance;

    private static TabViewController Tabs => TabViewController.Instance;

    /// <summary>Opens the tab in which the offer can be used, if it has one.</summary>
    private static Action? ReleventMenu => Offer.action switch
    {
        Piggy_Bank_Event or Research_Cost_Event => () => Tabs.OpenTab((int)HUDTabButtons.Research),
        Premium_Research_Event => () => Tabs.OpenTab((int)HUDTabButtons.Research, initObj: true),
        Boost_Cost_Event or Boost_Time_Event => () => Tabs.OpenTab((int)HUDTabButtons.Boost),
        Spin_Wheel_Probability_Event => () => Tabs.OpenSubTab(HudView.SpinWheelView, HUDTabButtons.Boost),
        _ => null,
    };

    public override void OnOpen(object? viewObject)
    {
        // Ended before ShowControls, because the animation changes the same visibility and scales.
        claimAnimation?.Complete();
        ShowControls(Offer.IsClaimed);
        (DescriptionText.Text, var body) = OfferWording.Read();
        HeaderText.Text = body ?? HeaderText.Text;
        menuButton.Text = holidayBundleButton.Text = Offer.helpshiftButtonText;
        IconImage.Picture = Offer.pictures.iconImageSprite;
        CoverImage.Picture = Offer.pictures.coverImageSprite;
        // A photo keeps its own size and the window crops the excess, while any other picture is
        // fitted to 408 by 204.
        CoverImage.Size = CoverImage.Picture is Texture photo
            ? new Vector2(photo.Width, photo.Height)
            : LiveOpsLayout.CoverSize;
        if (countdown is { IsRunning: true } || Offer.IsInstant)
            return;

        // Assigned before the first refresh, so that ResetData can stop it if the offer is already
        // over.
        countdown = Every(1, Refresh);
        Refresh();
    }

    /// <summary>The back key leaves this popup open.</summary>
    public override void OnClose()
    {
    }

    public void PerformActionOnOfferButton()
    {
        // The button still takes clicks while it shrinks away.
        if (Offer.IsClaimed)
            return;

        Confetti.Throw();
        SoundController.PlayLiveOpsSound();
        var isInstant = Offer.IsInstant;
        if (isInstant)
            OnPressCrossBtn();

        // On false the controller has already reset the offer, so only the popup is left to
        // update.
        if (!Offer.PerformActionOnOfferButton())
        {
            ResetData(EndedMessage);
            return;
        }

        if (isInstant)
        {
            // The reset skips the event of a one-off action, so its reward is not raised twice.
            Offer.ResetOfferData();
            TheGame.CustomDebugLog("LIVEOPS PerformActionOnOfferButton BUTTON CLICKED");
            return;
        }

        releventMenuOpened = false;
        claimAnimation = AnimateClaim();
        Views.OfferNotification(false);
    }

    public void OnPressCrossBtn()
    {
        Views.RemoveView();
        if (!releventMenuOpened && Offer.IsOfferAvailable())
            OpenReleventMenu();
    }

    public void OpenShop()
    {
        Views.RemoveView();
        OpenReleventMenu();
    }

    public void HolidayBundleAcceptOffer()
    {
        Views.RemoveView();
        // Unless the controller's index matches the catalog's bundle, a click only closes the
        // popup.
        if (Offer.GetHolidayBundleRewardid() == Catalog.Bundle)
            EventManager.DoBuyProduct(Catalog.Bundle);
    }

    private void OpenReleventMenu()
    {
        releventMenuOpened = true;
        ReleventMenu?.Invoke();
    }

    private void ShowControls(bool isClaimed)
    {
        (menuButton.Active, menuTime.Active) = (!isClaimed, isClaimed);
        holidayBundleButton.Active = isClaimed && Offer.IsEvent(Holiday_Bundle_Reward_Event);
        goButton.Active = isClaimed && ReleventMenu is not null;
        // Undoes the zero scale that a claim animation leaves on the claim button.
        menuButton.Scale = menuTime.Scale = holidayBundleButton.Scale = goButton.Scale = 1;
        ShowRemainingTime();
    }

    private void ShowRemainingTime() =>
        menuTime.Text = $"{Text(Lang.TimeRemaining)} {Utility.ToClockText(Offer.RemainingTime())}";

    private void Refresh()
    {
        if (Offer.IsOfferAvailable())
            ShowRemainingTime();
        else
            ResetData(EndedMessage);
    }

    private void ResetData(string message)
    {
        countdown?.Stop();
        // Its callback runs ShowControls, which could bring the buttons back if it came after they
        // are hidden.
        claimAnimation?.Complete();
        menuButton.Active = holidayBundleButton.Active = goButton.Active = false;
        (menuTime.Active, menuTime.Text) = (true, message);
        releventMenuOpened = false;
        Views.HideLiveOffer();
    }

    /// <summary>
    /// The button is gone after 0.1 + 0.1 + 0.4 = 0.6 seconds, the controls swap at 0.8, the time
    /// has grown by 1.2, and the other two buttons grow together until 1.6.
    /// </summary>
    private Sequence AnimateClaim() => new Sequence(this)
        .Append(offerClaimedFlash.FadeTo(1, FlashSeconds))
        .Append(offerClaimedFlash.FadeTo(0, FlashSeconds))
        .Append(menuButton.ScaleTo(0, SwapSeconds, Ease.InBack))
        .Pause(SwapPauseSeconds)
        .Call(() =>
        {
            ShowControls(isClaimed: true);
            // Must follow ShowControls, which sets these scales to 1.
            menuTime.Scale = holidayBundleButton.Scale = goButton.Scale = 0;
        })
        .Append(menuTime.ScaleTo(1, SwapSeconds, Ease.OutBack))
        .Append(holidayBundleButton.ScaleTo(1, SwapSeconds, Ease.OutBack))
        .Join(goButton.ScaleTo(1, SwapSeconds, Ease.OutBack));
}
