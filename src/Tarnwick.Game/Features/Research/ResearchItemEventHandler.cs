namespace Vantric.Tarnwick.Researches;

/// <summary>
/// The input of a research row. Common research is bought on the press, and ever faster while the button is held; epic
/// research on a click.
/// </summary>
public sealed class ResearchItemEventHandler(ResearchItemRefs refs) : Component
{
    // Seconds between the repeats of a hold: at first, at the least, and what each repeat takes off.
    private const float upgradeDelayMax = 0.2f, upgradeDelayMin = 0.08f, upgradeDelayDelta = 0.02f;

    /// <summary>The plain preference that says whether a video's level is still owed.</summary>
    private const string VideoOwedKey = "PremiumRV";

    private const string Owed = "1", NotOwed = "0";

    private bool pressed;
    private float touchDownTime;
    private float upgradeDelay;

    private static ResearchController Researches => TheGame.isoController.researchController;

    public void OnPointerDown()
    {
        if (!BuyCommon())
            return;

        Acknowledge();
        (pressed, upgradeDelay) = (true, upgradeDelayMax);
        EndHoldIfComplete();
    }

    public void OnPointerUp()
    {
        (pressed, touchDownTime) = (false, 0);
        Object.CompleteTweens();
    }

    public void OnPointerExit() => OnPointerUp();

    public void EpicResearchItemClicked()
    {
        // By the time a video ends, this cell may show another research.
        var researchId = refs.researchId;
        if (Researches.UpgradeEpicResearch(researchId))
        {
            Acknowledge();
        }
        else if (OffersVideo)
        {
            Device.Preferences[VideoOwedKey] = Owed;
            Peltrix.Instance.ShowRewardedAd(() => GiveReward(researchId), "PremiumReserch");
        }
        else
        {
            return;
        }

        TheGame.piggyBankController.AddPiggyBank(1);
    }

    /// <summary>Whether an epic research can be had for a video, which counts against the caps on videos like any.</summary>
    public static bool OffersVideo => FirebaseManager.premium_rv_enabled && TheGame.videoAdsController.IsBelowCaps;

    public void CommonInfoButtonClicked() => Explain(ResearchLooks.Common);

    public void EpicInfoButtonClicked() => Explain(ResearchLooks.Epic);

    public static void PlayReasearchSound() => SoundController.PlayResearchClickSound();

    public void PlayReasearchRowAnimation() => refs.animation.Play();

    protected override void OnUpdate()
    {
        if (!pressed || (touchDownTime += Time.Delta) < upgradeDelay)
            return;

        touchDownTime = 0;
        upgradeDelay = Math.Max(upgradeDelay - upgradeDelayDelta, upgradeDelayMin);
        BuyCommon();
        Acknowledge();
        EndHoldIfComplete();
    }

    protected override void OnDisable() => OnPointerUp();

    private static void GiveReward(int researchId)
    {
        if (Device.Preferences[VideoOwedKey] != Owed)
            return;

        // Counted first, so that the cells which the research redraws offer no video past a cap.
        TheGame.videoAdsController.AdsWatched();
        Researches.UpgradeResearch(researchId);
        TheGame.piggyBankController.AddPiggyBank(1);
        Device.Preferences[VideoOwedKey] = NotOwed;
    }

    private bool BuyCommon()
    {
        var bought = Researches.UpgradeCommonResearch(refs.researchId);
        if (bought)
            TheGame.piggyBankController.AddPiggyBank(1);
        else
            SoundController.PlayNegativeClickSound();

        return bought;
    }

    private void Acknowledge()
    {
        PlayReasearchSound();
        PlayReasearchRowAnimation();
    }

    private void EndHoldIfComplete()
    {
        if (!refs.researchCompleted.Active)
            return;

        SoundController.PlayNegativeClickSound();
        (pressed, touchDownTime) = (false, 0);
    }

    private void Explain(ResearchLooks looks) => TheGame.infoController.ShowDialog(
        Text(Lang.Info), looks.Info(refs.researchId), InfoMessageType.Log, refs.infoButton.Position);
}
