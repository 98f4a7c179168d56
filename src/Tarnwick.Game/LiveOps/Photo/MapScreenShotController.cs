namespace Vantric.Tarnwick.LiveOps;

/// <summary>Keeps the card of the last farm, and pays for sharing it, once.</summary>
public sealed class MapScreenShotController
{
    /// <summary>Whether there is a card that has not been paid for.</summary>
    public bool isScreenShotReady;

    /// <summary>Percent of the farm's value, for a picture that was not taken for a prestige.</summary>
    private float rewardPercentage;

    private double rewardValueOnPrestige;
    private bool didUserPrestiged;

    public Texture? screenShotSprite { get; private set; }

    /// <summary>Cash.</summary>
    public double RewardValue =>
        didUserPrestiged ? rewardValueOnPrestige : Levels.previousFarmValue * rewardPercentage * 0.01f;

    private static LevelProgressionController Levels => TheGame.levelProgressionController;

    /// <summary>A text filled in with the name and the value of the farm in the picture.</summary>
    public static string Describe(string textKey) => Text(
        textKey,
        Text(Lang.WoolLevelName + Levels.previousWoolLevel),
        Utility.ConvertToUIString(Levels.previousFarmValue));

    public void Initialize()
    {
        MapScreenShotEvents.ScreenShotEvent.Subscribe(Stage.Lifetime, HandleUpgradeEvent);
        var settings = Utility.CustomStringtoDictionary(Configs.ViralityConfigs);
        rewardPercentage = Utility.toFloat(settings.GetValueOrDefault("SS_ShareRewardPercent", ""));
        rewardValueOnPrestige = Utility.toDouble(settings.GetValueOrDefault("SS_PrestigeShareReward", ""));
    }

    public void SaveSprite(Texture value)
    {
        screenShotSprite = value;
        EventManager.DoFireShareScreenShotNotification();
        AnalyticsController.SendShareUIImpressionsAnalytics();
    }

    public void AddReward()
    {
        if (!isScreenShotReady)
            return;

        isScreenShotReady = false;
        if (RewardValue > 0)
        {
            RewardViewController.Instance.AnimateReward(RewardValue, RewardType.Cash);
            SoundController.PlayRewardCollectionSound();
        }

        AnalyticsController.SendShareUIEngagementAnalytics(Levels.previousWoolLevel);
    }

    private void HandleUpgradeEvent(bool isPrestige) => didUserPrestiged = isPrestige;
}
