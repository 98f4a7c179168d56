namespace Vantric.Tarnwick.Monetisation;

/// <summary>
/// The lucky draw: a card game, offered to players who have spent little, whose prize is an hour's discount in the
/// store. It lies dormant until <see cref="Initialize"/> is called.
/// </summary>
public sealed class F2PController : Component
{
    /// <summary>With this much golden wool, a look at the piggy bank fires the offer.</summary>
    public const double goldenWoolLimitForPiggyInfo = 1000;

    /// <summary>With less golden wool than this, an epic research out of reach fires the offer.</summary>
    public const double goldenWoolLimitForResearch = 20;

    private const float CheckSeconds = 10;

    /// <summary>Seconds for which the HUD's timer shows, and then hides.</summary>
    private const int showAndHideTimeforTimer = 10;

    private const int piggyBankDiscountLevelLimit = 1;

    // Percent off, by discount level from 1.
    private const int piggyDiscount = 70;
    private static readonly int[] inAppDiscountsList = [30, 50, 70];
    private static readonly int[] siloDiscountList = [60, 80];

    public bool isDiscountAvailable;
    public F2PRewardType rewardClaimType;
    public int inAppsDiscountLevel;
    public int siloDiscountLevel;

    /// <summary>The time that the discount has left, as it is shown.</summary>
    public string discountTimer = "";

    private int piggyBankDiscountLevel;
    private bool inAppAlreadyRevealed;
    private bool isCardsBlocked;
    private int toggleTimer = showAndHideTimeforTimer - 1;
    private F2PTriggerPoint triggerPoint;
    private F2PViewController f2pViewController = null!;
    private Routine? triggerCheck, countdown;

    public F2PDeck Deck { get; private set; } = new();

    public bool triggerReadyToFire { get; private set; }

    /// <summary>The card that lies face up on top of the others.</summary>
    public F2PRewardType rewardToClaim { get; private set; }

    public bool CanAffordNextTry => TheGame.currencyController.GoldenWool >= Deck.PriceOfNextTry;

    private static HudPanelViewController Hud => HudPanelViewController.Instance;

    public void Initialize()
    {
        (Deck, rewardToClaim) = (new F2PDeck(), F2PRewardType.None);
        if (DatabaseManager.GetInt(Constants.AmountPaidKey, 0) > Configs.SpendingsLimit)
            return;

        F2PSchedule.StartWaiting();
        inAppsDiscountLevel = DatabaseManager.GetInt(Constants.inAppsDiscountLevel, 0);
        piggyBankDiscountLevel = DatabaseManager.GetInt(Constants.piggyBankDiscountLevel, 0);
        siloDiscountLevel = DatabaseManager.GetInt(Constants.siloDiscountLevel, 0);
        triggerCheck?.Stop();
        triggerCheck = Run(AwaitOffer());
    }

    /// <summary>Puts the offer into the tray, if it is due.</summary>
    public void TriggerFire(F2PTriggerPoint point)
    {
        if (!triggerReadyToFire)
            return;

        (triggerPoint, triggerReadyToFire) = (point, false);
        EventManager.DoFireF2PNotification();
    }

    public void OnOpen(F2PRefs refs, object? viewObject)
    {
        isCardsBlocked = false;
        f2pViewController = new F2PViewController(this, refs, viewObject as NotificationModel);
        f2pViewController.Open();
    }

    public void RevealCard(int index)
    {
        if (isCardsBlocked)
            return;

        isCardsBlocked = true;
        rewardToClaim = Deck.Draw();
        f2pViewController.ShowCard(index, rewardToClaim);
        RaiseDiscountLevel(rewardToClaim);
    }

    /// <summary>Trades the drawn card for another try. The card is kept if the try cannot be paid for.</summary>
    public void TryAgainButtonClicked()
    {
        if (CanAffordNextTry)
            TheGame.currencyController.DeductGoldenWool(Deck.PriceOfNextTry);
        else if (!F2PVideo.TryShow())
            return;

        rewardToClaim = F2PRewardType.None;
        ActivateCardsToReveal();
    }

    public void ActivateCardsToReveal() => f2pViewController.Rearrange(then: () => isCardsBlocked = false);

    /// <summary>Ends the deal with the drawn card, whatever it is, or with none.</summary>
    public void ClaimReward()
    {
        rewardClaimType = rewardToClaim;
        F2PSchedule.StoreClaim(rewardClaimType);
        AnalyticsController.SendF2PUICardGatchaAnalytics(Deck.triesCount, $"{triggerPoint}", $"{rewardToClaim}");
        if (IsDiscount(rewardClaimType))
        {
            StartDiscount();
            f2pViewController.PlayClaimAnimation(then: Close);
            return;
        }

        Close();
        DiscountEnd();
    }

    public void Close() => f2pViewController.Close(rewardClaimType);

    public void Reset()
    {
        Hud.luckyDrawTimer.HideF2PTimer();
        triggerCheck?.Stop();
        countdown?.Stop();
        isDiscountAvailable = triggerReadyToFire = inAppAlreadyRevealed = false;
        (Deck, rewardClaimType) = (new F2PDeck(), F2PRewardType.None);
    }

    /// <summary>Begins the wait for the next offer.</summary>
    public void DiscountEnd()
    {
        Reset();
        Initialize();
    }

    public void RewardAvailed() => Reset();

    public bool Discounts(F2PRewardType type) => isDiscountAvailable && rewardClaimType == type;

    /// <summary>The catalog index of a product's discounted twin while one is on offer, or else its own.</summary>
    public int GetIndexIfDiscountAvailable(int index) => index switch
    {
        >= Catalog.BoxFull and <= Catalog.TruckLoad when Discounts(F2PRewardType.InApps) =>
            index + Catalog.WoolPackCount * (inAppsDiscountLevel + 1),
        Catalog.PiggyBank when Discounts(F2PRewardType.PiggyBank) => Catalog.DiscountedPiggyBank,
        Catalog.SiloPermit when Discounts(F2PRewardType.SiloPermit) => Catalog.DiscountedPiggyBank + siloDiscountLevel,
        _ => index,
    };

    /// <summary>Percent off. Subtract 0 before a draw has raised the level, and 1 after.</summary>
    public int GetDiscount(F2PRewardType type, int subtractIndex) => type switch
    {
        F2PRewardType.SiloPermit => At(siloDiscountList, siloDiscountLevel - subtractIndex),
        F2PRewardType.PiggyBank => piggyDiscount,
        F2PRewardType.InApps =>
            At(inAppDiscountsList, inAppsDiscountLevel - (inAppAlreadyRevealed ? 1 : subtractIndex)),
        _ => 0,
    };

    private static int At(int[] percents, int index) => percents[Math.Clamp(index, 0, percents.Length - 1)];

    private static bool IsDiscount(F2PRewardType type) => type is not (F2PRewardType.None or F2PRewardType.UnLucky);

    private static void Raise(ref int level, int limit, string key)
    {
        if (level < limit)
            DatabaseManager.SetInt(key, ++level);
    }

    private IEnumerable<Wait> AwaitOffer()
    {
        while (!CheckTrigger())
            yield return Wait.Seconds(CheckSeconds);
    }

    /// <returns>Whether the wait is over: an offer is due, or the last one's discount still runs.</returns>
    private bool CheckTrigger()
    {
        if (!F2PSchedule.haveClaimedBefore)
            return triggerReadyToFire = F2PSchedule.IsFirstOfferDue;

        rewardClaimType = F2PSchedule.ClaimedType;
        if (F2PSchedule.IsNextOfferDue)
        {
            triggerReadyToFire = true;
            TriggerFire(F2PTriggerPoint.GameLaunch);
            return true;
        }

        if (!IsDiscount(rewardClaimType) || F2PSchedule.DiscountTimeLeft <= TimeSpan.Zero)
            return false;

        StartDiscount();
        return true;
    }

    private void RaiseDiscountLevel(F2PRewardType type)
    {
        switch (type)
        {
            case F2PRewardType.InApps when !inAppAlreadyRevealed:
                Raise(ref inAppsDiscountLevel, inAppDiscountsList.Length, Constants.inAppsDiscountLevel);
                inAppAlreadyRevealed = true;
                break;
            case F2PRewardType.PiggyBank:
                Raise(ref piggyBankDiscountLevel, piggyBankDiscountLevelLimit, Constants.piggyBankDiscountLevel);
                break;
            case F2PRewardType.SiloPermit:
                Raise(ref siloDiscountLevel, siloDiscountList.Length, Constants.siloDiscountLevel);
                break;
        }
    }

    private void StartDiscount()
    {
        isDiscountAvailable = true;
        countdown?.Stop();
        countdown = Every(1, CountDown);
        CountDown();
    }

    private void CountDown()
    {
        F2PSchedule.PullClaimOutOfFuture();
        var left = F2PSchedule.DiscountTimeLeft;
        if (left <= TimeSpan.Zero)
        {
            DiscountEnd();
            return;
        }

        discountTimer = Utility.ToClockText(left);
        Hud.luckyDrawTimer.UpdateF2pRemainingTime(discountTimer);
        toggleTimer = (toggleTimer + 1) % showAndHideTimeforTimer;
        if (toggleTimer == 0)
            Hud.luckyDrawTimer.ToggleF2PTimer();
    }
}
