/*
 * Holds a reward and pays it at the end of a fall. SetReward must come before DropGift, which runs
 * the fall as two tweens in sequence; GiftDropCompleted then hides the gift, pays by reward type
 * and destroys the object after a short rise. The gift a bird carries just holds the values:
 * DroneController copies them to a second one, which falls.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>A bird's gift, which pays when it has fallen to the ground.</summary>
public sealed class GiftController(SceneObject normalGift, SceneObject easterEgg) : Component
{
    /// <summary>Units a second.</summary>
    private const float giftDropSpeed = 7;

    // It falls to the one height, and bounces down to the other.
    private const float BounceHeight = 1.5f;
    private const float RestingHeight = 0.15f;
    /// <summary>
    /// About 0.34 seconds: 1.35 units at 7 a second, plus 0.15.
    /// </summary>
    private const float BounceSeconds = (BounceHeight - RestingHeight) / giftDropSpeed + 0.15f;

    private const float LingerHeight = 0.5f;
    private const float LingerSeconds = 2;

    private DroneType birdType;

    public RewardType RewardType { get; private set; }

    public double RewardQuantity { get; private set; }

    public void SetReward(RewardType type, double quantity, DroneType brdTyp)
    {
        (RewardType, RewardQuantity, birdType) = (type, quantity, brdTyp);
        easterEgg.Active = Configs.EasterEnabled;
        normalGift.Active = !easterEgg.Active;
    }

    public void DropGift()
    {
        SoundController.PlayBirdPackageFallSound();
        // Taken from the present height, so that the average speed is the same for a high or a low
        // bird: from 11 units up it takes about 1.36 seconds.
        var fallSeconds = Math.Abs(Object.Position.Y - BounceHeight) / giftDropSpeed;
        new Sequence(Object)
            .Append(Object.MoveTo(Axis.Y, BounceHeight, fallSeconds, Ease.InSine))
            .Append(Object.MoveTo(Axis.Y, RestingHeight, BounceSeconds, Ease.OutBounce))
            .Then(GiftDropCompleted);
    }

    private void GiftDropCompleted()
    {
        normalGift.Active = easterEgg.Active = false;
        RewardViewController.Instance.AnimateReward(Object.Position, RewardType, RewardQuantity, birdType);
        if (RewardType == RewardType.GoldenWool)
            PayGoldenWool();
        else
            PayCash();

        // The burst of its wrapping plays on meanwhile.
        Object.Get<ParticleEmitter>()?.Play();
        Object.MoveTo(Axis.Y, LingerHeight, LingerSeconds, Ease.OutSine).Then(Object.Destroy);
    }

    private void PayGoldenWool()
    {
        // Math.Round takes a half to the even number, so 2.5 becomes 2 and 3.5 becomes 4.
        RewardViewController.Instance.AnimateReward(Math.Round(RewardQuantity), RewardType.GoldenWool);
        Report(Constants.GoldChipsCurrencyType);
        SoundController.PlayBirdPackageDropGoldenWoolSound();
    }

    private void PayCash()
    {
        // With the pairs that GenerateDrone sets, cash comes from a stork and goes straight to the
        // currency controller.
        if (birdType == DroneType.Drone)
            TheGame.currencyController.AddCash(RewardQuantity);
        else
            RewardViewController.Instance.AnimateReward(RewardQuantity, RewardType.Cash);

        Report(Constants.CashCurrencyType);
        SoundController.PlayBirdPackageDropCashSound();
    }

    private void Report(string currency) => AnalyticsController.SendSourceAnalytics(
        (float)Math.Floor(RewardQuantity),
        currency,
        Constants.BirdsResourceItemType,
        birdType == DroneType.EliteDrone ? "Eagle" : "Stork");
}
