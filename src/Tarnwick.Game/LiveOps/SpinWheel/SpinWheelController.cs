using System.Globalization;

namespace Vantric.Tarnwick.LiveOps;

/// <summary>
/// Sells spins for videos, draws their prizes and grants the one that is kept. Each draw shifts the odds towards the
/// other prizes, until all have come up; a live offer may impose odds of its own.
/// </summary>
public sealed class SpinWheelController : Component
{
    // Percentage points that a draw adds to every other prize, and takes from its own.
    private const int incrementFactor = 2;
    private const int decrementFactor = 6;

    /// <summary>Seconds after a video by which the silos have checked, and ignored, the time that it took.</summary>
    private const float ResumeCheckSeconds = 0.6f;

    public readonly Dictionary<float, SpinWheelData> spinWheelDataDict = [];

    /// <summary>None until the screen has opened.</summary>
    public SpinWheelView? spinWheelView;

    private float[] probabilities = [];
    private int spinCount;

    /// <summary>A spin has been asked for, and runs as soon as one is held.</summary>
    private bool autoSpin;

    private float generatedReward = 2;

    /// <summary>Each prize's present weight, in the order of their ids.</summary>
    public IReadOnlyList<float> Probabilities => probabilities;

    public bool CanSpin => spinCount > 0;

    private static bool IsOfferRunning => TheGame.liveOpsContoller.IsRunning(EventTypes.Spin_Wheel_Probability_Event);

    private IEnumerable<int> Prizes => Enumerable.Range(0, spinWheelDataDict.Count);

    public void Initialize() => spinCount = DatabaseManager.GetInt(Constants.SpinWheelCountKey, 0);

    public void AddSpinData(SpinWheelData data) => spinWheelDataDict.Add(data.spinID, data);

    public void LoadData()
    {
        UpdateProbilitiesBasedOnFactor();
        if (IsOfferRunning)
            liveOpsProbabilitiesReset(DatabaseManager.GetString(Constants.Probability, ""));
    }

    public void SaveState() => DatabaseManager.SetInt(Constants.SpinWheelCountKey, spinCount);

    public void SpinOnly() => autoSpin = true;

    public bool CheckInternetAvailablity() => Device.IsOnline;

    public void ShowAdForSpin()
    {
        if (CheckInternetAvailablity())
            Run(WaitForAd());
        else
            ViewController.Instance.OpenScreen(View.InternetWarningView);
    }

    /// <summary>Draws a prize and returns its cash multiplier.</summary>
    public float GetSpinReward()
    {
        var prize = Utility.GetRandomProbabilityIndex(probabilities);
        generatedReward = RowOf(prize).spinReward;
        if (!IsOfferRunning)
            RebalanceProbabilities(prize);

        return generatedReward;
    }

    public void KeepReward() => TheGame.boostsController.XCashBoost(generatedReward);

    public void RebalanceProbabilities(int currentIndex)
    {
        DatabaseManager.SetBool(Constants.probabilityShown + currentIndex, true);
        if (probabilities[currentIndex] <= decrementFactor)
            return;

        foreach (var prize in Prizes)
            SetFactor(prize, FactorOf(prize) + (prize == currentIndex ? -decrementFactor : incrementFactor));

        LoadData();
        if (Prizes.All(prize => DatabaseManager.GetBool(Constants.probabilityShown + prize, false)))
            ResetProbabilities();
    }

    protected override void OnEnable()
    {
        EventManager.GiveRewardOnVideo.Subscribe(WhileEnabled, GiveRewardOnVideo);
        LiveOpsContoller.WheelProbabilityEvent.Subscribe(WhileEnabled, ProbabilityChanged);
    }

    protected override void OnUpdate()
    {
        if (!autoSpin || !CanSpin)
            return;

        autoSpin = false;
        if (spinWheelView is not { IsRunning: true } view || !view.HasSlotForEveryPrize())
            return;

        spinCount--;
        view.Spin();
    }

    private static int FactorOf(int prize) => DatabaseManager.GetInt(Constants.probabilityFactor + prize, 0);

    private static void SetFactor(int prize, int factor) =>
        DatabaseManager.SetInt(Constants.probabilityFactor + prize, factor);

    private SpinWheelData RowOf(int prize) => spinWheelDataDict[prize + 1];

    private void UpdateProbilitiesBasedOnFactor() =>
        probabilities = [.. Prizes.Select(prize => RowOf(prize).spinProbability + FactorOf(prize))];

    /// <summary>Installs an offer's weights, provided that it has one for each prize.</summary>
    private void liveOpsProbabilitiesReset(string probabilityString)
    {
        var weights = probabilityString.Split(',')
            .Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out var weight) ? weight : float.NaN)
            .ToArray();
        if (weights.Length == probabilities.Length && weights.All(float.IsFinite))
            probabilities = weights;
    }

    private void ProbabilityChanged()
    {
        if (IsOfferRunning)
            LoadData();
        else
            ResetProbabilities();
    }

    private void ResetProbabilities()
    {
        foreach (var prize in Prizes)
        {
            SetFactor(prize, 0);
            DatabaseManager.SetBool(Constants.probabilityShown + prize, false);
        }

        LoadData();
    }

    private void GiveRewardOnVideo(AdPlacement placement, RewardType rewardType, double amount)
    {
        if (placement == AdPlacement.AdsOnSpin)
            spinCount += (int)amount;
    }

    private IEnumerable<Wait> WaitForAd()
    {
        if (cAdsManager.Instance.isVideoAdsAvailable)
            TheGame.isoController.DisableSilos();

        var isShown = cAdsManager.Instance.ShowAds(AdPlacement.AdsOnSpin, RewardType.Spin, 1, "spinWheel", true);
        yield return Wait.Frame;
        Utility.LogError($"Reward: returned{isShown}");
        Utility.LogError($"Reward: {(isShown ? "spinWheel" : "notavailable")}{isShown}");
        if (isShown)
        {
            autoSpin = true;
            TheGame.videoAdsController.AdsWatched();
            yield return Wait.Until(() => !Peltrix.Instance.adsManager.IsRewardedAdSpent);
            yield return Wait.Seconds(ResumeCheckSeconds);
        }
        else
        {
            TheGame.infoController.ShowAdsNotAvailable();
        }

        TheGame.isoController.EnableSilos();
    }
}
