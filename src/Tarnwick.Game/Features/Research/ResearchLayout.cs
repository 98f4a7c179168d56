namespace Vantric.Tarnwick.Researches;

/// <summary>The look of the research screen: a green page and a purple one, each with both tabs and a list.</summary>
public static class ResearchLayout
{
    private const int CommonTab = 0, EpicTab = 1;
    private const float TabHeight = 40, SelectedTabHeight = 50;

    public static Element Build() => Pages(standsAlone: false);

    /// <summary>For the view stack, where no panel lends it a size and a close button.</summary>
    public static Element StandAlone() => Pages(standsAlone: true).Tall(KitFrames.PageHeight);

    private static Element Pages(bool standsAlone)
    {
        var view = new ResearchRefs { common_tableView = Kit.Table(), epic_tableView = Kit.Table() };
        var handler = new ResearchEventHandler();
        Action? onClose = standsAlone ? handler.CloseBtnClicked : null;
        view.commonResearchesTab = Kit.Page(
            Text(Lang.CommonResearches), Palette.Green, [Tabs(handler, CommonTab), view.common_tableView], onClose);
        view.epicResearchesTab = Kit.Page(
            Text(Lang.EpicResearches), Palette.Purple, [Tabs(handler, EpicTab), view.epic_tableView], onClose);
        return Kit.Area(view.commonResearchesTab, view.epicResearchesTab).With(view, handler);
    }

    private static SegmentedTabs Tabs(ResearchEventHandler handler, int own)
    {
        Action[] turnTo = [handler.CommonResearchTabClicked, handler.EpicResearchTabClicked];
        SegmentedTabs tabs = null!;
        tabs = Kit.Segments(
            chosen =>
            {
                tabs.Selected = own;
                turnTo[chosen]();
            },
            ("Common", Text(Lang.Common), Palette.Green),
            ("Epic", Text(Lang.Epic), Palette.Purple));
        tabs.Selected = own;
        foreach (var (index, button) in tabs.Buttons.Index())
            button.Tall(index == own ? SelectedTabHeight : TabHeight);

        return tabs;
    }
}
