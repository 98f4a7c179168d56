namespace Vantric.Tarnwick.Features;

/// <summary>The parts of the farm level screen, which <see cref="LevelProgressionViewController"/> fills.</summary>
public sealed class LevelProgressionRefs : BaseView
{
    // The farm as it is.
    public Label currentBusinessValue = null!, currentFoodValue = null!;
    public Element farmValueInfoBtn = null!;

    // The carousel; each list has an entry for each level.
    public readonly ScrollRectSnapStatic scrollRectSnaper = new();
    public readonly List<Element> gameLevels = [], selectedLevelGlow = [], lockedBrainsList = [];

    // The level in focus. Its price stands alone, or beside the present one when the farm can move up to it.
    public Label woolName = null!, woolDescription = null!;
    public Element woolValueGroup = null!, transitionGroup = null!;
    public Label woolValue = null!, currentWoolValue = null!, nextWoolValue = null!;
    public Image currentWoolSmallImage1 = null!, currentWoolSmallImage2 = null!, nextWoolSmallImage = null!;

    // The way to it.
    public Label discoveredFarmText = null!, upgradeText = null!, nextFarmValue = null!, upgradeFarmText = null!;
    public Element requirement = null!, upgradeParentObject = null!, upgradeNote = null!;
    public KitButton upgradeBtn = null!;

    /// <summary>The question mark of an undiscovered level.</summary>
    public Element woolImage = null!;

    private static LevelProgressionController Levels => TheGame.levelProgressionController;

    public override void OnOpen(object? viewObject) => Levels.OpenHUDUI();

    public override void OnClose() => Levels.Close();
}
