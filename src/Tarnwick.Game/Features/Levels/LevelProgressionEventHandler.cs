/*
 * Passes each control's event on to the game's LevelProgressionController. The controller is
 * looked up anew at each call, so the layout can hand these static methods over as callbacks
 * without holding an instance.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>What the controls of the farm level screen do.</summary>
public static class LevelProgressionEventHandler
{
    private static LevelProgressionController Levels => TheGame.levelProgressionController;

    public static void WoolLevelChanged(SnapScroller scrollRectSnap) => Levels.WoolLevelChanged(scrollRectSnap);

    public static void FarmUpgradeBtnClicked() => Levels.UpgradeBtnClicked();

    public static void FarmValueInfoBtnClicked() => Levels.ShowFarmValueInfo();

    public static void CloseBtnClicked() => Levels.Close();
}
