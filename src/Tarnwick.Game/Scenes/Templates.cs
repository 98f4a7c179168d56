/*
 * Maps each resource path to the factory that builds its object, so that callers need only a path
 * and not the layout classes. BuildView calls Build, which looks the path up in the table, runs
 * the factory and renames the result. Nothing built is kept here, so each request runs the factory
 * again. Define writes to the table that Build reads, so a replacement counts from the next Build
 * on and leaves objects built earlier as they are.
 */
namespace Vantric.Tarnwick.Scenes;

/// <summary>Everything that the game builds by resource path, and the factory that builds each.</summary>
public static class Templates
{
    /// <summary>The folder of screens and popups: the name of either kind's id follows.</summary>
    public const string StackedViews = "NotificationViews/";

    /// <summary>The folder of tab views: a <see cref="HudView"/> follows.</summary>
    public const string TabViews = "HudViews/";

    /// <summary>
    /// The keys repeat the two folder constants as literals, so a change to either constant needs
    /// the same change in its keys. The rest of a key must match the requested name letter for
    /// letter, with its case and spellings such as Cabnet and Avialable. A key listed twice raises
    /// no error: the initialiser assigns through the indexer, and the later line wins.
    /// PermitShopView stands under both folders with different factories, so only the folder tells
    /// them apart.
    /// </summary>
    private static readonly PerRun<Dictionary<string, Func<SceneObject>>> Table = new(() => new()
    {
        // Screens and popups
        ["NotificationViews/DialogView"] = InfoLayout.Build,
        ["NotificationViews/NoAdsPackView"] = RemoveAdsLayout.Build,
        ["NotificationViews/StarterPackView"] = StarterPackLayout.Build,
        ["NotificationViews/LiveOpsMessageView"] = LiveOpsLayout.Build,
        ["NotificationViews/MapScreenShotView"] = MapScreenShotLayout.Popup,
        ["NotificationViews/SiloWelcomeBackView"] = SiloLayout.WelcomeBack,
        ["NotificationViews/HouseWarningView"] = PromptLayout.HouseWarning,
        ["NotificationViews/ShippingDepotWarningView"] = PromptLayout.DepotWarning,
        ["NotificationViews/ResearchNotificationView"] = PromptLayout.Research,
        ["NotificationViews/HatcheryFillNotificationView"] = PromptLayout.PodFull,
        ["NotificationViews/HatcheryEmptyNotificationView"] = PromptLayout.PodEmpty,
        ["NotificationViews/EpicResearchNotificationView"] = PromptLayout.EpicResearch,
        ["NotificationViews/ResearchesView"] = ResearchLayout.StandAlone,
        ["NotificationViews/BoostAvailableNotificationView"] = BoostsLayout.Notice,
        ["NotificationViews/DogKennelView"] = KennelLayout.Prompt,
        ["NotificationViews/EasterDogView"] = PromptLayout.EasterDog,
        ["NotificationViews/EasterStorkView"] = PromptLayout.EasterStork,
        ["NotificationViews/BankLevelView"] = PromptLayout.BankLevel,
        ["NotificationViews/PermitShopView"] = PromptLayout.PermitShop,
        ["NotificationViews/LevelUpgradeAvialableNotificationView"] = LevelProgressionLayout.Prompt,
        ["NotificationViews/LevelProgressionView"] = LevelProgressionLayout.Screen,
        ["NotificationViews/PrestigeAvailableNotificationView"] = PrestigeLayout.Prompt,
        ["NotificationViews/PrestigeView"] = PrestigeLayout.Screen,
        ["NotificationViews/PrestigeMonumentView"] = MonumentLayout.Screen,
        ["NotificationViews/PrestigeMonumentNotificationView"] = MonumentLayout.Notice,
        ["NotificationViews/WatchVideoView"] = RewardPopupLayout.VideoOffer,
        ["NotificationViews/MissionCompletedView"] = MissionLayout.Completed,
        ["NotificationViews/DailyBonusView"] = RewardPopupLayout.DailyGift,
        ["NotificationViews/DeliveryPackageView"] = RewardPopupLayout.GiftBox,
        ["NotificationViews/TrophyCabnetView"] = RewardPopupLayout.Trophy,
        ["NotificationViews/ViralityOnBoardingView"] = PetStoryLayout.Story,
        ["NotificationViews/PuzzlePieceFoundView"] = PuzzleLayout.PieceFound,
        ["NotificationViews/ShareUnlockedNewPet"] = PetStoryLayout.Share,
        ["NotificationViews/TrophyCabnetUnlocked"] = TrophyCabnetLayout.Unlocked,
        ["NotificationViews/F2PNotificationViewNew"] = F2PLayout.Build,
        ["NotificationViews/NewsView"] = NewsLayout.Build,
        ["NotificationViews/GameUpdateView"] = AppPopupLayout.Update,
        ["NotificationViews/GameQuitMessageView"] = AppPopupLayout.Quit,
        ["NotificationViews/InternetWarningView"] = AppPopupLayout.InternetWarning,
        ["NotificationViews/RateUsView"] = AppPopupLayout.RateUs,

        // Tab views
        ["HudViews/MainMenuNewView"] = MainMenuLayout.Build,
        ["HudViews/SettingsNewView"] = SettingsLayout.Build,
        ["HudViews/LanguageView"] = LanguageLayout.Build,
        ["HudViews/LevelProgressionNewView"] = LevelProgressionLayout.Page,
        ["HudViews/PrestigeNewView"] = PrestigeLayout.Page,
        ["HudViews/StatsNewView"] = StatsLayout.Page,
        ["HudViews/PermitShopView"] = PermitShopLayout.Page,
        ["HudViews/MissionsNewView"] = MissionLayout.Tab,
        ["HudViews/ViralityPuzzleView"] = PuzzleLayout.Board,
        ["HudViews/TrophyCabnet"] = TrophyCabnetLayout.Tab,
        ["HudViews/ShopNewView"] = ShopLayout.Build,
        ["HudViews/PiggyBankNewView"] = PiggyBankLayout.Build,
        ["HudViews/DogHouseView"] = KennelLayout.Build,
        ["HudViews/SpinWheelView"] = SpinWheelLayout.Build,
        ["HudViews/BuildView"] = BuildLayout.Build,
        ["HudViews/ResearchesNewView"] = ResearchLayout.Build,
        ["HudViews/BoostsNewView"] = BoostsLayout.Build,
    });

    /// <summary>A new object, off stage, named after the end of its path.</summary>
    public static SceneObject Build(string path)
    {
        // An unknown path throws KeyNotFoundException here, before anything is built.
        var built = Table.Value[path]();
        // In HudViews/ShopNewView the last slash is at index 8, so the name is cut from 9 on and
        // becomes ShopNewView. Without a slash, −1 + 1 = 0 keeps the whole path. Any name that the
        // factory gave is overwritten, and paths with the same ending yield objects of the same
        // name.
        built.Name = path[(path.LastIndexOf('/') + 1)..];
        return built;
    }

    /// <summary>
    /// Throws when the object carries no BaseView, so callers never receive null. A factory put at
    /// a view's path through Define has to supply one too.
    /// </summary>
    public static BaseView BuildView(string path) =>
        Build(path).Get<BaseView>() ?? throw new InvalidOperationException($"The template at {path} is no view.");

    /// <summary>Puts another factory at a path for the rest of this run.</summary>
    public static void Define(string path, Func<SceneObject> build) => Table.Value[path] = build;
}
