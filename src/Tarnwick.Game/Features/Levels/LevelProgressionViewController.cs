/*
 * Fills the farm level screen from the controller's level table and keeps it in step with the
 * carousel. Both ways of opening end in Present, which takes hold of the screen's parts, puts the
 * farm's own level in focus and scrolls on to the next. After that a new focus or a new farm value
 * leads to LoadData, which reads the farm's value afresh, judges how the focused level stands and
 * redraws the sections from that one verdict.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Shows the ladder of farm levels, and what it takes to reach the one in focus.</summary>
public sealed class LevelProgressionViewController(LevelProgressionController levelProgressionController)
{
    /// <summary>The level in focus, from 1.</summary>
    public int currentWoolIndex = 1;

    /// <summary>
    /// Null until Present has run, whatever its type says, so the methods that fill the screen must
    /// come after an opening.
    /// </summary>
    private LevelProgressionRefs refs = null!;

    /// <summary>The farm's level when the screen opened.</summary>
    private int woolLevel;

    /// <summary>
    /// Read anew by each LoadData and shared by StandingOf and ShowLadder, so that both judge by
    /// the same figure.
    /// </summary>
    private double farmValue;

    /// <summary>
    /// Set from outside; here it only decides in StandingOf whether a level counts as discovered.
    /// </summary>
    public double HighestFarmValue { get; set; }

    /// <summary>
    /// Also false before the first opening, since the pattern does not match null.
    /// </summary>
    public bool IsShown => refs is { IsRunning: true };

    private static ViewController Views => ViewController.Instance;

    private Dictionary<int, LevelData> LevelDataDict => levelProgressionController.levelDataDict;

    public SceneObject OpenHUDUI(int woolLevel) =>
        Present(Views.newHudViewsController.GetViewObjectFor(HudView.LevelProgressionNewView), woolLevel);

    /// <summary>Opens it as a screen of its own instead of in the tab panel. Null when that is refused.</summary>
    public SceneObject? Open(int woolLevel, ViewTransition viewTransition, SceneObject? obj) =>
        Views.CreateView(ViewController.GetViewModel(View.LevelProgressionView, viewTransition, null, obj, false))
            is { } model ? Present(model.viewObject.Object, woolLevel) : null;

    public void Close()
    {
        // Only Open creates this view. In the tab panel there is none to remove, and closing the
        // tabs below is enough.
        if (Views.ViewShown(View.LevelProgressionView))
            Views.RemoveView();
        Views.hudPanelViewController.ShowMenuBgAndHeader();
        Views.tabViewController.CloseAllTabs();
    }

    /// <summary>
    /// A report of the level already in focus is dropped, which spares a full redraw.
    /// </summary>
    public void WoolLevelChanged(SnapScroller scrollRectSnap)
    {
        // The scroller counts items from 0 and levels count from 1, so item 3 is level 4.
        var level = scrollRectSnap.currentItemNum + 1;
        if (level == currentWoolIndex)
            return;

        currentWoolIndex = level;
        LoadData();
    }

    /// <summary>
    /// The argument fills only the label. LoadData sets the field of the same name from the
    /// controller, so the verdict on a level does not hang on what is passed here.
    /// </summary>
    public void UpdateCurrentFarmValue(double farmValue)
    {
        refs.currentBusinessValue.Text = Utility.ConvertToUIString(farmValue);
        LoadData();
    }

    public void UpgradeCurrentFoodValue() =>
        refs.currentFoodValue.Text = Utility.ToPlainString(levelProgressionController.woolSackValue);

    public void ShowFarmValueInfo() => TheGame.infoController.ShowDialog(
        Text(Lang.Info), Text(Lang.FarmValueInfo), InfoMessageType.Log, refs.farmValueInfoBtn.Position);

    public void LoadData()
    {
        levelProgressionController.SetHighestFarmValue();
        farmValue = levelProgressionController.GetFarmValue();
        var level = LevelDataDict[currentWoolIndex];
        var standing = StandingOf(level);
        ShowLadder();
        ShowWool(level, isKnown: standing != WoolStanding.Undiscovered);
        ShowTransition(level, isShown: standing == WoolStanding.Upgradable && level.Level < LevelDataDict.Count);
        ShowWayUp(level, standing);
    }

    private SceneObject Present(SceneObject view, int level)
    {
        refs = view.Get<LevelProgressionRefs>()!;
        currentWoolIndex = woolLevel = level;
        // Items count from 0, so this is the level after the farm's.
        refs.scrollRectSnaper.ScrollToItem(level);
        // Draws the whole screen by way of LoadData, so refs and both level fields must be set by
        // now.
        UpdateCurrentFarmValue(levelProgressionController.GetFarmValue());
        UpgradeCurrentFoodValue();
        return view;
    }

    /// <summary>
    /// The first match wins, so the order counts. With the farm at level 3, level 2 is Previous and
    /// level 3 is Current whatever the farm is worth. Level 5 is Upgradable once the present value
    /// reaches its UnlockValue, even if level 4 was never taken. Failing that, HighestFarmValue and
    /// not the present value decides between Discovered and Undiscovered.
    /// </summary>
    private WoolStanding StandingOf(LevelData level) =>
        level.Level < woolLevel ? WoolStanding.Previous
        : level.Level == woolLevel ? WoolStanding.Current
        : farmValue >= level.UnlockValue ? WoolStanding.Upgradable
        : HighestFarmValue >= level.DiscoveryValue ? WoolStanding.Discovered
        : WoolStanding.Undiscovered;

    private void ShowLadder()
    {
        foreach (var (level, row) in LevelDataDict)
        {
            var isLocked = level > woolLevel && farmValue < row.DiscoveryValue;
            // Levels count from 1 and list entries from 0, so level 1 uses entry 0, and each list
            // must reach as far as the highest level in the table.
            refs.lockedBrainsList[level - 1].Active = isLocked;
            refs.gameLevels[level - 1].Active = !isLocked;
            refs.selectedLevelGlow[level - 1].Active = level == currentWoolIndex;
        }
    }

    private void ShowWool(LevelData level, bool isKnown)
    {
        refs.woolName.Text = isKnown ? WoolKinds.Title(level.Level) : Text(Lang.Undiscovered);
        refs.woolDescription.Text =
            isKnown ? WoolKinds.Description(level.Level) : Text(Lang.UndiscoveredFarmDescription);
        refs.woolValue.Text = isKnown ? Utility.ToPlainString(level.Value) : "?";
        // Set even for an unknown level, which then shows in gray together with the question mark.
        refs.currentWoolSmallImage1.Picture = WoolKinds.Picture(level.Level);
        refs.currentWoolSmallImage1.Tint = isKnown ? ColorConstants.white : ColorConstants.customGray;
        refs.woolImage.Active = !isKnown;
    }

    /// <summary>
    /// Exactly one of the two groups is active. The texts and pictures are filled either way, so
    /// the farm's own level must be in the table even when the transition is hidden.
    /// </summary>
    private void ShowTransition(LevelData level, bool isShown)
    {
        (refs.woolValueGroup.Active, refs.transitionGroup.Active) = (!isShown, isShown);
        refs.currentWoolValue.Text = Utility.ToPlainString(LevelDataDict[woolLevel].Value);
        refs.currentWoolSmallImage2.Picture = WoolKinds.Picture(woolLevel);
        refs.nextWoolValue.Text = Utility.ToPlainString(level.Value);
        refs.nextWoolSmallImage.Picture = WoolKinds.Picture(level.Level);
    }

    /// <summary>
    /// Previous and Current show just the line that says so. Undiscovered shows the value needed to
    /// discover the level. Discovered shows the value needed to upgrade, with a button that has its
    /// icon but cannot be pressed. Upgradable drops the requirement and gives a live button with
    /// the level's name and the note.
    /// </summary>
    private void ShowWayUp(LevelData level, WoolStanding standing)
    {
        refs.discoveredFarmText.Active = standing is WoolStanding.Previous or WoolStanding.Current;
        // Standings other than these two also get the text for a previous wool, but the label is
        // inactive for them.
        refs.discoveredFarmText.Text =
            standing == WoolStanding.Current ? Text(Lang.CurrentWool) : Text(Lang.PreviousWool);

        var (need, value) = standing == WoolStanding.Undiscovered
            ? (Text(Lang.FarmValueNeededToDiscoverFarm), level.DiscoveryValue)
            : (Text(Lang.FarmValueNeededToUpgradeFarm), level.UnlockValue);
        refs.requirement.Active = standing is WoolStanding.Discovered or WoolStanding.Undiscovered;
        refs.upgradeText.Text = need;
        refs.nextFarmValue.Text = Utility.ConvertToUIString(value, shortPostFix: false);

        var canUpgrade = standing == WoolStanding.Upgradable;
        refs.upgradeParentObject.Active = canUpgrade || standing == WoolStanding.Discovered;
        refs.upgradeBtn.Interactable = refs.upgradeFarmText.Active = refs.upgradeNote.Active = canUpgrade;
        refs.upgradeBtn.Icon.Active = !canUpgrade;
        refs.upgradeFarmText.Text = WoolKinds.Title(level.Level);
    }
}
