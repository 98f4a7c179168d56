namespace Vantric.Tarnwick.Views;

/// <summary>The views that open in the tab panel. Each name is also the name of its template.</summary>
public enum HudView
{
    ResearchesNewView,
    BoostsNewView,
    MissionsNewView,
    MainMenuNewView,
    ShopNewView,
    PiggyBankNewView,
    SettingsNewView,
    PrestigeNewView,
    StatsNewView,
    BuildView,
    LevelProgressionNewView,
    PermitShopView,
    DogHouseView,
    SpinWheelView,
    LanguageView,
    TrophyCabnet,
    ViralityPuzzleView,
}
