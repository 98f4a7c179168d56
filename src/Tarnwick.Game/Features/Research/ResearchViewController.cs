namespace Vantric.Tarnwick.Researches;

/// <summary>Runs the research screen: shows one of its two lists, and keeps its prices and buttons true.</summary>
public sealed class ResearchViewController(ResearchController researches, ResearchRefs view)
{
    private const float RefreshSeconds = 0.5f;

    private readonly CommonResearchList common = new(researches, view.common_tableView);
    private readonly EpicResearchList epic = new(researches, view.epic_tableView);
    private Routine? refresh;

    public ResearchRefs researchRefs => view;

    public void OpenHudUI(bool openEpicTab)
    {
        refresh?.Stop();
        refresh = view.Every(RefreshSeconds, UpdateAllItems);
        if (openEpicTab)
            EpicTabSelected();
        else
            CommonTabSelected();
    }

    public void CommonTabSelected()
    {
        (view.commonResearchesTab.Active, view.epicResearchesTab.Active) = (true, false);
        common.Show();
    }

    public void EpicTabSelected()
    {
        (view.commonResearchesTab.Active, view.epicResearchesTab.Active) = (false, true);
        epic.Show();
        OfferLuckyDrawIfStuck();
    }

    /// <summary>Fires the lucky draw, if it is due, for a player who can afford no epic research.</summary>
    public void OfferLuckyDrawIfStuck()
    {
        var luckyDraw = TheGame.f2Pcontroller;
        if (luckyDraw.triggerReadyToFire && isAllEpicResearchesDisabled())
            luckyDraw.TriggerFire(F2PTriggerPoint.PremiumResearch);
    }

    public void Close()
    {
        refresh?.Stop();
        if (ViewController.Instance.ViewShown(View.ResearchesView))
            ViewController.Instance.RemoveView();
        else
            TabViewController.Instance.CloseTab();
    }

    /// <summary>Sends each list back to its top, when it is next shown.</summary>
    public void Reset() => common.StartsFromTop = epic.StartsFromTop = true;

    /// <summary>An upgrade also moves the count in the tiers' headers, and may unlock one.</summary>
    public void UpgradeCommonResearchItem() => UpdateAllTierItems();

    public void UpgradeEpicResearchItem()
    {
        epic.StopButtonAnimation();
        epic.Rebind();
    }

    /// <summary>Whether no epic research can be bought, listed or not.</summary>
    public bool isAllEpicResearchesDisabled() => !researches.epicResearchesDict.Values.Any(epic.CanBuy);

    public void UpdateAllCommonItems() => common.UpdateOffers();

    public void UpdateAllEpicItems() => epic.UpdateOffers();

    /// <summary>The headers in sight, and the rows under them.</summary>
    public void UpdateAllTierItems() => common.Rebind();

    private void UpdateAllItems()
    {
        UpdateAllCommonItems();
        UpdateAllEpicItems();
    }
}
