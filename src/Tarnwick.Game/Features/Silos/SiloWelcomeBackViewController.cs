/*
 * Takes the payout of an absence from OnOpen, shows it beside the silos' drained levels, and pays
 * it once. The view opens with the single collect button, and CheckForVideo swaps in the double
 * and close buttons when a video is ready. Both ways of collecting end in Pay, which IsPaid lets
 * through once per opening. The video's reward arrives as an event that only sets a flag, and
 * OnUpdate turns the flag into the double pay. After paying, the silos refill and the view removes
 * itself.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Shows what the farm made while the player was away and pays it, twice over after a video.</summary>
public sealed class SiloWelcomeBackViewController : BaseView
{
    /// <summary>Seconds that refilling would take if every silo were empty.</summary>
    private const float RefillSeconds = 0.3f;

    private const float LingerSeconds = 0.1f;
    private const int VideoMultiplier = 2;

    public Label cashValue = null!;
    public Label sheepValue = null!;
    public Element sheepLine = null!;
    public Image[] siloFills = [];
    public KitButton collectBtn = null!;
    public KitButton doubleBtn = null!;
    public KitButton closeBtn = null!;

    private double cashAmount;
    private double sheepCount;

    /// <summary>Minutes.</summary>
    private double totalAwayTime;

    private Image[] siloRefillImgs = [];
    private bool giveRewardOnVideo;

    /// <summary>
    /// Guards Pay, and its setter also locks or frees the three buttons, so the buttons cannot
    /// disagree with the guard.
    /// </summary>
    private bool IsPaid
    {
        get;
        set
        {
            field = value;
            collectBtn.Interactable = doubleBtn.Interactable = closeBtn.Interactable = !value;
        }
    }

    /// <param name="viewObject">The payout of <see cref="SiloApplicationController"/>.</param>
    public override void OnOpen(object? viewObject)
    {
        var dataDict = (Dictionary<string, double>)viewObject!;
        cashAmount = dataDict[Constants.MoneyMadeWhileAwayKey];
        sheepCount = dataDict[Constants.SheepMadeWhileAwayKey];
        totalAwayTime = dataDict[Constants.MinsWhileAwayKey];
        // Clears what an earlier opening left behind; without this the buttons would stay locked
        // and a former video could pay this absence.
        IsPaid = giveRewardOnVideo = false;
        LoadUI();
        SwitchTo1XView();
        Run(CheckForVideo());
    }

    /// <summary>The back key does not close it: the pay is to be collected.</summary>
    public override void OnClose() { }

    public void SwitchTo1XView() => (collectBtn.Active, doubleBtn.Active, closeBtn.Active) = (true, false, false);

    public void SwitchTo2XView() => (collectBtn.Active, doubleBtn.Active, closeBtn.Active) = (false, true, true);

    public void OnPressCollectAndRefillBtn()
    {
        if (Pay(times: 1))
            Peltrix.Instance.ShowIntersitialAd();
    }

    public void OnPressCrossBtn()
    {
        AnalyticsController.SendRvDeclinedAnalytics("RV:WelcomeBack:RV_DECLINED");
        // Declining the video still collects the single pay.
        OnPressCollectAndRefillBtn();
    }

    public void OnPressAd2XCollectBtn()
    {
        AnalyticsController.SendRvOpenedAnalytics("RV:WelcomeBack:RV_OPENED");
        // Nothing is paid here: the double amount waits until GiveRewardOnVideo has set the flag.
        if (cAdsManager.Instance.ShowAds(AdPlacement.AdsOnWelcomeBack, RewardType.Cash, 0, "WelcomeBack"))
            TheGame.videoAdsController.AdsWatched();
    }

    protected override void OnEnable() => EventManager.GiveRewardOnVideo.Subscribe(WhileEnabled, GiveRewardOnVideo);

    protected override void OnUpdate()
    {
        // The flag stays set after the pay, so this runs again on later frames, where Pay returns
        // false at once.
        if (giveRewardOnVideo)
            Pay(VideoMultiplier);
    }

    // A refill that is cut short must not go on to close whichever view comes next.
    protected override void OnDisable() => this.StopTweens();

    /// <summary>
    /// The flag is only ever raised here, so a reward for another placement cannot wipe out one
    /// that is waiting.
    /// </summary>
    private void GiveRewardOnVideo(AdPlacement placement, RewardType rewardType, double amount) =>
        giveRewardOnVideo |= placement == AdPlacement.AdsOnWelcomeBack;

    private void LoadUI()
    {
        cashValue.Text = Utility.ConvertToUIString(cashAmount);
        sheepValue.Text = Utility.ConvertToUIString(sheepCount);
        sheepLine.Active = sheepCount > 0;

        var silos = TheGame.isoController.siloIsoController;
        var (built, max) = (silos.GetSiloInstalledCount(), silos.GetMaxSiloInstalledCount());
        // Counts the silos' worth of food that remains, from which each silo subtracts its index.
        // With a cap of 120 minutes, 45 minutes away and a maximum of 4, 0.625 * 4 = 2.5 are left,
        // and four built silos get 2.5, 1.5, 0.5 and -0.5: two full, one half full, one empty.
        var silosLeft = (1 - totalAwayTime / silos.GetAwayTimeCap()) * max;
        // Only built silos are refilled later. The slice throws if more are built than there are
        // pictures.
        siloRefillImgs = siloFills[..built];
        foreach (var (i, fill) in siloFills.Index())
            (fill.Parent!.Active, fill.Fill) = (i < max, i < built ? (float)(silosLeft - i) : 0);
    }

    private IEnumerable<Wait> CheckForVideo()
    {
        // Looks again on each frame, for as long as the view waits without being paid.
        while (!Device.IsOnline || !cAdsManager.Instance.isVideoAdsAvailable)
            yield return Wait.Frame;

        AnalyticsController.SendRvPopupShownAnalytics("RV:WelcomeBack:RV_POPUP_SHOWN");
        SwitchTo2XView();
    }

    /// <returns>False if this opening has paid already.</returns>
    private bool Pay(int times)
    {
        if (IsPaid)
            return false;

        // Set before anything is handed out, so that no second call can pay. Stopping the routines
        // then keeps CheckForVideo from swapping the buttons during the refill.
        IsPaid = true;
        StopRoutines();
        var farm = TheGame.isoController;
        TimeAway.UncollectedMinutes = 0;
        farm.StorePauseTime();
        RewardViewController.Instance.AnimateReward(times * cashAmount, RewardType.Cash);
        farm.houseIsoController.AddSiloSheepToHouse(times * sheepCount);

        SoundController.PlayCollectNRefillSiloSound();
        RefillSilos();
        return true;
    }

    private void RefillSilos()
    {
        var refill = new Sequence(this);
        // Silos that are still full are skipped. Each other one gets an equal share of the time,
        // 0.1 seconds with three built; with none built the loop adds nothing and the view closes
        // after the short pause.
        foreach (var silo in siloRefillImgs.Where(silo => silo.Fill < 1))
            refill.Append(silo.FillTo(1, RefillSeconds / siloRefillImgs.Length));

        refill.Pause(LingerSeconds).Then(ViewController.Instance.RemoveView);
    }
}
