namespace Vantric.Tarnwick.Views;

/// <summary>
/// Pays rewards as a burst of icons, each of which credits its share as it pops. A caller never credits the same reward
/// itself. What the icons still owe is saved in the frame that hands the reward over, which is also the frame that
/// takes away what paid for it, so a kill loses neither alone: the next start pays it. It also floats the amount of a
/// gift over the farm.
/// </summary>
public sealed class RewardViewController : Component
{
    private const int MostIcons = 24;
    private const int PooledIcons = 30;

    /// <summary>Canvas units from the middle of the screen within which a burst's icons land.</summary>
    private const float BurstRadius = 200;

    private const float SpreadSeconds = 0.3f;
    private const float DriftReach = 1.2f;
    private const float DriftSeconds = 5;

    // Seconds: an icon drifts at least the one, and up to the other longer, before it pops.
    private const float ShortestDrift = 0.2f;
    private const float DriftSpread = 1;

    private const float RingScale = 0.8f;
    private const float RingSeconds = 0.3f;
    private const float VanishSeconds = 0.2f;
    private const float LabelRise = 40;
    private const float LabelSeconds = 2;

    public Element container = null!;
    public Image icon = null!;
    public Label text = null!;

    /// <summary>What each icon in flight has still to credit.</summary>
    private readonly Dictionary<Image, Share> shares = [];

    private ImageObjectsPool imageObjectsPool = null!;

    public static RewardViewController Instance => ViewController.Instance.rewardViewController;

    public static Vector3 ConvertWorldSpaceToUI(Vector3 giftPosition) => new(Camera.Main!.ToScreen(giftPosition), 0);

    public static void PlayTutorialCashSound() => PlayGoldenWoolAddedSound();

    public static void PlayGoldenWoolAddedSound() => SoundController.PlayOneGoldenWoolAddedSound();

    /// <summary>Credits the whole reward: equal whole shares within a second and a half, the rest at once.</summary>
    public void AnimateReward(double rewardQuantity, RewardType rewardType)
    {
        var count = IsRunning ? (int)Math.Ceiling(Math.Clamp(rewardQuantity, 1, MostIcons)) : 0;
        var each = Math.Floor(rewardQuantity / Math.Max(count, 1));
        var share = new Share(rewardType, each);
        DisperseObjects(count, share);
        // The shares of a vast reward can round to more than the whole, which must not become a debt.
        (share with { Amount = Math.Max(rewardQuantity - count * each, 0) }).Credit();
        SaveOwed(rewardType);
    }

    /// <summary>Floats an amount up from a point of the world. It credits nothing.</summary>
    public void AnimateReward(Vector3 giftPosition, RewardType rewardType, double rewardQuantity, DroneType droneType)
    {
        container.CompleteTweens();
        if (rewardType is RewardType.Cash or RewardType.GoldenWool)
            icon.Picture = IconOf(rewardType);

        text.Text = Utility.ConvertToUIString(rewardQuantity);
        text.Tint = IsRaisedByOffer(droneType) ? Palette.Red : Palette.White;
        (container.Active, container.LocalPosition) = (true, ConvertWorldSpaceToUI(giftPosition));
        container.MoveLocalTo(Axis.Y, container.LocalPosition.Y + LabelRise, LabelSeconds).Then(OnAnimationCompletion);
    }

    public void OnAnimationCompletion() => container.Active = false;

    /// <summary>Whether icons are in flight that have still to credit their shares.</summary>
    public bool IsPaying => shares.Count > 0;

    /// <summary>What the icons in flight have still to credit of one currency.</summary>
    public double Owed(RewardType type)
    {
        var owed = 0.0;
        foreach (var share in shares.Values)
            owed += share.Type == type ? share.Amount : 0;
        return owed;
    }

    /// <summary>Pays, once, what icons still owed when the game last stopped.</summary>
    public void PayOwed()
    {
        foreach (var type in Enum.GetValues<RewardType>())
        {
            if (DatabaseManager.GetAmount(OwedKey(type), 0) is > 0 and var owed)
                new Share(type, owed).Credit();
            SaveOwed(type);
        }
    }

    /// <summary>An icon in the middle of the screen, until it is handed to <see cref="ReturnToPool"/>.</summary>
    public Image GetImageObject(Picture imageSprite)
    {
        var image = Object.Add(imageObjectsPool.GetCachedObject());
        (image.Picture, image.LocalPosition, image.LocalAngles, image.Scale) = (imageSprite, default, default, 1);
        return image;
    }

    public void ReturnToPool(Image image) => imageObjectsPool.AddToPool(image);

    public void AnimateTutorialCashReward() => TutorialCashFlight.Play(this);

    protected override void OnCreate()
    {
        imageObjectsPool = new ImageObjectsPool(PooledIcons, RewardLayout.Icon, Object);
        imageObjectsPool.FillPoolObjects();
    }

    /// <summary>Lets the icons go, for a farm that is let go. What they owe stays saved, and the next start pays it.</summary>
    public void StopPaying()
    {
        StopRoutines();
        foreach (var flying in shares.Keys)
            ReturnToPool(flying);

        shares.Clear();
    }

    /// <summary>Icons that stop flying pay at once.</summary>
    protected override void OnDisable()
    {
        var paid = shares.Values.ToList();
        StopPaying();
        foreach (var share in paid)
        {
            share.Credit();
            SaveOwed(share.Type);
        }
    }

    /// <summary>A point anywhere within one unit of the middle of the screen, all as likely.</summary>
    internal static Vector3 PointInCircle()
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        return new Vector3(cos, sin, 0) * MathF.Sqrt(Dice.Value);
    }

    private static string OwedKey(RewardType type) => Constants.RewardOwedKey + (int)type;

    private static bool IsRaisedByOffer(DroneType bird) => TheGame.liveOpsContoller
        .IsRunning(bird == DroneType.EliteDrone ? EventTypes.Eagle_Reward_Event : EventTypes.Stork_Reward_Event);

    private static Picture IconOf(RewardType type) => type switch
    {
        RewardType.Cash => UIIconsData.CashSprite,
        RewardType.GoldenWool => UIIconsData.GoldenWoolSprite,
        RewardType.SpiritWool => UIIconsData.SpiritWoolSprite,
        _ => UIIconsData.BiscuitSprite,
    };

    private void DisperseObjects(int count, Share share)
    {
        for (var i = 0; i < count; i++)
        {
            var flying = GetImageObject(IconOf(share.Type));
            shares[flying] = share;
            Run(MakeRingEffect(flying, PointInCircle() * BurstRadius));
        }
    }

    private void SaveOwed(RewardType type)
    {
        if (Owed(type) is > 0 and var owed)
            DatabaseManager.SetDouble(OwedKey(type), owed);
        else if (DatabaseManager.HasKey(OwedKey(type)))
            DatabaseManager.RemoveKey(OwedKey(type));
    }

    private IEnumerable<Wait> MakeRingEffect(Image flying, Vector3 target)
    {
        flying.MoveLocalTo(target, SpreadSeconds);
        yield return Wait.Seconds(SpreadSeconds / 2);
        flying.StopTweens();
        flying.MoveLocalTo(target * DriftReach, DriftSeconds);
        yield return Wait.Seconds(ShortestDrift + Dice.Range(0, DriftSpread));

        shares.Remove(flying, out var share);
        share.Credit();
        SaveOwed(share.Type);
        PlayGoldenWoolAddedSound();

        var ring = GetImageObject(UIIconsData.RingSprite);
        ring.LocalPosition = flying.LocalPosition;
        flying.ScaleTo(0, VanishSeconds);
        ring.ScaleTo(RingScale, RingSeconds).Then(() =>
        {
            ReturnToPool(ring);
            ReturnToPool(flying);
        });
    }

    /// <summary>An amount that is owed to the player.</summary>
    private readonly record struct Share(RewardType Type, double Amount)
    {
        private static CurrencyController Ledger => TheGame.currencyController;

        public void Credit()
        {
            if (Type == RewardType.Cash)
                Ledger.AddCash(Amount);
            else if (Type == RewardType.GoldenWool)
                Ledger.AddGoldenWool(Math.Floor(Amount));
            else if (Type == RewardType.SpiritWool)
                Ledger.AddSpiritWool(Math.Floor(Amount));
            else
                Ledger.AddGoldenBiscuit((int)Amount);
        }
    }
}
