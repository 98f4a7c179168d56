/*
 * Supplies the table with one cell per farm level and tints the carousel's images to match.
 * OpenHudUI is the way in: it stores the rewards, makes itself the table's source, lets the
 * cabinet check for newly won trophies, and only then reloads and scrolls. The table comes back
 * through RowCount, HeightOf and CellFor, which depend on the stored rewards. Rows and images
 * count from 0 but levels from 1, hence the steps of one between them.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Fills the cabinet's tab: a row for each farm level, under a carousel of their wools.</summary>
public sealed class TrophyCabnetViewController(TrophyCabnetController cabinet) : ITableSource
{
    private const float RowHeight = 100;

    /// <summary>Of a wool in the carousel that is discovered but has trophies left.</summary>
    private const float UnfinishedOpacity = 0.298f;

    private readonly TrophyCabnetRefs refs =
        ViewController.Instance.newHudViewsController.GetViewObjectFor(HudView.TrophyCabnet).Get<TrophyCabnetRefs>()!;

    private Dictionary<int, TrophyCabnetData> rewards = [];

    public int RowCount => rewards.Count;

    private static LevelProgressionController Levels => TheGame.levelProgressionController;

    public void OpenHudUI(Dictionary<int, TrophyCabnetData> trophyRewards)
    {
        // Stored before the table gets its source, as RowCount and the cells read it.
        rewards = trophyRewards;
        refs.trophyCabnet_tableView.Source = this;
        Initialize();

        // With the check in Initialize, a flock that has outgrown several goals collects up to three trophies.
        cabinet.UpdateSheepData();
        cabinet.UpdateSheepData();
        ReloadTabData();
        refs.trophyCabnet_tableView.ScrollTo(cabinet.CurrentWoolID - 1);
        refs.scroll.ScrollToItem(cabinet.CurrentWoolID - 1);
    }

    public void Initialize() => cabinet.InitializeDefaultSheep();

    public void ReloadTabData()
    {
        refs.trophyCabnet_tableView.Reload();
        InitializeWoolImages();
    }

    public void InitializeWoolImages()
    {
        for (var level = 1; level <= refs.WoolImages.Length; level++)
        {
            // A level with all its trophies is white even if it lies past the rows. Otherwise the
            // row check comes first, so an image without a row turns dark and is never looked up
            // as a level.
            refs.WoolImages[level - 1].Tint =
                cabinet.GetLevelTrophies(level) >= cabinet.Totaltrophies ? Palette.White
                : level <= RowCount && Levels.IsDiscovered(level) ? Palette.White.WithAlpha(UnfinishedOpacity)
                : Palette.Night;
        }
    }

    public float HeightOf(int row) => RowHeight;

    public Element CellFor(TableView table, int row) => GetObjectForCommon(table, level: row + 1);

    private Element GetObjectForCommon(TableView table, int level)
    {
        var cell = table.TakeCell(TrophyCabnetLayout.Row).Named($"Level{level}");
        var item = cell.Get<TrophyCabnetItemRefs>()!;
        var won = cabinet.GetLevelTrophies(level);
        var isCurrent = level == cabinet.CurrentWoolID;
        // The current level shows its live flock; the others show the best one saved.
        var flock = isCurrent ? cabinet.CurrentSheepCount : TrophyRecords.BestFlock(level);
        var isDiscovered = Levels.IsDiscovered(level);

        item.border1.Active = isCurrent;
        item.ShowWool(level, isDiscovered, isLit: isDiscovered || flock > 0 || won > 0 || level <= Levels.woolLevel);
        // Needs the reward keys to run from 1 to RowCount without a gap, since a missing level
        // would throw here.
        item.ShowTrophies(won, rewards[level]);
        item.ShowProgress(flock, isCurrent ? cabinet.PrevSheepAmount : 0, cabinet.GetLevelGoal(won));
        if (won >= cabinet.Totaltrophies)
            item.ShowCompleted();
        return cell;
    }
}
