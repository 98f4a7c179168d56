namespace Vantric.Tarnwick.Views;

/// <summary>
/// The pictures that screens choose at run time. Read a list through <see cref="Utility.GetSpriteForLevel"/>, which
/// keeps the index within it.
/// </summary>
public static class UIIconsData
{
    /// <summary>By house level, from level 1.</summary>
    public static readonly Picture[] houseLevelSprites =
    [
        .. Enumerable.Range(1, HouseModels.TopLevel)
            .Select(level => new ModelPicture(() => HouseModels.Build(level))),
    ];

    /// <summary>By vehicle level, from level 1.</summary>
    public static readonly Picture[] vehicleLevelSprites =
    [
        .. Enumerable.Range(1, VehicleModels.TopLevel)
            .Select(level => new ModelPicture(() => VehicleModels.Portrait(level))),
    ];

    /// <summary>By farm level, from level 1.</summary>
    public static readonly Picture[] woolLevelSprites =
        [Pictures.Sheep, .. Enumerable.Range(2, 9).Select(level => Pictures.Named($"WoolLevel{level}"))];

    /// <summary>By monument level, from level 0.</summary>
    public static readonly Picture[] prestigeMonumentSprites =
    [
        .. Enumerable.Range(0, MonumentModels.TopLevel + 1)
            .Select(level => new ModelPicture(() => new Model("Monument", MonumentModels.Level(level)))),
    ];

    /// <summary>By permit id, from 1.</summary>
    public static readonly Picture[] PermitIconSprites =
        [.. Enum.GetNames<PermitType>().Select(Pictures.Named)];

    /// <summary>By research id, from 1.</summary>
    public static readonly Picture[] commonResearchSprites = Numbered("CommonResearch");

    public static readonly Picture[] epicResearchSprites = Numbered("EpicResearch");

    /// <summary>By <see cref="RewardType"/>.</summary>
    public static readonly Picture[] rewardIconSprites =
    [
        CashSprite, GoldenWoolSprite, SpiritWoolSprite, Pictures.Named("Wheel"), Pictures.Gift, BiscuitSprite,
        Pictures.Silo,
    ];

    /// <summary>By <see cref="MissionType"/>, from 1.</summary>
    public static readonly Picture[] MissionIconSprites = Numbered("Mission");

    /// <summary>By <see cref="GameLanguage"/>.</summary>
    public static readonly Picture[] LanguageFlagSprites =
        [.. Enum.GetValues<GameLanguage>().Select(language => Pictures.Named($"Flag{language}"))];

    public static readonly Picture[] newsPaperNameSprites =
        [Pictures.Named("MastheadBleat"), Pictures.Named("MastheadEweNews"), Pictures.Named("MastheadWoolPost")];

    /// <summary>By a sponsor's icon index.</summary>
    public static readonly Picture[] sponsorIconSprites =
        [Pictures.Stall, Pictures.Sheep, Pictures.Truck, Pictures.Star];

    /// <summary>By <see cref="TrophyCabnetTrophies"/>.</summary>
    public static readonly Picture[] trophiesSprites =
    [
        Pictures.Named("TrayCupBronze"), Pictures.Named("TrayCupSilver"), Pictures.Trophy,
        Pictures.Named("TrayCupPlatinum"),
    ];

    /// <summary>On the lucky draw's cards: golden wool, the permit, the piggy bank.</summary>
    public static readonly Picture[] F2PIconSprites =
        [Pictures.Named("PrizeWoolHeap"), Pictures.Named("SiloProPermit"), Pictures.Named("PiggyBank")];

    public static Picture CashSprite => Pictures.Cash;

    public static Picture GoldenWoolSprite => Pictures.GoldenWool;

    public static Picture SpiritWoolSprite => Pictures.SpiritWool;

    public static Picture BiscuitSprite => Pictures.GoldenBiscuit;

    /// <summary>What a reward's icon pops into.</summary>
    public static Picture RingSprite => Pictures.Named("Ring");

    /// <summary>Beside a price in cash that can be paid.</summary>
    public static Picture DollarSlimActiveSprite => Pictures.Cash;

    public static Picture DollarSlimDisableSprite => Pictures.CashGrey;

    /// <summary>Beside a price in golden wool that can be paid.</summary>
    public static Picture BearActiveSprite => Pictures.GoldenWool;

    public static Picture BearDisableSprite => Pictures.Named("GoldenWoolGrey");

    /// <summary>The drawings whose names begin with a prefix and a padded number, in its order.</summary>
    private static Picture[] Numbered(string prefix) =>
        [.. Pictures.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Select(Pictures.Named)];
}
